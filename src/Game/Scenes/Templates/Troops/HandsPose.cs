using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The goddess's hands: they float beside her and reach out while their hand attack plays.</summary>
public sealed class HandsPose : Component
{
    public Animator? Anim;
    public Vector3 Rest;
    public Vector3 Reach = new(0f, 0f, 9f);

    private float k;

    protected override void LateUpdate()
    {
        var on = Anim && Anim!.GetBool("IsHandAttack");
        k = Mathf.Clamp01(k + (on ? 6f : -3f) * Time.deltaTime);
        transform.localPosition = Rest + Reach * k + new Vector3(0f, MathF.Sin(Time.time * 3f) * 0.5f, 0f);
    }
}
