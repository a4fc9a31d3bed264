/*
 * Runs sliders, input fields and scroll views through simulated pointer, keyboard and wheel input
 * and checks their values, events and visible layout. The helpers build a control on a fresh
 * canvas; input is then queued or set, and a frame must run before the control reacts to it. The
 * window is 1280 by 720 at scale 1, so a control placed at the centre sits around (640, 360) and
 * its sizes are also pixels.
 */
using System.Numerics;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Engine.Tests.UI;

public class ControlTests
{
    private static (Slider Slider, RectTransform Fill) NewSlider()
    {
        var canvas = NewCanvas();
        var go = Box("Slider", canvas.transform, Vector2.Zero, new(400, 30));
        go.Add<Image>();
        var fill = UIObject.Create("Fill", go.transform).GetRectTransform();
        // The fill starts out covering the whole slider, so its width afterwards shows the
        // slider's share of 400.
        fill.Stretch();
        fill.gameObject.Add<Image>();
        var slider = go.Add<Slider>();
        slider.fillRect = fill;
        return (slider, fill);
    }

    [Fact]
    public void ASliderClampsRoundsAndRaisesOnlyOnChange()
    {
        var (slider, fill) = NewSlider();
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        slider.minValue = 0;
        slider.maxValue = 10;
        slider.wholeNumbers = true;

        // 3.4 rounds to 3 and raises the event, the second 3 changes nothing, and 25 is clamped to
        // 10 and raises it again.
        slider.value = 3.4f;
        slider.value = 3f;
        slider.value = 25f;
        slider.SetValueWithoutNotify(5);

        Assert.Equal(new[] { 3f, 10f }, seen);
        Assert.Equal(0.5f, slider.normalizedValue);
        // The silent set to 5 still moves the fill: 5 of 10 is half of the 400 wide slider.
        Assert.Equal(200f, fill.worldRect.width, 2);
    }

    [Fact]
    public void PressingAndDraggingASliderFollowsThePointer()
    {
        var (slider, _) = NewSlider();
        Frame();
        // The slider is 400 wide around x = 640, so its left edge is at 440 and 100 pixels further
        // in is a quarter of the default 0 to 1 range.
        Pointer(new Vector2(440 + 100, 360), true);
        Assert.Equal(0.25f, slider.value, 3);
        Pointer(new Vector2(440 + 300, 360), true);
        // The release far to the right must not count as another drag step, or the value would end
        // at 1.
        Pointer(new Vector2(2000, 360), false);
        Assert.Equal(0.75f, slider.value, 3);
    }

    private static (InputField Field, Text Label, List<string> Log) NewField(int limit = 0)
    {
        var canvas = NewCanvas();
        var go = Box("Name", canvas.transform, Vector2.Zero, new(300, 50));
        go.Add<Image>();
        var label = UIObject.Create("Text", go.transform).Add<Text>();
        var field = go.Add<InputField>();
        field.textComponent = label;
        field.characterLimit = limit;
        var log = new List<string>();
        // Both events go into one list, so the tests can check their order as well as their
        // values.
        field.onValueChanged.AddListener(v => log.Add("change:" + v));
        field.onEndEdit.AddListener(v => log.Add("end:" + v));
        Frame();
        return (field, label, log);
    }

    [Fact]
    public void AnInputFieldTakesTypingOnlyWhileFocusedAndEndsOnAClickElsewhere()
    {
        var (field, _, log) = NewField(limit: 5);
        // Typed before the click, so it must be dropped and not kept until the field gets focus.
        EngineInput.Type("no");
        Frame();
        Click(new Vector2(640, 360));
        Assert.True(field.isFocused);

        // The \b removes the m, giving "Sa", then "my_" fills the limit of 5 and "long" is
        // dropped. All of it arrives in one frame and raises one change event.
        EngineInput.Type("Sam\bmy_long");
        Frame();
        // Backspace also works as a held key, separately from the \b character above; it takes off
        // the underscore.
        EngineInput.SetKey(KeyCode.Backspace, true);
        Frame();
        EngineInput.SetKey(KeyCode.Backspace, false);
        Click(new Vector2(10, 10));

        Assert.False(field.isFocused);
        Assert.Equal("Samy", field.text);
        Assert.Equal(new[] { "change:Samy_", "change:Samy", "end:Samy" }, log);
    }

