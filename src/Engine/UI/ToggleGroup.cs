using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// At most one toggle on (exactly one unless <see cref="allowSwitchOff"/>). The others are
/// switched off, with their events, before the newly-on toggle raises its own.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = new();

    public bool allowSwitchOff;

    public IReadOnlyList<Toggle> Toggles => toggles;

    public void RegisterToggle(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    public void UnregisterToggle(Toggle toggle) => toggles.Remove(toggle);

    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        foreach (var t in toggles.ToArray())
            if (t != toggle) t.SwitchOffByGroup(sendCallback);
    }

    public bool AnyTogglesOn() => toggles.Any(t => t.isOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t.isOn);

    public Toggle? GetFirstActiveToggle() => toggles.FirstOrDefault(t => t.isOn);

    internal bool IsOnlyOneOn(Toggle toggle) => toggle.isOn && toggles.All(t => t == toggle || !t.isOn);

    /// <summary>Switches every toggle off, whatever <see cref="allowSwitchOff"/> says.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        foreach (var t in toggles.ToArray()) t.SwitchOffByGroup(sendCallback);
    }

    /// <summary>Turns the first toggle on when all-off is not allowed and none is on.</summary>
    public void EnsureValidState()
    {
        if (!allowSwitchOff && toggles.Count > 0 && !AnyTogglesOn()) toggles[0].isOn = true;
    }
}
