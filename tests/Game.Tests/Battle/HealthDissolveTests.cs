/*
 * Checks how Health removes a killed object through a timed dissolve, in which its renderers share
 * one replacement material whose amount climbs step by step. The constructor resets the world and
 * ties the static HealthHooks to this instance's counters, Building makes a target with its
 * effects switched on, and Step advances the engine clock. The tests damage a target, then let
 * time run or call Dissolve themselves, and compare materials, counters and what is left in the
 * world.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Battle;

public sealed class HealthDissolveTests
{
    private readonly GameObject attackParent;
    private int crowd;
    private int shakes;

    /// <summary>
    /// xUnit creates a new instance per test, so the counters start at 0. The hooks are static and
    /// have to be pointed at this instance again, or they would not count into its fields.
    /// </summary>
    public HealthDissolveTests()
    {
        Fresh.World();
        attackParent = new GameObject("AttackParent");
        HealthHooks.AttackParent = () => attackParent.transform;
        HealthHooks.AudienceReaction = () => crowd++;
        HealthHooks.ShakeCamera = () => shakes++;
    }

    /// <summary>
    /// The legs sit on a child object, so both renderer kinds are covered. Both start with the same
    /// normal material, which lets a test detect the swap by reference.
    /// </summary>
    private static (Health Health, HealthProbe Probe, MeshRenderer Body, SkinnedMeshRenderer Legs, Material Normal) Building()
    {
        var go = new GameObject("tower");
        go.transform.position = new Vector3(100f, 0f, 120f);
        var probe = go.AddComponent<HealthProbe>();
        var health = go.AddComponent<Health>();
        health.MaxHealth = health.CurrentHealth = 100f;
        health.isBuilding = true;
        health.hasDissolveEffect = true;
        health.hasDamagedEffect = true;
        health.DamagedEffect = new Template("Wreck", () => new GameObject("Wreck"));
        health.DeathEffect = new Template("Boom", () => new GameObject("Boom"));
        health.DissolveMat = new Material(Color.white, MaterialKind.Normal, "Dissolve");
        var normal = new Material("Stone");
        var body = go.AddComponent<MeshRenderer>();
        body.material = normal;
        var legs = new GameObject("legs", null, go.transform).AddComponent<SkinnedMeshRenderer>();
        legs.material = normal;
        health.DissolveMeshObjects = new[] { body };
        health.DissolveSkinnedMeshObjects = new[] { legs };
        return (health, probe, body, legs, normal);
    }

    private static void Step(float dt = 0.1f)
    {
        EngineInput.BeginFrame();
        Runtime.Current.Step(dt);
    }

    /// <summary>
    /// Seven steps make 0.7 s, yet the amount is 0.9: the first run gives 0.2 and seven more add
    /// 0.1 each. The eighth step ends the dissolve, removes the object and puts the amount back to
    /// 0.
    /// </summary>
    [Fact]
    public void A_dissolving_building_is_removed_at_0_8_s_with_the_crowd_and_the_shake_only_then()
    {
        var (health, probe, body, legs, normal) = Building();

        health.Damage(100f);
        for (var k = 0; k < 7; k++) Step();

        Assert.True(health.gameObject);
        Assert.True(health.isDead);
        Assert.NotSame(normal, body.material);
        Assert.Same(body.material, legs.material);
        Assert.Equal(0.9f, body.material!.GetFloat(Material.DissolveAmount), 4);
        Assert.Equal(0, crowd);
        Assert.Equal(0, shakes);

        Step();

        Assert.False(health.gameObject);
        Assert.Equal(1, crowd);
        Assert.Equal(1, shakes);
        Assert.Equal(1, probe.BuildingDeaths);
        Assert.Equal(0f, health.DissolveAmount);
        var wreck = Assert.Single(attackParent.transform.Children);
        Assert.Equal("Wreck", wreck.name);
        // The wreck keeps the building's x and z but appears one unit higher, at y 1 instead of 0.
        Assert.Equal(new Vector3(100f, 1f, 120f), wreck.position);
    }

    /// <summary>
    /// Ten steps outlast the 0.8 s dissolve, so the zero counters are read after the removal and
    /// not while it is still pending.
    /// </summary>
    [Fact]
    public void A_dissolving_troop_shakes_nothing_and_the_crowd_stays_quiet()
    {
        var (health, _, _, _, _) = Building();
        health.isBuilding = false;
        health.isSoldier = true;

        health.Damage(100f);
        for (var k = 0; k < 10; k++) Step();

        Assert.False(health.gameObject);
        Assert.Equal(0, crowd);
        Assert.Equal(0, shakes);
    }

    [Fact]
    public void The_first_step_reaches_0_2_and_every_later_one_adds_0_1()
    {
        var (health, _, body, _, _) = Building();
        health.Damage(100f);
        // With the timer cancelled, only the direct calls below move the amount.
        Runtime.Current.Timers.Cancel(health, "Dissolve");

        health.Dissolve();
        Assert.Equal(0.2f, health.DissolveAmount, 5);
        health.Dissolve();
        Assert.Equal(0.3f, health.DissolveAmount, 5);
        Assert.Equal(0.3f, body.material!.GetFloat(Material.DissolveAmount), 5);
    }

    [Fact]
    public void Hits_on_a_dissolving_building_take_nothing_and_run_no_second_death()
    {
        var (health, probe, _, _, _) = Building();

        // The killing hit leaves 100 - 120 = -20, which is not clamped to 0. A later hit of 500
        // that counted would show in that number, and the eight steps in total show that hits do
        // not delay the removal.
        health.Damage(120f);
        for (var k = 0; k < 4; k++)
        {
            Step();
            health.Damage(500f);
        }
        for (var k = 0; k < 4; k++) Step();

        Assert.False(health.gameObject);
        Assert.Equal(-20f, health.CurrentHealth);
        Assert.Equal(1, probe.BuildingDeaths);
        Assert.Equal(1, crowd);
        Assert.Single(attackParent.transform.Children);
    }

    [Fact]
    public void Two_buildings_dissolving_together_keep_their_own_amounts()
    {
        var first = Building();
        var second = Building();
        // Both share one template material, so each must dissolve with its own copy. With a head
        // start of four steps the first stands near 0.7 when the second is near 0.3.
        second.Health.DissolveMat = first.Health.DissolveMat;

        first.Health.Damage(100f);
        for (var k = 0; k < 4; k++) Step();
        second.Health.Damage(100f);
        Step();

        Assert.NotSame(first.Body.material, second.Body.material);
        Assert.True(first.Body.material!.GetFloat(Material.DissolveAmount) > second.Body.material!.GetFloat(Material.DissolveAmount));
    }
}
