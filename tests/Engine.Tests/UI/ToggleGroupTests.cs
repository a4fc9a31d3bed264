/*
 * Checks that a ToggleGroup keeps its toggles exclusive and raises events in a dependable order.
 * Build makes three toggles in one group and logs each change as name and state, so a test
 * compares the log with the exact sequence expected. State is changed through isOn or through
 * simulated pointer clicks from UITestKit.
 */
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;

namespace CoreIsles.Engine.Tests.UI;

public class ToggleGroupTests
{
    private static (ToggleGroup Group, Toggle[] Toggles, List<string> Log) Build(bool allowSwitchOff, int on = 0)
    {
        var canvas = NewCanvas();
        var group = canvas.gameObject.Add<ToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        var log = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // Boxes 100 wide stand 120 apart, so a click at one centre can't land on a neighbour.
            var go = Box($"T{i}", canvas.transform, new(i * 120, 0), new(100, 40));
            go.Add<Image>();
            var t = go.Add<Toggle>();
            t.SetIsOnWithoutNotify(i == on);
            t.group = group;
            var name = t.name;
            // Attached after the starting state and the group are set, so a toggle's own setup is
            // not logged.
            t.onValueChanged.AddListener(v => log.Add($"{name}:{(v ? "on" : "off")}"));
            toggles[i] = t;
        }
        return (group, toggles, log);
    }

    [Fact]
    public void TurningOneOnSwitchesTheOthersOffBeforeItsOwnEvent()
    {
        var (_, toggles, log) = Build(allowSwitchOff: false);
        var seenByOnHandler = new List<bool>();
        // Stores the state of the whole group at the moment T2 reports "on". Three values in the
        // end also prove that this happened just once.
        toggles[2].onValueChanged.AddListener(v => { if (v) seenByOnHandler.AddRange(toggles.Select(t => t.isOn)); });

        toggles[2].isOn = true;

        Assert.Equal(new[] { "T0:off", "T2:on" }, log);
        Assert.Equal(new[] { false, false, true }, seenByOnHandler);
    }

    [Fact]
    public void NothingIsRaisedWhenNothingChanges()
    {
        var (_, toggles, log) = Build(allowSwitchOff: false);
        toggles[0].isOn = true;
        toggles[1].isOn = false;
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(false, true, new string[0])]
    [InlineData(true, false, new[] { "T0:off" })]
    public void SwitchingOffTheLastOneFollowsAllowSwitchOff(bool allowSwitchOff, bool staysOn, string[] expected)
    {
        var (group, toggles, log) = Build(allowSwitchOff);
        // When the group refuses, the setter leaves the toggle on and raises no event at all.
        toggles[0].isOn = false;
        Assert.Equal(staysOn, toggles[0].isOn);
        Assert.Equal(expected, log);
        Assert.Equal(staysOn, group.AnyTogglesOn());
    }

    [Fact]
    public void ClicksGoThroughTheGroupAndReentrantHandlersSeeAConsistentGroup()
    {
        var (group, toggles, log) = Build(allowSwitchOff: false);
        // A pager-style handler: on any "on", move to the first toggle that is on, switching it on again.
        foreach (var t in toggles)
            t.onValueChanged.AddListener(v => { if (v) group.GetFirstActiveToggle()!.isOn = true; });
        Frame();

        Click(Centre(toggles[1].gameObject));
        // The second click tries to switch off the active toggle, which the group refuses. The log
        // therefore still holds two entries, even though the handlers set isOn again from inside
        // the event.
        Click(Centre(toggles[1].gameObject));

        Assert.Equal(new[] { "T0:off", "T1:on" }, log);
        Assert.Same(toggles[1], group.GetFirstActiveToggle());
    }
}
