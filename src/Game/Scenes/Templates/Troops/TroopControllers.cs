using CoreIsles.Engine.Animation;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The animation controllers of the troop kinds. The attack state's events call the unit's
/// attack method by name, once per second of attacking (so "dam" is the damage of 60 s).
/// </summary>
public static class TroopControllers
{
    private static readonly Dictionary<TroopKind, AnimatorController> cache = new();
    private static readonly Dictionary<TroopKind, AnimatorController> guards = new();

    public const string Idle = "Idle", Walk = "Walk", Attack = "Attack", Dead = "Dead";

    /// <summary>Seconds of the attack state; the animated-damage rule reads it.</summary>
    public static float AttackLength(TroopKind kind) => kind switch
    {
        TroopKind.Fight => 2f,
        TroopKind.Explode => 0.6f,
        _ => 1f,
    };

    /// <summary>The controller of a stationary guard: its attack shows the shot, the guard's timer deals the hit.</summary>
    public static AnimatorController Guard(TroopKind kind)
    {
        if (guards.TryGetValue(kind, out var c)) return c;
        return guards[kind] = Make("Guard" + kind, kind, new[] { AnimationEvent.AtSeconds(0.4f, nameof(Soldier.GuardShot)) });
    }

    public static AnimatorController For(TroopKind kind)
    {
        if (cache.TryGetValue(kind, out var c)) return c;
        return cache[kind] = Make("Troop" + kind, kind, Events(kind));
    }

    private static AnimatorController Make(string name, TroopKind kind, AnimationEvent[] events)
    {
        var c = new AnimatorController(name);
        foreach (var p in new[] { "IsIdle", "IsWalking", "IsAttacking", "IsDead" })
            c.AddParameter(p, AnimatorControllerParameterType.Bool);
        var idle = c.AddState(Idle, 1f, loop: true);
        var walk = c.AddState(Walk, 0.5f, loop: true);
        var attack = c.AddState(Attack, AttackLength(kind), loop: true, events);
        c.AddState(Dead, 1f);
        idle.To(Walk, AnimatorCondition.True("IsWalking")).To(Attack, AnimatorCondition.True("IsAttacking"));
        walk.To(Attack, AnimatorCondition.True("IsAttacking")).To(Idle, AnimatorCondition.True("IsIdle"));
        attack.To(Walk, AnimatorCondition.True("IsWalking")).To(Idle, AnimatorCondition.True("IsIdle"));
        c.AddAnyStateTransition(new AnimatorTransition(Dead, AnimatorCondition.True("IsDead")));
        return c;
    }

    private static AnimationEvent[] Events(TroopKind kind) => kind switch
    {
        TroopKind.Sword => new[] { AnimationEvent.AtSeconds(0.45f, nameof(Soldier.Sword)) },
        TroopKind.Fight => new[] { AnimationEvent.AtSeconds(0.5f, nameof(Soldier.Fight), 0), AnimationEvent.AtSeconds(1.5f, nameof(Soldier.Fight), 1) },
        TroopKind.Shoot => new[] { AnimationEvent.AtSeconds(0.4f, nameof(Soldier.Shoot)) },
        TroopKind.Shotgun => new[] { AnimationEvent.AtSeconds(0.4f, nameof(Soldier.Shotgun)), AnimationEvent.AtSeconds(0.8f, nameof(Soldier.Reload)) },
        TroopKind.Missile => new[] { AnimationEvent.AtSeconds(0.5f, nameof(Soldier.Missile)) },
        TroopKind.Explode => new[] { AnimationEvent.AtSeconds(0.5f, nameof(Soldier.Explode)) },
        _ => Array.Empty<AnimationEvent>(),
    };
}
