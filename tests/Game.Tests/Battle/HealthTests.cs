/*
 * Checks the rules of Health for hits, death, healing and the health bar on objects that go
 * without a dissolve. Target builds an object with a bar and a HealthProbe that counts death
 * hooks, and Frames moves the engine clock on. Hit points, hooks and the bar's fill are read
 * straight after the call that changes them, while removal and the bar's countdown are read only
 * after frames have run.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Battle;

public sealed class HealthTests
{
    public HealthTests()
    {
        Fresh.World();
    }

    /// <summary>
    /// The hit value sets both maximum and current health, so the target starts whole. The two
    /// flags decide which of the probe's death hooks is expected to run.
    /// </summary>
    private static (Health Health, HealthProbe Probe) Target(float hit = 100f, bool building = true, bool soldier = false)
    {
        var go = new GameObject("target");
        var probe = go.AddComponent<HealthProbe>();
        var health = go.AddComponent<Health>();
        health.MaxHealth = health.CurrentHealth = hit;
        health.isBuilding = building;
        health.isSoldier = soldier;
        HealthBarFill.Build(health, 3f, 2f);
        return (health, probe);
    }

    /// <summary>
    /// Covers count times dt seconds. At the default of 0.5, ten frames are the five seconds for
    /// which the bar shows.
    /// </summary>
    private static void Frames(int count, float dt = 0.5f)
    {
        for (var k = 0; k < count; k++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(dt);
        }
    }

    /// <summary>
    /// From 100 points, 99 leaves 1 and the object lives, 100 leaves exactly 0 and kills, and 150
    /// goes below zero and kills too.
    /// </summary>
    [Theory]
    [InlineData(99f, false)]
    [InlineData(100f, true)]
    [InlineData(150f, true)]
    public void Damage_that_leaves_zero_or_less_kills(float damage, bool dies)
    {
        var (health, probe) = Target();

        health.Damage(damage);
        Frames(1);

        Assert.Equal(dies, health.isDead);
        Assert.Equal(dies ? 1 : 0, probe.BuildingDeaths);
        // The cast asks the engine object whether it still exists; a destroyed one converts to
        // false although the C# reference is not null.
        Assert.Equal(!dies, (bool)health.gameObject);
    }

    [Fact]
    public void Death_hooks_run_once_however_often_the_object_is_hit()
    {
        var (health, probe) = Target(building: true);
        // Makes the death hook call Damage again from inside the first call. Death must already be
        // marked by then, or the hook would keep calling itself; the final 0 shows that neither
        // this hit nor the later ones subtract.
        probe.HitBackOnDeath = 50f;

        health.Damage(100f);
        health.Damage(100f);
        health.Damage(1000f);

        Assert.Equal(1, probe.BuildingDeaths);
        Assert.Equal(0, probe.SoldierDeaths);
        Assert.Equal(1, health.i);
        Assert.Equal(0f, health.CurrentHealth);
    }

    /// <summary>
    /// No frame runs here, so both the animator flag and the soldier hook must come from within
    /// Damage itself. The second hit adds no second death.
    /// </summary>
    [Fact]
    public void A_dying_soldier_gets_its_dead_pose_before_its_death_runs()
    {
        var (health, probe) = Target(building: false, soldier: true);
        var anim = health.gameObject.AddComponent<Animator>();

        health.Damage(500f);
        health.Damage(500f);

        Assert.True(anim.GetBool("IsDead"));
        Assert.Equal(1, probe.SoldierDeaths);
        Assert.Equal(0, probe.BuildingDeaths);
    }

    /// <summary>
    /// The shield is the object that dies, but the tag changes on ParentSoldier: it goes from "oth"
    /// to the "grd" held in the shield's tagstr.
    /// </summary>
    [Fact]
    public void A_broken_shield_gives_its_unit_the_stored_tag_back()
    {
        var unit = new GameObject("unit") { tag = "oth" };
        var (shield, _) = Target(building: false);
        shield.isShield = true;
        shield.ParentSoldier = unit;
        shield.tagstr = "grd";

        shield.Damage(100f);

        Assert.Equal("grd", unit.tag);
    }

    [Fact]
    public void In_demo_mode_nothing_is_taken_nothing_shows_and_nothing_dies()
    {
        var (health, probe) = Target();
        health.demomode = true;

        health.Damage(1000f);
        Frames(1);

        Assert.Equal(100f, health.CurrentHealth);
        Assert.False(health.HealthBar!.activeSelf);
        Assert.False(health.isDead);
        Assert.Equal(0, probe.BuildingDeaths);
    }

    /// <summary>
    /// A subtraction would leave -30, so the unchanged 0 shows that the hit goes straight to the
    /// death.
    /// </summary>
    [Fact]
    public void An_object_set_up_with_no_hit_points_dies_on_its_first_hit_without_a_subtraction_or_a_bar()
    {
        var (health, probe) = Target(hit: 100f);
        health.CurrentHealth = 0f;

        health.Damage(30f);

        Assert.Equal(0f, health.CurrentHealth);
        Assert.False(health.HealthBar!.activeSelf);
        Assert.Equal(1, probe.BuildingDeaths);
    }

    /// <summary>
    /// The limit itself still counts as enough: 75 leaves 25 of 100 and keeps sprite 0, while 75.5
    /// leaves 24.5 and switches to sprite 1. The fill value is the share left, here 0.25 and 0.245.
    /// </summary>
    [Theory]
    [InlineData(75f, 0)]   // exactly a quarter left
    [InlineData(75.5f, 1)]
    [InlineData(10f, 0)]
    public void The_fill_sprite_changes_below_a_quarter(float damage, int sprite)
    {
        var (health, _) = Target();

        health.Damage(damage);

        Assert.Same(health.HealthBarSprites[sprite], health.healthBarImg!.sprite);
        Assert.Equal((100f - damage) / 100f, health.healthBar!.Value, 4);
    }

    [Fact]
    public void One_hit_shows_the_bar_for_five_seconds()
    {
        var (health, _) = Target();

        health.Damage(10f);
        // Nine frames are 4.5 s, and the tenth completes the five. The timer is then gone and the
        // counter back at 0, so the next hit can begin a new count.
        Frames(9);
        Assert.True(health.HealthBar!.activeSelf);

        Frames(1);
        Assert.False(health.HealthBar.activeSelf);
        Assert.False(health.IsInvoking("Time"));
        Assert.Equal(0, health.time);
    }

    [Fact]
    public void Later_hits_do_not_restart_the_count_but_a_hit_after_it_shows_the_bar_again()
    {
        var (health, _) = Target(hit: 1000f);

        health.Damage(1f);
        for (var k = 0; k < 10; k++)
        {
            Frames(1);
            // The tenth round has no hit, because one landing after the count has ended would show
            // the bar again.
            if (k < 9) health.Damage(1f);
        }
        Assert.False(health.HealthBar!.activeSelf);

        health.Damage(1f);
        Assert.True(health.HealthBar.activeSelf);
        Frames(9);
        Assert.True(health.HealthBar.activeSelf);
        Frames(1);
        Assert.False(health.HealthBar.activeSelf);
    }

    /// <summary>
    /// Current health is set directly, so the bar's value must come from Heal: 50 + 30 gives 0.8,
    /// while 50 + 80 = 130 is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(50f, 30f, 80f)]
    [InlineData(50f, 80f, 100f)]
    [InlineData(100f, 5f, 100f)]
    public void Healing_stops_at_the_maximum(float left, float heal, float expected)
    {
        var (health, _) = Target();
        health.CurrentHealth = left;

        health.Heal(heal);

        Assert.Equal(expected, health.CurrentHealth);
        Assert.Equal(expected / 100f, health.healthBar!.Value, 4);
    }

    [Fact]
    public void A_bar_shown_only_by_healing_stays_until_damage_counts_it_down()
    {
        var (health, _) = Target();
        health.CurrentHealth = 40f;

        health.Heal(10f);
        // Ten seconds are twice the time a hit shows the bar. Healing starts no "Time" timer, so
        // nothing hides it.
        Frames(20);

        Assert.True(health.HealthBar!.activeSelf);
        Assert.False(health.IsInvoking("Time"));
    }

    [Fact]
    public void Without_a_dissolve_the_object_goes_at_once_leaving_its_effect_and_a_wreck_at_the_top_level()
    {
        var (health, _) = Target();
        health.DeathEffect = new Template("Boom", () => new GameObject("Boom"));
        health.hasDamagedEffect = true;
        health.DamagedEffect = new Template("Wreck", () => new GameObject("Wreck"));
        health.transform.position = new System.Numerics.Vector3(10f, 0f, 20f);
        var parent = new GameObject("AttackParent");
        // The hook offers a parent, yet the wreck must stay at the top level, unlike the one a
        // dissolve leaves. The shake counter must stay at 0 although the target is a building.
        HealthHooks.AttackParent = () => parent.transform;
        var shakes = 0;
        HealthHooks.ShakeCamera = () => shakes++;

        health.Damage(100f);
        Frames(1);

        Assert.False(health.gameObject);
        var wreck = GameObject.Find("Wreck")!;
        Assert.Null(wreck.transform.parent);
        Assert.Equal(new System.Numerics.Vector3(10f, 1f, 20f), wreck.transform.position);
        Assert.NotNull(GameObject.Find("Boom"));
        Assert.Equal(0, shakes);
        // The effect still exists one frame after the death and is gone 3 s later, while the wreck
        // stays.
        Frames(6);
        Assert.Null(GameObject.Find("Boom"));
        Assert.NotNull(GameObject.Find("Wreck"));
    }
}
