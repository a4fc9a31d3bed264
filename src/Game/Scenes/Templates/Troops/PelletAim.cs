using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// Keeps a flying shotgun's exit turned at its unit's target, so pellets (pushed along the exit's
/// right axis) leave downwards at a target on the ground.
/// </summary>
public sealed class PelletAim : Component
{
    public Soldier? Owner;

    protected override void LateUpdate()
    {
        if (!Owner || !Owner!.CurrTarget) return;
        var to = Owner.CurrTarget!.transform.position - transform.position;
        if (to.LengthSquared() < 1e-4f) return;
        // Right along the aim: look along the aim, then turn a quarter about up.
        transform.rotation = Transform.LookRotation(Vector3.Normalize(to), Vector3.UnitY) * EulerMath.FromEuler(0f, -90f, 0f);
    }
}