    [Fact]
    public void ReturnEndsTheEditAndTheTextShowsInItsLabel()
    {
        var (field, label, log) = NewField();
        Click(new Vector2(640, 360));
        // The newline ends the edit and is not stored in the text.
        EngineInput.Type("Ada\n");
        Frame();
        Assert.False(field.isFocused);
        Assert.Equal("Ada", label.text);
        Assert.Equal(new[] { "change:Ada", "end:Ada" }, log);
        field.text = "Bo";
        Assert.Equal("Bo", label.text);
    }

    [Fact]
    public void ATextLongerThanItsBoxShowsItsEndWhileTypedAndItsStartCutAfterwards()
    {
        var (field, label, _) = NewField();
        var box = label.rectTransform;
        // The label is stretched over the field, so the width the text has to fit is the field's
        // 300.
        box.anchorMin = Vector2.Zero;
        box.anchorMax = Vector2.One;
        box.sizeDelta = Vector2.Zero;
        Click(new Vector2(640, 360));
        const string typed = "a message far too long for its three hundred wide box, ending here";
        EngineInput.Type(typed);
        Frame();

        // The caret is drawn as a trailing bar in the label's text, so it is cut off before the
        // ending is compared.
        var shown = label.text.TrimEnd('|');
        Assert.StartsWith("…", shown);
        Assert.EndsWith("ending here", shown);
        Assert.True(label.preferredWidth <= box.rect.width, $"'{label.text}' is {label.preferredWidth} wide in a {box.rect.width} box");

        Click(new Vector2(10, 10));
        // Shortening affects the label only; the field keeps the full text.
        Assert.Equal(typed, field.text);
        Assert.StartsWith("a message", label.text);
        Assert.EndsWith("…", label.text);
        Assert.True(label.preferredWidth <= box.rect.width, $"'{label.text}' is {label.preferredWidth} wide in a {box.rect.width} box");

        field.text = "short";
        Assert.Equal("short", label.text);
    }

    [Fact]
    public void AScrollViewClampsDragsAndWheelAndReportsItsPosition()
    {
        var canvas = NewCanvas();
        var view = Box("Scroll", canvas.transform, Vector2.Zero, new(300, 200));
        view.Add<Image>();
        view.Add<RectMask2D>();
        var content = UIObject.Create("Content", view.transform).GetRectTransform();
        // The content hangs from the view's top edge, so anchoredPosition.Y is the distance
        // scrolled down, from 0 to 600 - 200 = 400.
        content.anchorMin = new(0, 1);
        content.anchorMax = new(1, 1);
        content.pivot = new(0.5f, 1);
        content.sizeDelta = new(0, 600);
        var scroll = view.Add<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        // Without inertia the content stays where the drag left it, which makes exact positions
        // testable.
        scroll.inertia = false;
        Frame();
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);

        DragTo(new Vector2(640, 300), new Vector2(640, 400));
        Assert.Equal(100f, content.anchoredPosition.Y, 2);
        // Position 1 is the top and 0 the bottom, so 100 of 400 scrolled gives 1 - 0.25.
        Assert.Equal(0.75f, scroll.verticalNormalizedPosition, 3);

        // A drag of 600 more would pass the end, so the content stops at 400.
        DragTo(new Vector2(640, 300), new Vector2(640, 900));
        Assert.Equal(400f, content.anchoredPosition.Y, 2);

        EngineInput.SetPointer(new Vector2(640, 360), false);
        // Positive wheel steps move back towards the top, here 40 units each: 400 - 2 * 40 = 320.
        EngineInput.Scroll(2);
        Frame();
        Assert.Equal(320f, content.anchoredPosition.Y, 2);

        scroll.verticalNormalizedPosition = 1f;
        Assert.Equal(0f, content.anchoredPosition.Y, 2);
    }
}
