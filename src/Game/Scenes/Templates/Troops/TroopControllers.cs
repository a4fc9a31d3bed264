/*
 * Builds one animator graph per troop kind and keeps it, so units of a kind share the same
 * controller. For and Guard look in their own cache and on a miss call Make, which lays out Idle,
 * Walk, Attack and Dead; they differ in the events put on Attack, taken from Events or a single
 * GuardShot. For then adds the extra attack states of the dual fighter and the goddess. Game code
 * steers the graph through its parameters, and the graph answers by calling Soldier or
 * GoddessHands methods by name at set seconds of a state.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The animation controllers of the troop kinds. The attack state's events call the unit's attack
/// methods by name, about once a second of attacking (so "dam" is the damage of 60 s); kinds
/// driven by timers (drones, surfers, circling and darting flyers) carry no events.
/// </summary>
public static class TroopControllers
{
    /// <summary>
    /// The two caches stay apart because one kind can need both graphs: the troop's, whose events
    /// call its attack methods, and the guard's, whose single event is GuardShot. With one shared
    /// cache, whichever was built first would be handed to both.
    /// </summary>
    private static readonly Dictionary<TroopKind, AnimatorController> cache = new();
    private static readonly Dictionary<TroopKind, AnimatorController> guards = new();

    /// <summary>
    /// Transitions name their target state by these strings, so a state and the arrows into it must
    /// use the same constant.
    /// </summary>
    public const string Idle = "Idle", Walk = "Walk", Attack = "Attack", Dead = "Dead";

    /// <summary>Seconds of the attack state; the animated-damage rule reads it.</summary>
    public static float AttackLength(TroopKind kind) => kind switch
    {
        TroopKind.Fight or TroopKind.Shielder or TroopKind.Goddess or TroopKind.Blade => 2f,
        TroopKind.Spawner => 3f,
        TroopKind.God => 1.5f,
        TroopKind.ShockWave => 1.2f,
        TroopKind.Explode => 0.6f,
        _ => 1f,
    };

    /// <summary>The controller of a stationary guard: its attack shows the shot, the guard's timer deals the hit.</summary>
    public static AnimatorController Guard(TroopKind kind)
    {
        // The event sits at 0.4 s, inside even the shortest attack state (Explode, 0.6 s). A
        // guard's graph gets no Shooting, Swording, Cast or Blast states, whatever its kind.
        if (guards.TryGetValue(kind, out var c)) return c;
        return guards[kind] = Make("Guard" + kind, kind, new[] { AnimationEvent.AtSeconds(0.4f, nameof(Soldier.GuardShot)) });
    }

    public static AnimatorController For(TroopKind kind)
    {
        if (cache.TryGetValue(kind, out var c)) return c;
        c = Make("Troop" + kind, kind, Events(kind));
        // The additions must come before the graph is cached, since later calls return the cached
        // one untouched. Both look up the Attack state, so they also need Make to have run.
        if (kind == TroopKind.Dual) AddDual(c);
        if (kind == TroopKind.Goddess) AddGoddess(c);
        return cache[kind] = c;
    }

    /// <summary>The goddess's hands: a blow, a shot and a blast, then the hand attack completes.</summary>
    public static readonly AnimatorController Hands = MakeHands();

    private static AnimatorController Make(string name, TroopKind kind, AnimationEvent[] events)
    {
        var c = new AnimatorController(name);
        // Every kind gets the full set of parameters, even those its graph has no use for, because
        // shared code such as TroopPose reads IsShooting and IsSwording on whatever controller the
        // unit has.
        foreach (var p in new[] { "IsIdle", "IsWalking", "IsAttacking", "IsDead", "IsEngaged", "IsShooting", "IsSwording" })
            c.AddParameter(p, AnimatorControllerParameterType.Bool);
        c.AddParameter("AttackId", AnimatorControllerParameterType.Int);
        var idle = c.AddState(Idle, 1f, loop: true);
        var walk = c.AddState(Walk, 0.5f, loop: true);
        // The state loops, so its events come round once per AttackLength for as long as the unit
        // attacks: a God at 1.5 s calls its method 40 times a minute, a one-second kind 60 times.
        var attack = c.AddState(Attack, AttackLength(kind), loop: true, events);
        c.AddState(Dead, 1f);
        // Each To adds another exit to the same state, and a target may be named before it exists,
        // as the Shooting and Cast states are below.
        idle.To(Walk, AnimatorCondition.True("IsWalking")).To(Attack, AnimatorCondition.True("IsAttacking"));
        walk.To(Attack, AnimatorCondition.True("IsAttacking")).To(Idle, AnimatorCondition.True("IsIdle"));
        attack.To(Walk, AnimatorCondition.True("IsWalking")).To(Idle, AnimatorCondition.True("IsIdle"));
        // Death can interrupt whatever state is playing, so the other states need no arrow of
        // their own to Dead. Nothing here leads out of Dead again.
        c.AddAnyStateTransition(new AnimatorTransition(Dead, AnimatorCondition.True("IsDead")));
        return c;
    }

    /// <summary>After its switch the dual fighter shoots or strikes until it walks again.</summary>
    private static void AddDual(AnimatorController c)
    {
        // The Attack state's own event calls Soldier.Dual at 0.1 s. These exits then wait for
        // IsShooting or IsSwording to be set.
        c.FindState(Attack)!.To("Shooting", AnimatorCondition.True("IsShooting")).To("Swording", AnimatorCondition.True("IsSwording"));
        Follow(c.AddState("Shooting", 1f, loop: true, AnimationEvent.AtSeconds(0.4f, nameof(Soldier.Shoot))));
        // The strike is timed to TroopPose, whose raised arm starts down at 0.45 of the cycle; in
        // this one-second state that is 0.45 s. A shot at 0.4 s meets the start of the recoil in
        // the same way.
        Follow(c.AddState("Swording", 1f, loop: true, AnimationEvent.AtSeconds(0.45f, nameof(Soldier.Sword))));
    }

    /// <summary>The goddess's drawn attacks 2 and 3 play on her own controller; attack 1 is her hands'.</summary>
    private static void AddGoddess(AnimatorController c)
    {
        // AttackId picks the branch: 2 goes to Cast, 3 to Blast, and 0 brings either back to
        // Attack. There is no arrow between Cast and Blast, so going from 2 to 3 has to pass
        // through Attack, Walk or Idle first.
        c.FindState(Attack)!.To("Cast", AnimatorCondition.EqualTo("AttackId", 2)).To("Blast", AnimatorCondition.EqualTo("AttackId", 3));
        Follow(c.AddState("Cast", 1.5f, loop: true, AnimationEvent.AtSeconds(0.3f, nameof(Soldier.Shoot))))
            .To(Attack, AnimatorCondition.EqualTo("AttackId", 0));
        Follow(c.AddState("Blast", 1.5f, loop: true, AnimationEvent.AtSeconds(0.3f, nameof(Soldier.Shotgun))))
            .To(Attack, AnimatorCondition.EqualTo("AttackId", 0));
    }

    /// <summary>
    /// Gives an added attack state the same two exits as the plain Attack state, so a unit that
    /// starts walking or idling is not held in it. It returns the state so that callers can chain
    /// more exits.
    /// </summary>
    private static AnimatorState Follow(AnimatorState s) =>
        s.To(Walk, AnimatorCondition.True("IsWalking")).To(Idle, AnimatorCondition.True("IsIdle"));

    private static AnimatorController MakeHands()
    {
        // The hands run on a controller of their own with one switch, IsHandAttack.
        // CompleteHandAttack must stay the last event and inside the 1.2 s state; while the switch
        // stays on, the state loops and the four calls repeat.
        var c = new AnimatorController("GoddessHands");
        c.AddParameter("IsHandAttack", AnimatorControllerParameterType.Bool);
        c.AddState("Rest", 1f, loop: true).To("HandAttack", AnimatorCondition.True("IsHandAttack"));
        c.AddState("HandAttack", 1.2f, loop: true,
                AnimationEvent.AtSeconds(0.3f, nameof(GoddessHands.HandAttack)),
                AnimationEvent.AtSeconds(0.6f, nameof(GoddessHands.HandAttack1)),
                AnimationEvent.AtSeconds(0.9f, nameof(GoddessHands.HandAttack2)),
                AnimationEvent.AtSeconds(1.1f, nameof(GoddessHands.CompleteHandAttack)))
            .To("Rest", AnimatorCondition.False("IsHandAttack"));
        return c;
    }

    /// <summary>
    /// The argument is handed to the called method; only Fight uses it, with 0 and 1 to tell its
    /// two blows apart.
    /// </summary>
    private static AnimationEvent At(float seconds, string method, int? arg = null) => AnimationEvent.AtSeconds(seconds, method, arg);

    /// <summary>
    /// Event times are seconds within the kind's attack state and must stay below AttackLength. The
    /// Spawner's 3 s cycle holds Sword at 0.5 and 1.5 and Spawn1 at 2.5, so it strikes twice for
    /// each spawn. Drone, Surfer, Circler and Oscillator fall through to the empty array, and
    /// TroopMotions gives them a method name to call instead.
    /// </summary>
    private static AnimationEvent[] Events(TroopKind kind) => kind switch
    {
        TroopKind.Sword or TroopKind.Fog or TroopKind.Shadow => new[] { At(0.45f, nameof(Soldier.Sword)) },
        TroopKind.Fight => new[] { At(0.5f, nameof(Soldier.Fight), 0), At(1.5f, nameof(Soldier.Fight), 1) },
        TroopKind.Shoot => new[] { At(0.4f, nameof(Soldier.Shoot)) },
        TroopKind.Shotgun => new[] { At(0.4f, nameof(Soldier.Shotgun)), At(0.8f, nameof(Soldier.Reload)) },
        TroopKind.Missile or TroopKind.Jumper => new[] { At(0.5f, nameof(Soldier.Missile)) },
        TroopKind.Explode => new[] { At(0.5f, nameof(Soldier.Explode)) },
        TroopKind.ShockWave => new[] { At(0.6f, nameof(Soldier.ShockWave)) },
        TroopKind.Flames => new[] { At(0.1f, nameof(Soldier.Flames)) },
        TroopKind.FlameThrower => new[] { At(0.5f, nameof(Soldier.FlameThrower)) },
        TroopKind.Boom => new[] { At(0.2f, nameof(Soldier.Boom)) },
        TroopKind.Sphero => new[] { At(0.2f, nameof(Soldier.Sphero)) },
        TroopKind.Tornado => new[] { At(0.3f, nameof(Soldier.Tornado)) },
        TroopKind.Lightning or TroopKind.IronLady => new[] { At(0.3f, nameof(Soldier.Lightning)) },
        TroopKind.God => new[] { At(0.4f, nameof(Soldier.God)) },
        TroopKind.Dual => new[] { At(0.1f, nameof(Soldier.Dual)) },
        TroopKind.Shielder => new[] { At(0.5f, nameof(Soldier.Shielder)) },
        TroopKind.Spawner => new[] { At(0.5f, nameof(Soldier.Sword)), At(1.5f, nameof(Soldier.Sword)), At(2.5f, nameof(Soldier.Spawn1)) },
        TroopKind.DataSucker => new[] { At(0.3f, nameof(Soldier.DataSuck)) },
        TroopKind.Goddess => new[] { At(0.2f, nameof(Soldier.GoddessAttack)) },
        TroopKind.Blade => new[] { At(0.2f, nameof(Soldier.ActivateBlade)) },
        _ => Array.Empty<AnimationEvent>(),
    };
}
