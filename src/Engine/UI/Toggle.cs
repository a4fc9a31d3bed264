namespace CoreIsles.Engine.UI;

/// <summary>
/// An on/off control. A click flips it; in a <see cref="ToggleGroup"/>, turning one on turns
/// the others off first, and then raises its own event. Setting the value it already has
/// raises nothing. <see cref="graphic"/> (the check mark) shows only while on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOnValue;
    private ToggleGroup? groupValue;

    public Graphic? graphic;
    public UIEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.UnregisterToggle(this);
            groupValue = value;
            if (value == null) return;
            value.RegisterToggle(this);
            if (isOnValue) value.NotifyToggleOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOnValue == value) return;
        // The last one on in a group that forbids all-off stays on.
        if (!value && groupValue != null && !groupValue.allowSwitchOff && groupValue.IsOnlyOneOn(this)) return;
        isOnValue = value;
        if (value) groupValue?.NotifyToggleOn(this, notify);
        ShowGraphic();
        if (notify) onValueChanged.Invoke(value);
    }

    /// <summary>Turns off without asking the group (the group uses it for the others).</summary>
    internal void SwitchOffByGroup(bool notify)
    {
        if (!isOnValue) return;
        isOnValue = false;
        ShowGraphic();
        if (notify) onValueChanged.Invoke(false);
    }

    private void ShowGraphic()
    {
        if (graphic != null) graphic.enabled = isOnValue;
    }

    protected internal override void Awake()
    {
        base.Awake();
        ShowGraphic();
    }

    protected internal override void Update()
    {
        base.Update();
        ShowGraphic();
    }

    protected internal override void OnDestroy() => groupValue?.UnregisterToggle(this);

    protected internal override void OnCloned()
    {
        onValueChanged = onValueChanged.Copy();
        var g = groupValue;
        groupValue = null;
        group = g;
    }
}
