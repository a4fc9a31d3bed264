/*
 * Runs the moving and turning components with fixed frame lengths and compares their path, facing,
 * fade and removal with values worked out by hand. For the stepped movers, Mover creates the
 * component and sets its ends, and Steps then runs one starting frame and records a reading after
 * each later one. The floaters and the spinner are built within their own tests and stepped
 * directly. The constructor gives each test a fresh world, as all of them advance the shared
 * Runtime.Current.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Tests.Session.Feedback;

/// <summary>The stepped movers, the floaters and the spinner, frame by frame on the play clock.</summary>
public sealed class MoverTests
{
    /// <summary>Longer than a mover's period, so every frame takes exactly one step.</summary>
    private const float Frame = 0.015f;

    public MoverTests() => Fresh.World();

    private static List<float> Steps<T>(T mover, int n, Func<float>? read = null) where T : SteppedMover
    {
        // This frame only gets the mover going and is not recorded, so the first reading is the
        // first move, such as 0.02 for the elevator.
        Runtime.Current.Step(Frame);
        var seen = new List<float>();
        for (var i = 0; i < n; i++)
        {
            Runtime.Current.Step(Frame);
            // Without a read function the mover's own CurrPoint is recorded.
            seen.Add(read?.Invoke() ?? mover.CurrPoint);
        }
        return seen;
    }

    private static T Mover<T>(float start, float end) where T : SteppedMover, new()
    {
        // The ends are set after the component is added, so this must be done before the first
        // frame is stepped.
        var go = new GameObject(typeof(T).Name);
        var mover = go.AddComponent<T>();
        (mover.StartPoint, mover.EndPoint) = (start, end);
        return mover;
    }

    [Fact]
    public void The_elevator_rises_past_its_top_falls_past_its_bottom_pauses_a_step_and_rises_again()
    {
        var lift = Mover<Elevator>(0f, 1f);
        // Steps of 0.02 take 51 frames up to 1.02 and 52 down to -0.02, which leaves room in 110
        // for the pause and the next rise.
        var seen = Steps(lift, 110);

        var top = seen.IndexOf(seen.Max());
        Assert.Equal(1.02f, seen[top], 3);
        Assert.All(seen.Take(top), (p, i) => Assert.Equal(0.02f * (i + 1), p, 3));
        var bottom = seen.IndexOf(seen.Min());
        Assert.Equal(-0.02f, seen[bottom], 3);
        // The pause shows as the lowest reading twice in a row.
        Assert.Equal(seen[bottom], seen[bottom + 1]);
        Assert.Equal(0f, seen[bottom + 2], 3);
        Assert.Equal(lift.CurrPoint, lift.transform.position.Z);
    }

    /// <summary>Both orders of the two ends: the oscillator turns round at each, facing the way it walks.</summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-2f, 3f)]
    public void The_oscillator_walks_between_its_ends_and_back_facing_its_way(float start, float end)
    {
        var walker = Mover<Oscilator>(start, end);
        // The walker may pass an end by up to one step before it turns; the extra thousandth
        // absorbs float rounding.
        var low = MathF.Min(start, end) - walker.speed - 1e-3f;
        var high = MathF.Max(start, end) + walker.speed + 1e-3f;
        // Steps needed for one leg, plus three to spare for passing the end and turning. Five such
        // legs leave time for the four turns asked for below.
        var legs = (int)(MathF.Abs(end - start) / walker.speed) + 3;

        var facing = new List<float>();
        var walk = Steps(walker, legs * 5, () =>
        {
            // Facing is noted in the same callback as the position, so facing[i] and walk[i]
            // belong to the same frame.
            facing.Add(walker.transform.forward.Z);
            Assert.Equal(walker.CurrPoint, walker.transform.position.Z);
            return walker.CurrPoint;
        });

        var previous = start;
        var turns = 0;
        var outward = true;
        for (var i = 0; i < walk.Count; i++)
        {
            var p = walk[i];
            Assert.InRange(p, low, high);
            // A frame without movement has no direction to compare.
            if (p == previous) continue;
            // The product is positive when the move has the same sign as the way from start to
            // end, whichever is larger: from 1 towards 0, a move of -0.1 times -1 gives 0.1.
            var towardsEnd = (p - previous) * (end - start) > 0;
            if (towardsEnd != outward) turns++;
            outward = towardsEnd;
            previous = p;
            // Turned 180° about the vertical axis on the way out: it looks down the depth axis.
            Assert.Equal(towardsEnd ? -1f : 1f, facing[i], 3);
        }
        Assert.True(turns >= 4, $"turned {turns} times");
    }

    /// <summary>
    /// Brings an angle into one turn before rounding to a tenth. The remainder keeps its sign in
    /// C#, hence the added 360: -315 becomes 45.
    /// </summary>
    private static float Angle(float degrees) => MathF.Round((degrees % 360f + 360f) % 360f, 1);

    [Fact]
    public void The_rising_flyer_climbs_the_diagonal_fades_and_removes_itself_at_its_end()
    {
        var fly = Mover<ElevatorUp>(0f, 1f);
        // A quarter is exact in binary, so the heights can be compared without a tolerance, and
        // four steps reach the end at 1.
        fly.speed = 0.25f;
        fly.targetAlpha = 0f;
        var image = fly.gameObject.AddComponent<Image>();

        var positions = new List<Vector3>();
        Runtime.Current.Step(Frame);
        for (var i = 0; i < 4; i++)
        {
            Runtime.Current.Step(Frame);
            positions.Add(fly.transform.position);
        }
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, positions.Select(p => p.Y));
        Assert.All(positions, p => Assert.Equal(700f - p.Y, p.X));
        Assert.InRange(image.color.a, 0.9f, 0.999f);

        // Removal comes on the step after the one that reaches the end.
        Runtime.Current.Step(Frame);
        Assert.False(fly.gameObject.IsAlive);
    }

    /// <summary>The floaters each time they are shown: ten frames up from the start, and a fade that is never given back.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floating_text_rises_ten_frames_from_its_start_and_fades_out_once(bool fading)
    {
        var go = new GameObject("Float");
        go.transform.position = new Vector3(5f, -3f, 7f);
        go.SetActive(false);
        var text = go.AddComponent<TextMesh>();
        Component floater = fading ? go.AddComponent<DisappearFly>() : go.AddComponent<UIFly>();
        if (floater is DisappearFly d) d.isTextMesh = true;

        for (var round = 0; round < 2; round++)
        {
            go.SetActive(true);
            // Showing the object sets its height to 0 at once, from -3 in the first round and from
            // the top of the last flight in the second, while X and Z are kept.
            Assert.Equal(0f, go.transform.position.Y);
            var heights = new List<float>();
            for (var i = 0; i < 12; i++)
            {
                Runtime.Current.Step(1 / 60f);
                heights.Add(go.transform.position.Y);
            }
            Assert.Equal(Enumerable.Range(1, 10).Select(k => k * 0.1f), heights.Take(10), new Near());
            Assert.Equal(heights[9], heights[11]);
            Assert.Equal(new Vector2(5f, 7f), new Vector2(go.transform.position.X, go.transform.position.Z));
            // Negative alpha is treated as 0, since it is just as invisible. In the second round
            // the fading text is still transparent, as showing it does not restore the colour.
            Assert.Equal(fading ? 0f : 1f, MathF.Max(0f, text.color.a), 4);
            go.SetActive(false);
        }
    }

    [Theory]
    [InlineData(0, 0f, 45f, 0f)]
    [InlineData(1, 0f, 0f, 45f)]
    [InlineData(2, 0f, 0f, 0f)]
    public void The_spinner_turns_its_speed_a_second_about_the_axis_of_its_type(int type, float x, float y, float z)
    {
        var go = new GameObject("Spin");
        var spin = go.AddComponent<SpinOrbit>();
        (spin.type, spin.spinspeed) = (type, 90f);
        // Ten frames of 0.05 s make half a second, so 90 degrees a second gives 45; type 2 turns
        // about no axis.
        for (var i = 0; i < 10; i++) Runtime.Current.Step(0.05f);
        var e = go.transform.eulerAngles;
        Assert.Equal(new Vector3(x, y, z), new Vector3(Angle(e.X), Angle(e.Y), Angle(e.Z)));
    }
}
