/*
 * Checks how bodies move when the runtime is stepped: gravity, forces, the kinematic and enabled
 * switches, and MovePosition. Each test makes a fresh world, sets up a body, steps a known amount
 * of time and compares the result with the closed formula. Positions and velocities are expected
 * to change during a step, not when a force or move is requested.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using static CoreIsles.Engine.Tests.Physics.PhysicsScene;

namespace CoreIsles.Engine.Tests.Physics;

using Physics = CoreIsles.Engine.Physics.Physics;

public class RigidbodyTests
{
    private static Rigidbody Body(Vector3 position, bool gravity = true)
    {
        var go = new GameObject("body");
        go.transform.position = position;
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = gravity;
        return body;
    }

    [Fact]
    public void A_body_falls_under_gravity_as_the_formula_says()
    {
        Fresh.World();
        var body = Body(new Vector3(0, 50, 0));
        Frames(60);
        Assert.Equal(-9.81f, body.velocity.Y, 3);
        // The fall must equal g * t² / 2 = 4.905 after one second. Adding gravity to the velocity
        // first and then moving by the new velocity would give about 4.987 over 60 frames and fail
        // here.
        Assert.Equal(50f - 4.905f, body.transform.position.Y, 3);
    }

    [Fact]
    public void A_ballistic_launch_passes_through_its_target_after_the_flight_time()
    {
        Fresh.World();
        // The launch rule: 20 across and (0 / 1) + |g| * 1 / 2 up for a flight of 1 s.
        var body = Body(new Vector3(100, 5, 100));
        // Height after 1 s is 5 + 4.905 - 4.905 = 5, so the body is back at launch height 20 units
        // along z.
        body.velocity = new Vector3(0, 4.905f, 20);
        Frames(60);
        Assert.True(Vector3.Distance(new Vector3(100, 5, 120), body.position) < 1e-3f, $"{body.position}");
    }

    /// <summary>
    /// Force and Impulse divide by the mass; Force and Acceleration are scaled by the step. For
    /// example, Impulse gives 10 / 2 = 5 whatever the step length.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 2f, 2.5f)]          // 10 / 2 kg over 0.5 s
    [InlineData(ForceMode.Acceleration, 2f, 5f)]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    public void AddForce_changes_the_velocity_by_its_mode_once(ForceMode mode, float mass, float expected)
    {
        Fresh.World();
        var body = Body(Vector3.Zero, gravity: false);
        body.mass = mass;
        body.AddForce(new Vector3(10, 0, 0), mode);
        Frames(1, 0.5f);
        Assert.Equal(expected, body.velocity.X, 4);
        Frames(1, 0.5f);
        // The second step must add nothing: a force lasts for one step and has to be requested
        // again to keep pushing.
        Assert.Equal(expected, body.velocity.X, 4);
    }

    [Theory]
    [InlineData(true, false, 0f)]  // kinematic ignores gravity and velocity
    [InlineData(false, false, 1f)] // no gravity: keeps its velocity
    [InlineData(false, true, 1f - 9.81f / 2f)]
    public void Kinematic_and_gravity_switches(bool kinematic, bool gravity, float expectedY)
    {
        Fresh.World();
        var body = Body(Vector3.Zero, gravity);
        body.isKinematic = kinematic;
        body.velocity = Vector3.UnitY;
        // Ten steps of 0.1 make one second, so a speed of 1 moves the body by 1, less 4.905 with
        // gravity.
        Frames(10, 0.1f);
        Assert.Equal(expectedY, body.position.Y, 3);
    }

    [Fact]
    public void Gravity_is_settable_and_each_runtime_starts_with_the_default()
    {
        Fresh.World();
        Physics.gravity = new Vector3(0, -20, 0);
        var body = Body(Vector3.Zero);
        Frames(1, 0.5f);
        Assert.Equal(-10f, body.velocity.Y, 4);
        // A new world must bring back the default, or gravity set by one test would leak into the
        // next.
        Fresh.World();
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);
    }

    [Fact]
    public void MovePosition_moves_a_kinematic_body_in_the_step_and_triggers_follow()
    {
        Fresh.World();
        var body = Body(Vector3.Zero);
        body.isKinematic = true;
        var trigger = body.gameObject.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        var probe = body.gameObject.AddComponent<TriggerProbe>();
        Box("wall", new Vector3(30, 0, 0), Vector3.One);
        body.MovePosition(new Vector3(30, 0, 0));
        // The move is just queued here; the position changes in the next step.
        Assert.Equal(Vector3.Zero, body.position);
        Frames(1);
        Assert.Equal(new Vector3(30, 0, 0), body.position);
        // One frame is enough for the contact, so triggers are tested after the body has moved
        // within the same step.
        Assert.Equal(new[] { "enter:wall" }, probe.Events);
    }

    [Fact]
    public void A_disabled_body_stays_put()
    {
        Fresh.World();
        var body = Body(Vector3.Zero);
        body.enabled = false;
        Frames(10);
        Assert.Equal(Vector3.Zero, body.position);
        body.enabled = true;
        Frames(1);
        Assert.True(body.position.Y < 0);
    }
}
