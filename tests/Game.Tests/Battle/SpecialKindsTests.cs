/*
 * Covers the Soldier kinds that bring extra objects or effects into battle, each driven through
 * its own methods. The two templates and the helpers Shielder, ShadowMaster and Runner build the
 * objects and link them, since these kinds depend on references between owner and companion. Tests
 * mostly call the attack method directly and run frames only where timers, movement or removal
 * need time. They then check the effect and that cancelling, death or a lost target cleans up. A
 * frame lasts 0.1 s unless a test passes its own length.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>The shielder, spawner, data sucker, shadows, goddess and blade runner.</summary>
public sealed class SpecialKindsTests
{
    public SpecialKindsTests() => BattleRig.Reset();

    /// <summary>
    /// No tag is set here, because the shielder has to give each shield the tag of the troop it
    /// covers.
    /// </summary>
    private static readonly Template shieldTemplate = new("Shield", () =>
    {
        var go = new GameObject("Shield");
        go.AddComponent<SphereCollider>().radius = 3f;
        go.AddComponent<Health>();
        return go;
    });

    private static readonly Template troopTemplate = new("Spawned", () =>
    {
        var go = new GameObject("Spawned") { tag = "grd" };
        go.AddComponent<SphereCollider>().radius = 1f;
        go.AddComponent<Health>().isSoldier = true;
        var s = go.AddComponent<Soldier>();
        // No object carries the tag "none", so a spawned troop finds no enemy and stays where it
        // was placed.
        s.Primary = s.Secondary = "none";
        s.hitpoints = 100;
        return go;
    });

    private static Soldier Shielder(int hit = 250)
    {
        // Primary and secondary name the tags to protect here, not to attack; hit also becomes the
        // strength of each shield through shieldpoints.
        var s = BattleRig.Unit(Vector3.Zero, primary: "grd", secondary: "air", hit: hit);
        s.isShielder = true;
        s.ShieldTemplate = shieldTemplate;
        s.ShieldScale = 1f;
        s.shieldpoints = hit;
        return s;
    }

    [Fact]
    public void A_shielder_shields_each_troop_of_its_tags_once_and_shields_never_stack()
    {
        var shielder = Shielder();
        var troops = new[] { 20f, -20f, 60f }.Select(x => BattleRig.Unit(new Vector3(x, 0f, 0f), primary: "none", secondary: "none")).ToList();
        // At 150 this troop is beyond reach and must keep its tag, while those at 20, -20 and 60
        // are covered.
        var far = BattleRig.Unit(new Vector3(0f, 0f, 150f), primary: "none", secondary: "none");
        shielder.CurrTarget = troops[0].gameObject;

        shielder.Shielder();
        // The covered troops no longer carry "grd", and the shields that now do must not be
        // shielded in turn, so the count stays at 3.
        shielder.Shielder();

        Assert.Equal(3, shielder.Shields.Count);
        Assert.All(troops, t => Assert.Equal(ObjectTags.Untargetable, t.tag));
        Assert.All(shielder.Shields, s => Assert.Equal("grd", s.tag));
        Assert.All(shielder.Shields, s => Assert.Equal(250f, s.GetComponent<Health>()!.CurrentHealth));
        Assert.Equal("grd", far.tag);
        // The shielder has the tag it protects as well, but it must leave itself uncovered.
        Assert.Equal("grd", shielder.tag);
    }

    [Fact]
    public void A_broken_shield_gives_its_bearer_back_its_tag_and_cancel_takes_the_rest_away()
    {
        var shielder = Shielder();
        var a = BattleRig.Unit(new Vector3(20f, 0f, 0f), primary: "none", secondary: "none");
        var b = BattleRig.Unit(new Vector3(-20f, 0f, 0f), primary: "none", secondary: "none");
        shielder.CurrTarget = a.gameObject;
        shielder.Shielder();

        shielder.Shields[0].GetComponent<Health>()!.Damage(1000f);
        // The tag is read after a frame so that the break of the shield has been worked through;
        // the other bearer must stay covered.
        BattleRig.Frames(1);
        Assert.Equal("grd", a.tag);
        Assert.Equal(ObjectTags.Untargetable, b.tag);

        shielder.Cancel();
        // Removed objects may last until the end of the frame, so the search for leftover shields
        // waits for one.
        BattleRig.Frames(1);
        Assert.Equal("grd", b.tag);
        Assert.Empty(shielder.Shields);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Health>(), h => h.isShield);
    }

    [Fact]
    public void A_spawner_makes_troops_within_its_range_that_die_with_it_and_none_while_not_attacking()
    {
        var spawner = BattleRig.Unit(Vector3.Zero);
        spawner.isSpawner = true;
        spawner.SpawnTroop = troopTemplate;
        spawner.SpawnPointRange = 10;
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, 30f));
        spawner.CurrTarget = target.gameObject;

        // Spawn makes a troop on each call, whereas Spawn1 checks the attack flag first: its call
        // below adds none to the 20 until IsAttacking is set.
        for (var k = 0; k < 20; k++) spawner.Spawn();
        spawner.Spawn1();
        Assert.Equal(20, spawner.SpawnedTroops.Count);
        // Offsets run from 0 to 9 for a range of 10, and one draw serves both axes, so X and Z
        // must be equal.
        Assert.All(spawner.SpawnedTroops, t => Assert.InRange(t.transform.position.X, 0f, 9f));
        Assert.All(spawner.SpawnedTroops, t => Assert.Equal(t.transform.position.X, t.transform.position.Z));
        spawner.Anim!.SetBool("IsAttacking", true);
        spawner.Spawn1();
        Assert.Equal(21, spawner.SpawnedTroops.Count);

        spawner.GetComponent<Health>()!.Damage(100000f);
        BattleRig.Frames(12);
        // The list may still hold the troops, but a destroyed object converts to false.
        Assert.All(spawner.SpawnedTroops, t => Assert.False(t));
    }

    [Fact]
    public void A_data_sucker_drains_the_worth_of_what_it_hurts_and_grows_once_it_passes_a_hundred()
    {
        var sucker = BattleRig.Unit(Vector3.Zero, dam: 600);
        sucker.isDataSucker = true;
        sucker.ScaleValue = 1f;
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, 30f), hit: 2000f, building: true);
        target.GetComponent<Building>()!.cost = 1000;
        sucker.CurrTarget = target.gameObject;

        // A hit of 600 / 60 = 10 on 2000 health is worth 10 / 2000 of the cost of 1000, so 5 a
        // call: 19 calls give 95, still below the 100 where growth starts.
        for (var s = 0; s < 19; s++) sucker.Scaler();
        Assert.Equal(95f, sucker.DataSucked, 3);
        Assert.Equal(Vector3.One, sucker.transform.localScale);
        sucker.Scaler();
        Assert.Equal(2f, sucker.transform.localScale.X, 3);   // 100 drained: ScaleValue + 1
        sucker.Scaler();
        // The total is now 105, so the scale is 1 + 105 / 100 = 2.05.
        Assert.Equal(2.05f, sucker.transform.localScale.X, 3);
        for (var s = 0; s < 100; s++) sucker.Scaler();
        // A hundred more calls go far past the limit, so the scale must rest at ScaleValue plus
        // MaxSuckGrowth.
        Assert.Equal(1f + sucker.MaxSuckGrowth, sucker.transform.localScale.X, 3);

        // A second target adds its own share to the same total; a dead one and one without a building add nothing.
        var second = BattleRig.Target("bld", new Vector3(0f, 0f, 60f), hit: 1000f, building: true);
        second.GetComponent<Building>()!.cost = 100;
        sucker.CurrTarget = second.gameObject;
        var before = sucker.DataSucked;
        sucker.Scaler();
        // 10 of 1000 health at a cost of 100 is worth 10 / 1000 * 100 = 1.
        Assert.Equal(before + 1f, sucker.DataSucked, 3);
        second.Damage(5000f);
        sucker.Scaler();
        // This target has health but no Building, so there is no cost to drain and the total must
        // stay unchanged.
        sucker.CurrTarget = BattleRig.Target("def", new Vector3(0f, 0f, 90f)).gameObject;
        sucker.Scaler();
        Assert.Equal(before + 1f, sucker.DataSucked, 3);
    }

    [Fact]
    public void Data_suck_puts_the_unit_beside_its_target_and_cancel_stops_the_drain()
    {
        var sucker = BattleRig.Unit(Vector3.Zero, dam: 600);
        sucker.attackrange = 60;
        sucker.isDataSucker = true;
        sucker.DataSuckFx = new GameObject("Fx", null, sucker.transform).AddComponent<CoreIsles.Engine.Rendering.ParticleSystem>();
        sucker.DataSuckFx.Stop(clear: true);
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, 30f), hit: 2000f);
        sucker.CurrTarget = target.gameObject;

        sucker.DataSuck();

        // The attack range of 60 is added to the target's X and Z: 0 + 60 and 30 + 60.
        Assert.Equal(new Vector3(60f, 0f, 90f), sucker.transform.position);
        // Damage and drain run as two separate timers, and Cancel has to end the drain together
        // with its effect.
        Assert.True(sucker.IsInvoking("Damage") && sucker.IsInvoking("Scaler"));
        sucker.Cancel();
        Assert.False(sucker.IsInvoking("Scaler") || sucker.DataSuckFx.isEmitting);
    }

    /// <summary>
    /// Builds a base with the master below it and switched-off shades below the master. The links
    /// go both ways, through Shadows and ShadowParent, and the target is set by hand so that no
    /// search is needed.
    /// </summary>
    private static (Soldier Master, List<Soldier> Shadows, Health Target) ShadowMaster(int count = 3)
    {
        var baseRoot = new GameObject("Base");
        var master = BattleRig.Unit(Vector3.Zero);
        master.transform.SetParent(baseRoot.transform, true);
        master.isShadowMaster = true;
        master.attackrange = 10;
        master.GuardMode = true;                                     // the master stands: only its kind is under test
        var shadows = new List<Soldier>();
        for (var k = 0; k < count; k++)
        {
            var shade = BattleRig.Unit(Vector3.Zero);
            shade.transform.SetParent(master.transform, false);
            shade.isShadow = true;
            shade.ShadowParent = master;
            shade.gameObject.SetActive(false);
            master.Shadows.Add(shade);
            shadows.Add(shade);
        }
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, 50f), hit: 100000f);
        master.CurrTarget = master.EnemyTarget = target.gameObject;
        return (master, shadows, target);
    }

    [Fact]
    public void Shadows_land_at_20_on_both_axes_for_any_offset_below_5_and_attack_only_there()
    {
        var (master, shadows, target) = ShadowMaster();

        master.InitiateShadows();
        // The second call finds the shadows already out and must not move or release them again.
        master.InitiateShadows();

        Assert.True(master.isShadowInitiated);
        // The target stands at (0, 0, 50), and 20 is added on X and on Z.
        Assert.All(shadows, s => Assert.Equal(new Vector3(20f, 0f, 70f), s.transform.position));   // range 10: every offset lies below 5
        Assert.All(shadows, s => Assert.Same(target.gameObject, s.CurrTarget));
        // Once out, the shadows are siblings of their master under the base, so they no longer
        // move along with it.
        Assert.All(shadows, s => Assert.Same(master.transform.parent, s.transform.parent));
        Assert.All(shadows, s => Assert.True(s.gameObject.activeSelf));
        BattleRig.Frames(10);
        Assert.All(shadows, s => Assert.Equal(20f, s.transform.position.X, 0));
    }

    [Fact]
    public void A_shadow_without_a_target_walks_home_and_waits_inside_its_master_again()
    {
        var (master, shadows, target) = ShadowMaster(1);
        master.InitiateShadows();
        var shade = shadows[0];
        shade.speed = 5f;
        // Both references are cleared, as either one could give the shade something to attack
        // instead of going home.
        shade.CurrTarget = null;
        shade.ShadowTarget = null;

        master.isCanceled = false;
        master.Cancel();
        // From (20, 0, 70) to the master at the origin is about 73, which the shade has to cover
        // within these frames.
        BattleRig.Frames(20);

        Assert.Same(master.transform, shade.transform.parent);
        Assert.False(shade.gameObject.activeSelf);
        Assert.False(master.isShadowInitiated);
        _ = target;
    }

    [Fact]
    public void Shadows_go_with_their_masters_death_and_with_its_removal()
    {
        var (master, shadows, _) = ShadowMaster(2);
        master.InitiateShadows();
        master.GetComponent<Health>()!.Damage(100000f);
        BattleRig.Frames(2);
        Assert.All(shadows, s => Assert.False(s));

        var (other, more, _) = ShadowMaster(2);
        other.InitiateShadows();
        // The shadows are no longer children of the master, so destroying its object does not take
        // them along through the hierarchy; the master has to remove them itself.
        EngineObject.Destroy(other.gameObject);
        BattleRig.Frames(1);
        Assert.All(more, s => Assert.False(s));
    }

    [Fact]
    public void A_goddess_draw_of_one_raises_the_hand_attack_which_its_completion_lowers_and_every_draw_resets_after_1_5_s()
    {
        var goddess = BattleRig.Unit(Vector3.Zero, dam: 60);
        goddess.Hands = new GameObject("Hands", null, goddess.transform);
        var hands = goddess.Hands.AddComponent<Animator>();
        var relay = goddess.Hands.AddComponent<GoddessHands>();
        // The hands have an Animator of their own, and this link lets the relay reach the
        // goddess's animator and target.
        relay.GoddessParent = goddess.gameObject;
        var target = BattleRig.Target("def", new Vector3(0f, 0f, 30f));
        goddess.CurrTarget = target.gameObject;
        var draws = new HashSet<int>();

        // If the three draws are equally likely, 40 rounds miss one of them about 3 times in ten
        // million, so the set check below is stable.
        for (var k = 0; k < 40; k++)
        {
            goddess.GoddessAttack();
            var id = goddess.Anim!.GetInteger("AttackId");
            draws.Add(id);
            Assert.Equal(id == 1, hands.GetBool("IsHandAttack"));
            // Completion is called after every draw, so it must also bring AttackId back to 0 when
            // the hands were not raised.
            relay.CompleteHandAttack();
            Assert.False(hands.GetBool("IsHandAttack"));
            Assert.Equal(0, goddess.Anim.GetInteger("AttackId"));
        }
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, draws);

        goddess.Goddesstwo();
        // This attack draws from 1 and 2 only, unlike GoddessAttack with its three values.
        Assert.InRange(goddess.Anim!.GetInteger("AttackId"), 1, 2);
        // 16 frames are 1.6 s, just past the reset at 1.5 s, and no completion is called this
        // time.
        BattleRig.Frames(16);
        Assert.Equal(0, goddess.Anim.GetInteger("AttackId"));

        relay.HandAttack();
        // The relay's hit lands on the goddess's current target for 60 / 60 = 1, from 1000 to 999.
        Assert.Equal(999f, target.CurrentHealth);
    }

    /// <summary>
    /// Builds a runner with a switched-off blade and a hold point as its children. The target and
    /// the attack flag are set only after the first frame, when the start has run, so they are what
    /// the blade finds on launch.
    /// </summary>
    private static (Soldier Runner, Blade Blade, Health Target) Runner()
    {
        var runner = BattleRig.Unit(Vector3.Zero, dam: 600);
        runner.isBladeRunner = true;
        var hold = new GameObject("Hold", null, runner.transform).transform;
        var go = new GameObject("Blade", null, runner.transform);
        var blade = go.AddComponent<Blade>();
        blade.ParentHoldPoint = hold;
        blade.Parent = runner.gameObject;
        go.SetActive(false);
        runner.Blade = go;
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, 60f));
        runner.GuardMode = true;                                     // no loop of its own: the test sets its pose
        BattleRig.Frames(1);
        runner.CurrTarget = target.gameObject;
        runner.Anim!.SetBool("IsAttacking", true);
        return (runner, blade, target);
    }

    [Fact]
    public void A_blade_strikes_once_hops_half_a_second_later_and_strikes_again_while_its_runner_attacks()
    {
        var (runner, blade, target) = Runner();
        runner.ActivateBlade();
        Assert.True(blade.gameObject.activeSelf && blade.isActive);

        // The strike comes after 0.6 s and the hop is due at 1.1 s, so one second of frames shows
        // a single hit of 600 / 60 = 10.
        BattleRig.Frames(30, 1f / 30f);                      // 60 away at 100 a second: one strike
        Assert.Equal(990f, target.CurrentHealth);
        Assert.True(blade.isTargetHit);
        // Counts the frames until the hop clears the hit flag, at most about 16 for half a second;
        // the limit of 30 ends the loop if it never comes.
        var waited = 0;
        while (blade.isTargetHit && waited++ < 30) BattleRig.Frames(1, 1f / 30f);
        var p = blade.transform.position;                    // the hop, half a second after the strike
        Assert.InRange(waited, 1, 16);
        Assert.InRange(p.Y, 29f, 30f);
        // The hop lands within 50 of the target at (0, 0, 60) on X and Z and about 30 up; the
        // bounds leave 1 to spare.
        Assert.InRange(p.X, -51f, 51f);
        Assert.InRange(p.Z, 9f, 111f);
        // The farthest hop is about 77 from the target, or 0.77 s of flight, so the second strike
        // fits into these 1.3 s.
        BattleRig.Frames(40, 1f / 30f);
        Assert.Equal(980f, target.CurrentHealth);
    }

    [Fact]
    public void A_blade_comes_home_when_its_runner_stops_attacking_or_loses_its_target()
    {
        var (runner, blade, _) = Runner();
        runner.ActivateBlade();
        // After 5 frames the blade has flown about 17 of the 60, so the attack stops while it is
        // under way and has hit nothing.
        BattleRig.Frames(5, 1f / 30f);
        runner.Anim!.SetBool("IsAttacking", false);
        BattleRig.Frames(1, 1f / 30f);
        Assert.False(blade.gameObject.activeSelf || blade.isActive);
        Assert.Equal(blade.ParentHoldPoint!.position, blade.transform.position);

        runner.Anim.SetBool("IsAttacking", true);
        // The same blade is launched again, so coming home must leave it fit for reuse.
        runner.ActivateBlade();
        BattleRig.Frames(5, 1f / 30f);
        runner.Cancel();
        // Cancel clears the blade's target at once, while the return itself takes place in the
        // frames that follow.
        Assert.Null(blade.target);
        BattleRig.Frames(30, 1f / 30f);
        Assert.False(blade.gameObject.activeSelf);
    }
}
