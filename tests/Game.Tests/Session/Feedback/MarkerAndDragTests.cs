/*
 * Drives the feedback components as the engine would, by moving colliders, handing over pointer
 * events or tapping a key, and checks what becomes visible, what moves and what is logged. Each
 * test starts in a fresh world with Note subscribed to the static Log.Written, and Dispose takes
 * it off again. Frame advances the play clock by a sixtieth of a second for the tests that need
 * physics or key input; the drag, drop and selector tests call the component's methods directly
 * and need no frame.
 */
using System.Numerics;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session.Feedback;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Session.Feedback;

/// <summary>The placement marker, the scroll check, interface drag and drop, the model selector and the screenshot key.</summary>
public sealed class MarkerAndDragTests : IDisposable
{
    /// <summary>
    /// Messages written during the current test, kept with their level so that a test can ask for
    /// an exact pair.
    /// </summary>
    private readonly List<(LogLevel Level, string Text)> log = new();

    public MarkerAndDragTests()
    {
        Fresh.World();
        Log.Written += Note;
    }

    /// <summary>
    /// Log.Written outlives the test, so a handler left on it would go on collecting messages from
    /// later tests.
    /// </summary>
    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string text) => log.Add((level, text));

    private static void Frame() => Runtime.Current.Step(1 / 60f);

    [Theory]
    [InlineData("Zone", true)]
    [InlineData("bld", false)]
    public void The_marker_turns_red_while_anything_touches_it_and_speaks_of_zones_only(string tag, bool logged)
    {
        var marker = new GameObject("Marker");
        marker.AddComponent<Rigidbody>().isKinematic = true;
        marker.AddComponent<SphereCollider>().isTrigger = true;
        var collision = marker.AddComponent<OnCollision>();
        collision.GreenMarker = new GameObject("Green");
        collision.RedMarker = new GameObject("Red");
        collision.RedMarker.SetActive(false);
        var other = new GameObject("Other") { tag = tag };
        other.transform.position = new Vector3(50f, 0f, 0f);
        other.AddComponent<BoxCollider>();
        // A frame with the two objects 50 apart comes first, so that the move to the origin counts
        // as a new contact.
        Frame();

        other.transform.position = Vector3.Zero;
        Frame();
        Assert.False(collision.GreenMarker.activeSelf);
        Assert.True(collision.RedMarker.activeSelf);
        // The marker changes for both tags but only "Zone" is logged; comparing with the flag also
        // proves the silence for "bld".
        Assert.Equal(logged, log.Contains((LogLevel.Info, "Collision Triggered")));

        other.transform.position = new Vector3(50f, 0f, 0f);
        Frame();
        Assert.True(collision.GreenMarker.activeSelf);
        Assert.False(collision.RedMarker.activeSelf);
        Assert.Equal(logged, log.Contains((LogLevel.Error, "Zombie exited")));
    }

    private static PointerEventData At(float x, float y) => new(EventSystem.current) { position = new Vector2(x, y) };

    /// <summary>Each drag begins at (600, 300); the object hides only for a drag that runs more sideways than up or down.</summary>
    [Theory]
    [InlineData(640f, 302f, false)]
    [InlineData(602f, 340f, true)]
    [InlineData(620f, 320f, true)]
    public void A_mostly_sideways_drag_hides_the_object_until_it_ends(float x, float y, bool stays)
    {
        var list = new GameObject("List");
        var check = list.AddComponent<ScrollCheck>();
        check.DeactivateObj = new GameObject("Arrow");
        // A drag before ended far away: the next one measures from its own start all the same.
        check.OnBeginDrag(At(10f, 700f));
        check.OnDrag(At(10f, 690f));
        check.OnEndDrag(At(10f, 690f));

        // Row two would expose a stale start: measured from (10, 700), the point (602, 340) lies
        // 592 across and 360 down, which is mostly sideways and would hide the object.
        check.OnBeginDrag(At(600f, 300f));
        // From (600, 300) the rows move 40 across and 2 up, 2 across and 40 up, then 20 each way.
        // Only the first hides the object, so a tie counts as not sideways.
        check.OnDrag(At(x, y));
        Assert.Equal(stays, check.DeactivateObj.activeSelf);
        Assert.Contains(log, l => l.Text.StartsWith("VELOCITY_X: ", StringComparison.Ordinal));
        check.OnEndDrag(At(x, y));
        Assert.True(check.DeactivateObj.activeSelf);
    }

    [Fact]
    public void A_dragged_element_follows_the_pointer_lets_rays_through_and_snaps_home_at_the_end()
    {
        var slot = UIObject.Create("Slot");
        // The slot stands away from the origin, so a local position of zero means back in the slot
        // and not merely at the world's origin.
        slot.transform.position = new Vector3(100f, 100f, 0f);
        var item = UIObject.Create("Item", slot.transform);
        var group = item.AddComponent<CanvasGroup>();
        var drag = item.AddComponent<UIDrag>();

        drag.OnDrag(At(420f, 260f));
        Assert.Equal(new Vector2(420f, 260f), new Vector2(item.transform.position.X, item.transform.position.Y));
        // While the item is under the pointer it must not block rays, or it would hide the drop
        // target beneath it.
        Assert.False(group.blocksRaycasts);

        drag.OnEndDrag(At(420f, 260f));
        Assert.Equal(Vector3.Zero, item.transform.localPosition);
        Assert.True(group.blocksRaycasts);
    }

    [Theory]
    [InlineData(50f, 50f, false)]
    [InlineData(400f, 50f, true)]
    public void A_drop_target_notes_only_drops_outside_its_own_rectangle(float x, float y, bool noted)
    {
        var target = UIObject.Create("Target");
        var rt = target.GetRectTransform();
        // The first drop falls on the target's own position, the second 350 to the right of it,
        // well beyond a width of 100.
        rt.sizeDelta = new Vector2(100f, 100f);
        target.transform.position = new Vector3(50f, 50f, 0f);
        target.AddComponent<UIDrop>().OnDrop(At(x, y));
        Assert.Equal(noted, log.Contains((LogLevel.Info, "Drop Item!")));
    }

    /// <summary>Model 4 is shown and the lot is empty before each selection.</summary>
    [Theory]
    [InlineData(1, 2, 1, "4,9", false)]
    [InlineData(1, 1, 1, "0,4", false)]
    [InlineData(1, 6, 9, "4,53", false)]
    [InlineData(1, 3, 0, "4", false)]
    [InlineData(1, 3, 10, "4", false)]
    [InlineData(1, 7, 1, "4", true)]
    [InlineData(1, 0, 5, "4", true)]
    [InlineData(0, 2, 1, "", true)]
    [InlineData(9, 2, 1, "", true)]
    [InlineData(5, 2, 1, "4", true)]
    public void The_selector_shows_one_model_of_kind_and_level_or_the_empty_lot(int status, int id, int lvl, string shown, bool park)
    {
        var selector = new GameObject("Selector").AddComponent<Selector>();
        // Models are ordered by kind, then by level, nine levels to a kind, so a selection lands
        // on (id - 1) * 9 + lvl - 1: kind 2 at level 1 is 9, and kind 6 at level 9 is 53.
        for (var i = 0; i < Selector.Kinds * Selector.Levels; i++)
        {
            var model = new GameObject("Model" + i);
            // Model 4, visible beforehand, tells the outcomes apart: status 1 leaves it shown
            // beside the chosen model, statuses 0 and 9 hide it, and status 5 leaves it alone.
            // With status 1, a level out of range still hides the lot, while a kind out of range
            // keeps it.
            model.SetActive(i == 4);
            selector.objects.Add(model);
        }
        selector.Park = new GameObject("Park");

        selector.Select(status, id, lvl);

        var visible = selector.objects.Select((o, i) => (o, i)).Where(p => p.o.activeSelf).Select(p => p.i.ToString());
        Assert.Equal(shown, string.Join(",", visible));
        Assert.Equal(park, selector.Park.activeSelf);
    }

    [Fact]
    public void The_screenshot_key_numbers_its_files_and_stays_quiet_while_a_field_is_being_typed_in()
    {
        // Taking the requests also empties the shared list, so any left over from earlier tests
        // are not counted here.
        Application.TakeScreenshotRequests();
        var shots = new GameObject("Dev").AddComponent<SaveScreenshot>();
        Press();
        Press();
        Assert.Equal(new[] { "screenshot_0.png", "screenshot_1.png" }, Application.TakeScreenshotRequests().Select(Path.GetFileName));

        var field = UIObject.Create("Name").AddComponent<InputField>();
        // With the field active the C key is typed text: no file is requested and the counter
        // stays at 2, so no number is lost.
        field.ActivateInputField();
        Press();
        Assert.Empty(Application.TakeScreenshotRequests());
        Assert.Equal(2, shots.screenshotId);
    }

    private static void Press()
    {
        // The order matters: the tap is queued, BeginFrame makes it part of the current input, and
        // only then does the frame run the component that reads it.
        EngineInput.TapKey(KeyCode.C);
        EngineInput.BeginFrame();
        Frame();
    }
}
