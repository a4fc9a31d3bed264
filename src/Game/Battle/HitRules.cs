using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The size of one hit and where it lands, the same for every attacker of a battle: "dam" is the
/// damage of 60 hits (a real division), an animated hit scales with the attack state's length, and
/// an area hit strikes every tagged object around a centre.
/// </summary>
public static class HitRules
{
    /// <summary>
    /// One list the battle's overlap queries fill in turn, so a search makes no garbage. Read it
    /// through before anything that may query again.
    /// </summary>
    public static readonly List<Collider> Overlaps = new();

    /// <summary>One list the battle's searches by tag fill in turn; the same care as <see cref="Overlaps"/>.</summary>
    public static readonly List<GameObject> Tagged = new();

    public static float PerHit(int damagepoints) => damagepoints / 60f;

    /// <summary>One hit tied to an attack state of <paramref name="length"/> seconds.</summary>
    public static float Animated(float length, int damagepoints, int frequency) =>
        length * PerHit(damagepoints) / Math.Max(1, frequency);

    /// <summary>
    /// Every object other than <paramref name="self"/> tagged <paramref name="primary"/> or
    /// <paramref name="secondary"/> with a collider within <paramref name="range"/> of
    /// <paramref name="centre"/>, into <paramref name="into"/> (emptied first): once per collider,
    /// or once each with <paramref name="unique"/>.
    /// </summary>
    public static List<GameObject> Around(GameObject self, Vector3 centre, float range, string primary, string secondary,
        List<GameObject> into, bool unique = false)
    {
        into.Clear();
        EnginePhysics.OverlapSphereTagged(centre, range, primary, secondary, Overlaps);
        foreach (var c in Overlaps)
        {
            var go = c.gameObject;
            if (go == self || (go.tag != primary && go.tag != secondary)) continue;
            if (unique && into.Contains(go)) continue;
            into.Add(go);
        }
        return into;
    }

    /// <summary>Deals <paramref name="hit"/> to each listed object that still exists.</summary>
    public static void Strike(List<GameObject> targets, float hit)
    {
        foreach (var go in targets)
            if (go) go.GetComponent<Health>()?.Damage(hit);
    }

    /// <summary>One hit on <paramref name="target"/> (when it still exists).</summary>
    public static void Strike(GameObject? target, float hit)
    {
        if (target) target!.GetComponent<Health>()?.Damage(hit);
    }
}
