/*
 * Turns the one transform of Head that belongs to the building's level around its Y axis each
 * frame, while a repeating call redraws the direction.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>Keeps the head of the building's level turning slowly, in a direction picked at random every <see cref="repeatRate"/> s.</summary>
public sealed class TurretIdle : Component
{
    public float spinspeed = 0.5f;
    public int type;
    public int lvl;
    public float repeatRate = 30f;
    public Transform?[] Head = Array.Empty<Transform?>();
    public bool isWorking = true;

    protected override void Start()
    {
        InvokeRepeating(nameof(ChooseType), 0f, repeatRate);
        var building = GetComponent<Building>();
        if (building) lvl = building!.lvl;
    }

    public void ChooseType()
    {
        // Update turns by plus the step for 0 and by minus the step otherwise.
        if (isWorking) type = CoreIsles.Engine.Core.Random.Range(0, 2);
    }

    protected override void Update()
    {
        // Level 1 turns Head[0]; with three heads, level 0 or 4 turns nothing.
        if (!isWorking || lvl < 1 || lvl > Head.Length) return;
        var head = Head[lvl - 1];
        if (head == null) return;
        var step = spinspeed * Time.deltaTime;
        head.Rotate(0f, type == 0 ? step : -step, 0f);
    }
}
