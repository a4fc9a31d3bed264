using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Scene helper of the attack screen: shows the opponent controls (next opponent, cancel) only
/// while the backend has not started a match, so a running match cannot be left unsettled.
/// </summary>
public sealed class AttackControlsGate : Component
{
    public AttackManager? Manager;
    public GameObject? Controls;

    protected override void LateUpdate()
    {
        if (!Manager || !Controls) return;
        var shown = !Manager!.greenlight;
        if (Controls!.activeSelf != shown) Controls.SetActive(shown);
    }
}
