/*
 * Checks how each attack method of a soldier turns its dam into hits: guns, missiles, shotgun,
 * blast and close combat. Duel sets up one armed unit and a target 30 ahead with 1000 hit points,
 * and the tests call the attack methods directly. They then inspect the projectiles created or the
 * health left. For the attacks other than the blast, one full hit is dam / 60, so the default 120
 * gives 2. The last test reaches the attack through an animation event instead.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class AttackKindsTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the world is reset before each one and
    /// no projectile carries over.
    /// </summary>
    public AttackKindsTests() => BattleRig.Reset();

    private static readonly Template bullet = new("b", () => new GameObject("b").AddComponent<Bullet>().gameObject);
    private static readonly Template shell = new("s", () =>
    {
        var go = new GameObject("s");
        go.AddComponent<Rigidbody>();
        go.AddComponent<TroopProjectile>();
        return go;
    });

    private static (Soldier Unit, Health Target) Duel(int dam = 120)
    {
        var unit = BattleRig.Unit(Vector3.Zero, dam: dam);
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, 30f), hit: 1000f);
        unit.CurrTarget = target.gameObject;
        // The two pairs of fire point fields share the same points, at x -1 and x 1, so a shot's
        // position tells which barrel it left.
        unit.firePoint = Point(unit, -1f);
        unit.firePoint2 = Point(unit, 1f);
        unit.Firepoint1 = unit.firePoint;
        unit.Firepoint2 = unit.firePoint2;
        unit.Bullet = bullet;
        unit.MissileObj = shell;
        return (unit, target);
    }

    private static Transform Point(Soldier unit, float x)
    {
        var t = new GameObject("point", null, unit.transform).transform;
        t.localPosition = new Vector3(x, 4f, 1f);
        return t;
    }

    private static List<T> All<T>() where T : Component => EngineObject.FindObjectsOfType<T>();

    /// <summary>
    /// A full hit of 2 stays whole with one barrel or with barrels taking turns; two barrels firing
    /// together split it into 1 and 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 2f })]
    [InlineData(true, false, new[] { 1f, 1f })]
    [InlineData(true, true, new[] { 2f })]
    public void A_gun_sends_a_full_hit_from_one_barrel_and_half_from_each_of_two(bool two, bool oneByOne, float[] damages)
    {
        var (unit, _) = Duel();
        unit.hastwobarrells = two;
        unit.isShootingOnebyOne = oneByOne;

        unit.Shoot();
        BattleRig.Frames(0);

        Assert.Equal(damages, All<Bullet>().Select(b => b.DamageAmount).ToArray());
    }

    [Fact]
    public void One_by_one_the_barrels_take_turns()
    {
        var (unit, _) = Duel();
        unit.hastwobarrells = unit.isShootingOnebyOne = true;

        unit.Shoot();
        unit.Shoot();
        unit.Shoot();

        var xs = All<Bullet>().Select(b => b.transform.position.X).ToArray();
        // No frame has run, so the bullets still sit at their barrels: the second barrel (x 1)
        // fires first, then they alternate.
        Assert.Equal(new[] { 1f, -1f, 1f }, xs);
    }

    [Fact]
    public void A_canceled_gun_or_one_without_a_target_fires_nothing()
    {
        var (unit, _) = Duel();
        unit.isCanceled = true;
        unit.Shoot();
        // Cleared again so that only the missing target can stop the second shot.
        unit.isCanceled = false;
        unit.CurrTarget = null;
        unit.Shoot();

        Assert.Empty(All<Bullet>());
    }

    /// <summary>
    /// Without missile barrels nothing is launched, whatever the other flag says.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 2f)]
    [InlineData(true, false, 2, 1f)]
    [InlineData(false, false, 0, 0f)]
    public void Missiles_one_by_one_carry_a_full_hit_together_half_each(bool barrels, bool oneByOne, int count, float each)
    {
        var (unit, _) = Duel();
        unit.hastwoMissilebarrells = barrels;
        unit.isLaunchingOneByOne = oneByOne;

        unit.Missile();

        var shots = All<TroopProjectile>();
        Assert.Equal(count, shots.Count);
        Assert.All(shots, s => Assert.Equal(each, s.DamagePoint));
    }

    [Fact]
    public void A_missile_flies_the_ballistic_arc_onto_its_target()
    {
        var (unit, target) = Duel();
        unit.hastwoMissilebarrells = unit.isLaunchingOneByOne = true;

        unit.Missile();
        // Just over one second of flight in fine steps; by then the full hit of 2 has landed and
        // the missile is gone.
        BattleRig.Frames(61, 1f / 60f);

        Assert.Equal(998f, target.CurrentHealth);
        Assert.Empty(All<TroopProjectile>());
    }

    [Fact]
    public void A_shotgun_with_4_pellets_gives_each_a_quarter_hit_and_fires_without_a_target()
    {
        var (unit, _) = Duel();
        unit.Pellet = shell;
        unit.pelletCount = 4;
        unit.spreadAngle = 5f;
        unit.FireExitPoint = unit.firePoint;

        unit.Shotgun();
        // The full hit is shared out: 2 / 4 pellets = 0.5 each.
        Assert.All(All<TroopProjectile>(), p => Assert.Equal(0.5f, p.DamagePoint));
        Assert.Equal(4, All<TroopProjectile>().Count);

        unit.CurrTarget = null;
        unit.Shotgun();
        BattleRig.Frames(1);
        // The second volley has no target to carry; after one frame, every pellet still live must
        // have one.
        Assert.DoesNotContain(All<TroopProjectile>(), p => p.target == null);
    }

    [Fact]
    public void Missed_pellets_are_removed_after_2_s()
    {
        var (unit, _) = Duel();
        unit.Pellet = shell;
        unit.pelletCount = 3;
        unit.FireExitPoint = unit.firePoint;
        unit.spreadAngle = 0f;
        // With no spread and a backward launch the pellets cannot hit the target, so only their
        // lifetime can remove them.
        unit.pelletfirevel = -60000f;   // straight away from the target

        unit.Shotgun();
        BattleRig.Frames(21);

        Assert.Empty(All<TroopProjectile>());
    }

    [Fact]
    public void An_exploding_troop_deals_its_whole_dam_once_and_dies_by_its_blast()
    {
        var (unit, target) = Duel(dam: 240);
        unit.Initiate();
        // Set again after Initiate, so the blast has its target whatever Initiate did with it.
        unit.CurrTarget = target.gameObject;

        unit.Explode();
        unit.Explode();

        // The blast skips the division by 60: 1000 - 240 = 760. A second Explode that still
        // counted would leave 520.
        Assert.Equal(760f, target.CurrentHealth);
        Assert.True(unit.isDead);
    }

    [Fact]
    public void Sword_and_fight_deal_one_hit_and_fight_takes_any_effect_index()
    {
        var (unit, target) = Duel(dam: 60);

        unit.Sword();
        unit.Fight(0);
        unit.Fight(7);
        unit.Fight(-1);
        unit.isCanceled = true;
        unit.Fight(0);

        // Four attacks land at 60 / 60 = 1 each, including those with effect indexes 7 and -1; the
        // canceled one adds nothing.
        Assert.Equal(996f, target.CurrentHealth);
    }

    [Fact]
    public void The_attack_animation_calls_the_method_its_template_names_at_the_marked_time()
    {
        var (unit, target) = Duel(dam: 60);
        unit.attackrange = 40;   // in reach: the loop holds the attack stance
        var c = new AnimatorController("t");
        c.AddState("Idle", 1f, loop: true);
        // The event sits halfway through a one-second loop, so the hit depends on the animation's
        // clock and not on entering the state.
        var attack = c.AddState("Attack", 1f, loop: true, AnimationEvent.AtSeconds(0.5f, "Fight", 1));
        c.States[0].To("Attack", AnimatorCondition.True("IsAttacking"));
        unit.Anim!.runtimeAnimatorController = c;
        unit.Anim.SetBool("IsAttacking", true);

        BattleRig.Frames(5);   // into the attack state, 0.4 s in
        Assert.Equal(1000f, target.CurrentHealth);
        // Two more frames pass the 0.5 s mark once, for a single hit of 1.
        BattleRig.Frames(2);
        Assert.Equal(999f, target.CurrentHealth);
        Assert.NotNull(attack);
    }
}
