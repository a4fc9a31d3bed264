/*
 * Checks how pointer presses reach IMouseHandler components through colliders in the world. World
 * builds a camera, a target with a collider on its child and a UI block, and Probe records the
 * calls it hears. The object under the pointer when the press starts owns that press until
 * release, so later movement neither hands it over nor ends it.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;

namespace CoreIsles.Engine.Tests.UI;

public sealed class MouseEventsTests
{
    private sealed class Probe : Component, IMouseHandler
    {
        public readonly List<string> Heard = new();

        public void OnMouseDown() => Heard.Add("down");

        public void OnMouseDrag() => Heard.Add("drag");

        public void OnMouseUp() => Heard.Add("up");
    }

    /// <summary>A camera straight above the origin looking down; a UI block over the left quarter of the screen.</summary>
    private static (Probe Probe, GameObject Target) World()
    {
        var canvas = NewCanvas();
        var block = Box("Block", canvas.transform, new Vector2(-480, 0), new Vector2(320, 720));
        block.AddComponent<Image>();
        var cam = new GameObject("Cam") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 100, 0);
        cam.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        // The view is 200 units high over 720 pixels, 3.6 pixels per unit, so the 20 unit box
        // covers about 72 pixels around the screen centre.
        camera.orthographicSize = 100f;
        var target = new GameObject("Target");
        // The collider sits on a child while the probe is on the parent, so the handler has to be
        // found by going up from the collider.
        var child = new GameObject("Collider", null, target.transform);
        child.AddComponent<BoxCollider>().size = new Vector3(20, 2, 20);
        var probe = target.AddComponent<Probe>();
        // Disabled on purpose: a handler hears the mouse even when its component is switched off.
        probe.enabled = false;
        MouseEvents.Ensure();
        Frame();
        return (probe, target);
    }

    private static readonly Vector2 OnTarget = new(640, 360);

    [Fact]
    public void A_press_on_a_collider_reaches_its_objects_handlers_switched_on_or_not_until_it_ends()
    {
        var (probe, _) = World();
        Pointer(OnTarget, true);
        // 200 pixels to the right is off the box, yet the held press still sends a drag per frame,
        // even in the next frame, when the pointer rests.
        Pointer(OnTarget + new Vector2(200, 0), true);
        Pointer(OnTarget + new Vector2(200, 0), true);
        Pointer(OnTarget, false);
        // The button is already up, so this frame must add nothing.
        Pointer(OnTarget, false);
        Assert.Equal(new[] { "down", "drag", "drag", "up" }, probe.Heard);
    }

    [Theory]
    [InlineData(160f, 360f)]   // over the UI block
    [InlineData(1100f, 100f)]  // over nothing
    public void A_press_elsewhere_reaches_nobody_even_when_it_moves_onto_the_object(float x, float y)
    {
        var (probe, _) = World();
        Pointer(new Vector2(x, y), true);
        // The pointer is now on the target but the button was already down, so this is no new
        // press.
        Pointer(OnTarget, true);
        Pointer(OnTarget, false);
        Assert.Empty(probe.Heard);
    }

    [Fact]
    public void An_object_destroyed_under_a_held_press_hears_nothing_more()
    {
        var (probe, target) = World();
        Pointer(OnTarget, true);
        Object.Destroy(target);
        Pointer(OnTarget, true);
        Pointer(OnTarget, false);
        Assert.Equal(new[] { "down" }, probe.Heard);
    }
}
