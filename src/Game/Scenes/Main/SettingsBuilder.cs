/*
 * Builds the home screen's settings panel at run time and hands its controls to BaseManager, which
 * does the actual work. Build creates the panel next to the processing overlay, fills the two
 * columns and the info panels, sorts them beneath the overlay, then adds the gear button that
 * opens the panel. Control flows back through listeners: a slider, toggle or button calls a
 * BaseManager method, and BaseManager reaches the widgets through the fields set here.
 * BaseManager.Instance and its ProcessingObj must exist before Build runs, or no panel and no gear
 * button are made.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The settings panel of the home screen and its gear button: the player's name, volume,
/// quality, vibration and fingerprint at the left; the three accounts with their link buttons
/// and sign-in choice at the right; an info panel per account. Also the hub's push listener
/// and the social-network buttons' component.
/// </summary>
public static partial class SettingsBuilder
{
    /// <summary>
    /// Name of the gear button's object, public so that other code can find the button by it.
    /// </summary>
    public const string OpenButton = "SettingsButton";
    // Narrow enough for a 4:3 window, where the canvas shows 960 reference pixels across.
    private static readonly Vector2 CardSize = new(940f, 520f);
    private const float ColumnWidth = 380f;
    private const float AccountsWidth = 480f;
    private const float ColumnHeight = 404f;

    public static void Build(MainSceneContext ctx)
    {
        // These two components are added before the check below, so they exist even when there is
        // no BaseManager and no settings panel.
        ctx.Hub.AddComponent<MsgCatcher>();
        new GameObject("SampleScene").AddComponent<SampleScene>();
        var bm = BaseManager.Instance;
        if (bm == null || !bm.ProcessingObj) return;
        // Under the processing overlay, so a running link covers the panel too.
        var canvas = bm.ProcessingObj!.transform.parent!;
        // Taking the overlay's own index pushes it up by one, and the next panel takes the index
        // after. With the overlay at 5, the four panels in the loop below get 5 to 8 and the
        // overlay ends at 9, still drawn above them.
        var below = bm.ProcessingObj.transform.GetSiblingIndex();

        var parts = UiKit.Panel("SettingsPanel", canvas, "SETTINGS", CardSize);
        bm.SettingsPanel = parts.Root;
        UiKit.IconButton("SettingsCloseButton", parts.Card.transform, "X", UiKit.TopRight, new Vector2(-8f, -8f), onClick: () =>
        {
            parts.Root.SetActive(false);
            // Pagination is switched back on with the close, so another way of closing the panel
            // must do the same.
            if (bm.Pagination) bm.Pagination!.SetActive(true);
        });
        BuildPlayerColumn(bm, parts.Body.transform);
        UiKit.Block("Divider", parts.Body.transform, UiKit.TopLeft, new Vector2((CardSize.X - 2 * UiKit.Margin - AccountsWidth + ColumnWidth) / 2f, 0f), new Vector2(2f, ColumnHeight), Palette.Slate.WithAlpha(0.6f));
        BuildAccountsColumn(bm, parts.Body.transform);
        BuildInfoPanels(bm, canvas);
        // The loop dereferences the three info panels without a check, so they must be set on bm
        // before it runs.
        foreach (var panel in new[] { parts.Root, bm.DeviceInfoPanel, bm.GameServicesAccountInfoPanel, bm.SocialNetAccountInfoPanel })
            panel!.transform.SetSiblingIndex(below++);

        // Without a registered HomeScreen the button goes on the canvas itself.
        var page = ctx.Objects.TryGetValue("HomeScreen", out var home) ? home.transform : canvas;
        var open = UiKit.Button(OpenButton, page, "", UiKit.BottomLeft, new Vector2(20f, 12f), new Vector2(60f, 60f), primary: false,
            onClick: () =>
            {
                parts.Root.SetActive(true);
                bm.LoadSettingsPanel();
            });
        // The gear takes no raycasts, so a press on it reaches the button underneath.
        var gear = UiKit.Fill("Gear", open.transform, 8f);
        var icon = UiKit.Image(gear, Color.white, raycastTarget: false);
        icon.sprite = GearIcon();
        icon.preserveAspect = true;
        ctx.Publish("SettingsPanel", parts.Root);
    }

    private static void BuildPlayerColumn(BaseManager bm, Transform body)
    {
        var column = UiKit.Rect("PlayerColumn", body, UiKit.TopLeft, Vector2.Zero, new Vector2(ColumnWidth, ColumnHeight));
        var t = column.transform;
        Caption("NameCaption", t, "NAME", 0f);
        bm.SettingsUsername = UiKit.Label("SettingsUsername", t, "", Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(0f, -28f),
            new Vector2(ColumnWidth - 150f, 44f), TextAnchor.MiddleLeft, bold: true);
        UiKit.Button("RenameButton", t, "RENAME", UiKit.TopRight, new Vector2(0f, -26f), new Vector2(140f, 48f), primary: false,
            onClick: bm.ShowSetDisplayName);

        Caption("VolumeCaption", t, "VOLUME", -96f);
        bm.VolumeSlider = UiKit.ValueSlider("VolumeSlider", t, UiKit.TopLeft, new Vector2(16f, -136f), new Vector2(ColumnWidth - 32f, 20f));
        bm.VolumeSlider.onValueChanged.AddListener(_ => bm.ChangeVol());

        Caption("QualityCaption", t, "GRAPHICS QUALITY", -180f);
        var group = column.AddComponent<ToggleGroup>();
        var names = QualitySettings.names;
        // Splits the column evenly with gaps of 10: three names give (380 - 20) / 3 = 120 each, at
        // x 0, 130 and 260.
        var width = (ColumnWidth - (names.Length - 1) * 10f) / names.Length;
        for (var i = 0; i < names.Length; i++)
        {
            // A copy for the listener, because the loop shares a single i, which would equal
            // names.Length by the time a toggle changes.
            var level = i;
            var choice = UiKit.Choice("QualityToggle" + i, t, names[i], UiKit.TopLeft, new Vector2(i * (width + 10f), -212f),
                new Vector2(width, 48f), group);
            choice.onValueChanged.AddListener(_ => bm.ChangeQuality(level));
            // Added in loop order, so the index in QualityToggles is the quality level.
            bm.QualityToggles.Add(choice);
        }

        bm.VibrateToggle = SwitchRow(t, "Vibrate", "VIBRATION", -296f);
        bm.VibrateToggle.onValueChanged.AddListener(_ => bm.Vibrate());
        bm.FingerPrintToggle = SwitchRow(t, "FingerPrint", "FINGERPRINT LOCK", -364f);
        bm.FingerPrintToggle.onValueChanged.AddListener(_ => bm.FingerPrint());
    }

    /// <summary>
    /// A caption with an on/off switch at the right. The switch is a Slider, so its listeners get a
    /// number and not a bool.
    /// </summary>
    private static Slider SwitchRow(Transform column, string name, string caption, float y)
    {
        UiKit.Label(name + "Caption", column, caption, Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(0f, y),
            new Vector2(ColumnWidth - 100f, 40f), TextAnchor.MiddleLeft, bold: true);
        return UiKit.Switch(name + "Toggle", column, UiKit.TopRight, new Vector2(0f, y));
    }

    private static void Caption(string name, Transform parent, string text, float y) =>
        UiKit.Label(name, parent, text, Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(0f, y), new Vector2(ColumnWidth, 24f),
            TextAnchor.MiddleLeft, bold: true);
}
