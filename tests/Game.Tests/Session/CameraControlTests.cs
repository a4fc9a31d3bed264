/*
 * Tests the camera controls on a bare scene: two-finger zoom, one-pointer pan, the framing of an
 * island in a free screen area, and a rig moved by scroll wheel and screen edge. The constructor
 * sets up an orthographic camera 150 units up, looking straight down, with size 50, so 720 px of
 * screen height cover 100 world units. Tests queue touches, pointer or scroll on the static input
 * class and then call Frame, which hands them to the components. Results are read from the
 * camera's size and the transforms.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Session;

public sealed class CameraControlTests
{
    private readonly Camera cam;

    public CameraControlTests()
    {
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
        var go = new GameObject("OrthCam") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 150f, 0f);
        go.transform.rotation = EulerMath.FromEuler(90f, 0f, 0f);
        cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 50f;
    }

    /// <summary>
    /// BeginFrame comes before the step so that input set since the last frame counts as this
    /// frame's input when the components update.
    /// </summary>
    private static void Frame(float dt = 1 / 60f)
    {
        EngineInput.BeginFrame();
        Runtime.Current.Step(dt);
    }

    private static Touch Finger(int id, float x, float y, float dx, float dy) =>
        new(id, new Vector2(x, y), new Vector2(dx, dy), TouchPhase.Moved);

    private PinchZoom Pinch()
    {
        var zoom = cam.gameObject.AddComponent<PinchZoom>();
        zoom.minSize = 20;
        zoom.maxSize = 100;
        // One frame without touches lets the component start, so the next frame holds nothing but
        // the gesture under test.
        Frame();
        return zoom;
    }

    /// <summary>
    /// The fingers start 200 px apart. With closeBy at -20 they end at 490 and 710, 220 px apart,
    /// so the size falls by 20 × 0.5 to 40. With -200 the plain result would be 50 - 100 = -50,
    /// which is held at the smallest size, 20.
    /// </summary>
    [Theory]
    [InlineData(-20f, 40f)]   // fingers spread by 20 px: zoom in by 0.5 per pixel
    [InlineData(20f, 60f)]    // closing: zoom out
    [InlineData(0f, 50f)]     // keeping their distance
    [InlineData(-200f, 20f)]  // would pass the smallest size
    [InlineData(200f, 100f)]  // would pass the largest size
    public void Two_fingers_zoom_within_the_size_bounds(float closeBy, float expected)
    {
        Pinch();

        // Each finger moves closeBy/2 towards the other along x.
        EngineInput.SetTouches(Finger(0, 500f + closeBy / 2, 360f, closeBy / 2, 0f), Finger(1, 700f - closeBy / 2, 360f, -closeBy / 2, 0f));
        Frame();

        Assert.Equal(expected, cam.orthographicSize, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Other_touch_counts_do_not_zoom(int count)
    {
        Pinch();
        // Each finger moves by a different amount: of three, the first two go from 70 to 100 px
        // apart, which would zoom if they were taken as a pair.
        var touches = Enumerable.Range(0, count).Select(k => Finger(k, 100f * k, 100f, 30f * k, 0f)).ToArray();

        EngineInput.SetTouches(touches);
        Frame();

        Assert.Equal(50f, cam.orthographicSize);
    }

    [Fact]
    public void A_perspective_camera_is_left_alone()
    {
        Pinch();
        cam.orthographic = false;

        EngineInput.SetTouches(Finger(0, 400f, 360f, 50f, 0f), Finger(1, 800f, 360f, -50f, 0f));
        Frame();

        Assert.Equal(50f, cam.orthographicSize);
    }

    private CameraControl Pan(Vector2 limit)
    {
        var pan = cam.gameObject.AddComponent<CameraControl>();
        pan.panLimit = limit;
        return pan;
    }

    /// <summary>
    /// Presses at the start for one frame so that the pan can note its first touched point, moves
    /// there in equal steps, and releases at the end with a frame of its own.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        EngineInput.SetPointer(from, true);
        Frame();
        for (var k = 1; k <= steps; k++)
        {
            EngineInput.SetPointer(Vector2.Lerp(from, to, (float)k / steps), true);
            Frame();
        }
        EngineInput.SetPointer(to, false);
        Frame();
    }

    [Fact]
    public void Panning_keeps_the_first_touched_point_under_the_finger()
    {
        // Limits this wide are out of reach for a drag of 100 by 60 px, about 14 by 8 units, so
        // clamping cannot disturb the result.
        var pan = Pan(new Vector2(1000f, 1000f));

        Drag(new Vector2(640f, 360f), new Vector2(540f, 300f));

        var under = cam.ScreenToWorldPoint(new Vector3(540f, 300f, 0f));
        // The ground point now under the pointer must be the one noted at the press, so the view
        // has moved by exactly as much as the finger.
        Assert.Equal(pan.touchstart.X, under.X, 3);
        Assert.Equal(pan.touchstart.Z, under.Z, 3);
        Assert.Equal(150f, cam.transform.position.Y);
        Assert.NotEqual(0f, cam.transform.position.X);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(10f, 5f)]
    public void Panning_stays_within_the_limits(float limitX, float limitZ)
    {
        Pan(new Vector2(limitX, limitZ));
        // Starts at height 90 to show that a pan also sets the height: 150 is expected after the
        // drag.
        cam.transform.position = new Vector3(0f, 90f, 0f);

        Drag(new Vector2(100f, 100f), new Vector2(1200f, 700f));
        var afterOne = cam.transform.position;
        Drag(new Vector2(1200f, 700f), new Vector2(0f, 0f), 8);
        var afterOther = cam.transform.position;

        Assert.Equal(150f, afterOne.Y);
        Assert.Equal(limitX, MathF.Abs(afterOne.X), 3);
        Assert.Equal(limitZ, MathF.Abs(afterOne.Z), 3);
        // The second drag runs the other way and must end on the opposite bound. With limits of 0
        // both signs are 0, so the check still holds.
        Assert.Equal(-MathF.Sign(afterOne.X), MathF.Sign(afterOther.X));
        Assert.Equal(limitX, MathF.Abs(afterOther.X), 3);
        Assert.Equal(limitZ, MathF.Abs(afterOther.Z), 3);
    }

    [Fact]
    public void An_elastic_pan_stretches_past_its_bounds_while_held_and_eases_back_inside()
    {
        var pan = Pan(new Vector2(20f, 20f));
        pan.elastic = true;
        // The bounds lie around this centre rather than the origin: with a limit of 20, x and z
        // may rest between -15 and 25.
        pan.panCentre = new Vector2(5f, 5f);
        EngineInput.SetPointer(new Vector2(100f, 100f), true);
        Frame();
        EngineInput.SetPointer(new Vector2(1200f, 700f), true);
        Frame();
        var held = cam.transform.position;
        Assert.True(MathF.Abs(held.X - 5f) > 20f, "the view follows the finger a little past the bound");
        Assert.True(MathF.Abs(held.X - 5f) < 20f + 1100f * 0.5f, "but only part of the way");

        EngineInput.SetPointer(new Vector2(1200f, 700f), false);
        // Two seconds of frames give the view time to ease back. The 0.05 of slack below allows
        // for an easing that comes close to the bound without landing on it.
        for (var i = 0; i < 120; i++) Frame();
        var rest = cam.transform.position;
        Assert.InRange(rest.X, 5f - 20.05f, 5f + 20.05f);
        Assert.InRange(rest.Z, 5f - 20.05f, 5f + 20.05f);
        Assert.Equal(150f, rest.Y);
    }

    [Theory]
    [InlineData(1280, 720, 400f, 84f, 880f, 620f, 90f)]
    [InlineData(1280, 720, 400f, 84f, 880f, 620f, 240f)]
    [InlineData(800, 600, 250f, 52f, 550f, 537f, 160f)]
    [InlineData(1920, 1080, 24f, 120f, 1896f, 930f, 200f)]
    public void The_framed_island_shows_whole_in_the_free_area(int width, int height, float x0, float y0, float x1, float y1, float radius)
    {
        Screen.width = width;
        Screen.height = height;
        var spot = new Vector3(100f, 150f, 100f);
        var centre = new Vector3(195f, 0f, 195f);
        cam.transform.position = spot;
        cam.transform.LookAt(centre);
        var area = Rect.MinMaxRect(x0, y0, x1, y1);
        // Frame returns a shift and an orthographic size rather than moving the camera. The shift
        // is added to the spot that the camera looked from, and it must leave the height at 150.
        var (offset, size) = BaseFraming.Frame(cam.transform.forward, cam.transform.right, radius, 60f, 40f, area, width, height);
        cam.transform.position = spot + offset;
        cam.orthographicSize = size;
        Assert.Equal(150f, cam.transform.position.Y, 3);

        var touches = 0;
        for (var a = 0; a < 360; a += 10)
        {
            var rim = centre + new Vector3(MathF.Cos(a * Mathf.Deg2Rad), 0f, MathF.Sin(a * Mathf.Deg2Rad)) * radius;
            // Tests the rim of the island and the same point 60 units lower, which is its
            // underside, at 36 angles; both outlines must fit in the area.
            foreach (var p in new[] { rim, rim - new Vector3(0f, 60f, 0f) })
            {
                var s = cam.WorldToScreenPoint(p);
                Assert.InRange(s.X, x0 - 0.5f, x1 + 0.5f);
                Assert.InRange(s.Y, y0 - 0.5f, y1 + 0.5f);
                // Counts points within 2 px of the left, right or lower edge. Without such a touch
                // a far too large size would pass too, as a tiny island also lies inside the area.
                if (s.X < x0 + 2f || s.X > x1 - 2f || s.Y < y0 + 2f) touches++;
            }
        }
        Assert.True(touches > 0, "the island fills the area on at least one side");
    }

    private RTScam Rig()
    {
        var rig = new GameObject("Rig").AddComponent<RTScam>();
        rig.transform.position = new Vector3(0f, 60f, 0f);
        rig.panLimit = new Vector2(100f, 100f);
        return rig;
    }

    [Theory]
    [InlineData(1f, 20f)]      // 0.1 s × 1 × 20 × −100 = −200: stops at minY
    [InlineData(-1f, 120f)]    // stops at maxY
    [InlineData(0.01f, 58f)]
    [InlineData(0f, 60f)]
    public void The_scroll_wheel_moves_the_rig_within_its_height_bounds(float notches, float y)
    {
        var rig = Rig();
        EngineInput.SetPointer(new Vector2(640f, 360f), false);
        // A frame with the pointer at mid-screen comes first, so the rig has started and no edge
        // pan is mixed into the scroll result.
        Frame();

        EngineInput.Scroll(notches);
        Frame(0.1f);

        Assert.Equal(y, rig.transform.position.Y, 3);
    }

    /// <summary>
    /// An edge pan covers 2 units in a step of 0.1 s, which is 20 units a second. The border is 10
    /// px wide and includes its line: 10 and 1270 pan, 11 does not. A corner pans on both axes at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, 0f, 0f)]
    [InlineData(10f, 360f, -2f, 0f)]     // exactly on the border line pans
    [InlineData(11f, 360f, 0f, 0f)]
    [InlineData(1270f, 360f, 2f, 0f)]
    [InlineData(640f, 710f, 0f, 2f)]
    [InlineData(640f, 0f, 0f, -2f)]
    [InlineData(0f, 0f, -2f, -2f)]
    public void The_pointer_at_the_screen_edge_pans_the_rig(float px, float py, float dx, float dz)
    {
        var rig = Rig();
        EngineInput.SetPointer(new Vector2(px, py), false);

        Frame(0.1f);

        Assert.Equal(dx, rig.transform.position.X, 3);
        Assert.Equal(dz, rig.transform.position.Z, 3);
    }

    [Fact]
    public void The_edge_pan_is_held_at_the_centre_with_no_limit()
    {
        var rig = Rig();
        rig.panLimit = Vector2.Zero;
        EngineInput.SetPointer(new Vector2(0f, 0f), false);

        // Ten frames in the corner would carry the rig 20 units along each axis if the zero limit
        // did not hold it.
        for (var k = 0; k < 10; k++) Frame(0.1f);

        Assert.Equal(0f, rig.transform.position.X);
        Assert.Equal(0f, rig.transform.position.Z);
    }
}
