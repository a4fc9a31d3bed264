/*
 * Checks the launch velocity that carries a projectile to its target in a given time: the
 * horizontal part is distance over time, and the vertical part is height over time plus half of
 * gravity times time. The formula is checked by numbers, then by flying a real body, and last
 * through the unit's own method, which takes gravity from the engine.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Battle;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Tests.Battle;

public sealed class BallisticTests
{
    public BallisticTests() => BattleRig.Reset();

    /// <summary>
    /// For the lower target, -10 / 1 + 9.81 / 2 = -5.095. Over 2 s the distance of 20 needs only 10
    /// a second, while the climb doubles to 9.81.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 0f, 1f, 20f, 4.905f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 4.905f)]       // straight up and down
    [InlineData(30f, -10f, 0f, 1f, 30f, -5.095f)]  // a lower target
    [InlineData(20f, 0f, 0f, 2f, 10f, 9.81f)]
    public void The_launch_velocity_follows_the_flight_time(float dx, float dy, float dz, float time, float horizontal, float vertical)
    {
        var v = Ballistics.CalculateVelocity(new Vector3(dx, dy, dz), Vector3.Zero, time, -9.81f);

        Assert.Equal(horizontal, new Vector2(v.X, v.Z).Length(), 3);
        Assert.Equal(vertical, v.Y, 3);
    }

    [Fact]
    public void The_horizontal_part_points_at_the_target()
    {
        // Target minus origin is (3, 0, -4), so over 1 s the velocity has those same horizontal
        // parts.
        var v = Ballistics.CalculateVelocity(new Vector3(13f, 2f, -7f), new Vector3(10f, 2f, -3f), 1f, -9.81f);

        Assert.Equal(3f, v.X, 4);
        Assert.Equal(-4f, v.Z, 4);
    }

    [Theory]
    [InlineData(40f, 0f, 30f)]
    [InlineData(-25f, 12f, 8f)]
    [InlineData(0f, -3f, -60f)]
    public void A_body_launched_with_it_lands_on_the_target_after_1_s_at_60_fps(float x, float y, float z)
    {
        var origin = new Vector3(100f, 6f, 100f);
        var target = origin + new Vector3(x, y, z);
        var go = new GameObject("shell");
        go.transform.position = origin;
        var body = go.AddComponent<Rigidbody>();
        body.velocity = Ballistics.CalculateVelocity(target, origin, Ballistics.FlightTime);
        Assert.Equal(-9.81f, EnginePhysics.gravity.Y, 3);

        // 60 steps of 1/60 s make the 1 s flight; the margin of 0.05 leaves room for stepping
        // error.
        BattleRig.Frames(60, 1f / 60f);

        Assert.True(Vector3.Distance(target, go.transform.position) < 0.05f, $"landed at {go.transform.position}, aimed at {target}");
    }

    [Fact]
    public void The_units_copy_reads_the_engines_gravity()
    {
        // With gravity at -20 and no height difference, the climb is 20 * 1 / 2 = 10.
        EnginePhysics.gravity = new Vector3(0f, -20f, 0f);
        var unit = BattleRig.Unit(Vector3.Zero);

        var v = unit.CalculateVelocity(new Vector3(10f, 0f, 0f), Vector3.Zero, 1f);

        Assert.Equal(10f, v.Y, 4);
    }
}
