/*
 * Builds the player's own profile screen and connects its controls to one SocialManager, which
 * keeps the references and handles the clicks. Build prepares the manager first, because the page,
 * the windows and the editor all take it. It then claims the screen, lays the page on it and
 * creates a separate modal canvas, which the windows' dialogues share with the editor. Editor
 * fills that canvas with a form and stores its inputs, switches and buttons on the manager. The
 * area is published last, once its contents are in place.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// Screen 4, window 0: the own profile page and its editor (bio, three link ids, the privacy
/// switches, the avatar picker), and windows 1 to 3 over it (friends, message list, thread).
/// Publishes "SocialArea".
/// </summary>
public static class SocialScreenBuilder
{
    public const int ScreenIndex = 4;
    public const int BioLimit = 120;
    public const int LinkLimit = 40;
    private static readonly Vector2 EditorSize = new(860f, 580f);

    /// <summary>The editor is modal: over the whole home view, below the player card and the toasts.</summary>
    public const int EditorOrder = 250;

    public static void Build(MainSceneContext ctx)
    {
        var managerObj = ctx.Manager.SocialManager ?? new GameObject("SocialManager");
        // Switched off before the component goes on, and left off when Build returns, so the
        // fields are filled in while the manager is inactive.
        managerObj.SetActive(false);
        var m = managerObj.AddComponent<SocialManager>();
        ctx.Manager.SocialManager = managerObj;
        m.Pagination = ctx.Manager.Pagination;
        m.OrthCam = ctx.Manager.OrthCam;

        var area = LeaderBoardScreenBuilder.ClaimScreen(ctx, ScreenIndex);
        var page = ProfilePageBuilder.Build(area.transform, UiKit.Center, Vector2.Zero, visited: false);
        page.Wire(m, m.ShuffleNews);
        // An own page, built with visited: false, has to supply EditButton; without it the
        // listener cannot be attached.
        page.EditButton!.onClick.AddListener(m.OpenEditor);
        var modal = UiKit.Canvas("SocialEditorCanvas", null, EditorOrder).transform;
        // The card window is looked up by name and comes through as null if nothing is registered
        // under it, so it must exist before this call for the windows to receive it.
        SocialWindowsBuilder.Build(m, page, area.transform, modal, ctx.Objects.GetValueOrDefault("PlayerCardWindow"));

        // Added to the area after the page and the windows, so it draws over them. The editor has
        // its own canvas and is not covered.
        var busy = UiKit.Block("ProcessingObj", area.transform, UiKit.Center, Vector2.Zero, ProfilePageBuilder.Size, Palette.Dim, UiKit.Radius).gameObject;
        // Catches touches while shown, so they do not reach the buttons beneath.
        busy.GetComponent<Image>()!.raycastTarget = true;
        UiKit.FillLabel("Text", busy.transform, "Loading...", Palette.Title, Palette.Text, bold: true);
        busy.SetActive(false);
        m.ProcessingObj = busy;

        Editor(m, modal);
        ctx.Publish("SocialArea", area);
    }

    private static void Editor(SocialManager m, Transform canvas)
    {
        var parts = UiKit.Panel("EditPanel", canvas, "EDIT PROFILE", EditorSize);
        m.EditPanel = parts.Root;
        var body = parts.Body.transform;

        Caption(body, "BIO", new Vector2(0f, 0f));
        m.EditBioInput = Input(body, "EditBioInput", "A few words about you", new Vector2(0f, -24f), 500f, BioLimit);
        string[] links = { "SOCIAL ID", "PHOTOS ID", "BLOG ID" };
        // Each link takes 80 units, with its input 24 below its caption. For k = 2 they sit at
        // -244 and -268, and the 48-high input ends at -316, 16 above the switches. The order of
        // the names is also the index order in EditSocialLinkInputs.
        for (var k = 0; k < 3; k++)
        {
            Caption(body, links[k], new Vector2(0f, -84f - k * 80f));
            m.EditSocialLinkInputs.Add(Input(body, "EditSocialLinkInput" + k, "Your id there", new Vector2(0f, -108f - k * 80f), 500f, LinkLimit));
        }
        m.ShowLastSeen = Switch(body, "ShowLastSeen", "SHOW LAST SEEN", new Vector2(0f, -332f));
        m.ShowLocation = Switch(body, "ShowLocation", "SHOW LOCATION", new Vector2(260f, -332f));

        // The avatar picker at the right.
        var picker = UiKit.Rect("AvatarPicker", body, UiKit.TopRight, Vector2.Zero, new Vector2(268f, 300f));
        UiKit.Image(picker, Palette.Navy, 14f, raycastTarget: false);
        Caption(picker.transform, "AVATAR", new Vector2(16f, -8f));
        m.EditAvatarImage = UiKit.Image(UiKit.Rect("EditAvatarImage", picker.transform, UiKit.Top, new Vector2(0f, -40f), new Vector2(128f, 128f)),
            Color.white, 16f, raycastTarget: false);
        // EditAvatar gets 0 for previous and 1 for next. The 48-high arrows start at -80, which
        // puts their middle at -104, level with that of the 128-high picture starting at -40.
        m.DisplayShuffleButtons.Add(UiKit.IconButton("PreviousAvatar", picker.transform, "<", UiKit.TopLeft, new Vector2(16f, -80f), 48f,
            onClick: () => m.EditAvatar(0)));
        m.DisplayShuffleButtons.Add(UiKit.IconButton("NextAvatar", picker.transform, ">", UiKit.TopRight, new Vector2(-16f, -80f), 48f,
            onClick: () => m.EditAvatar(1)));
        var save = UiKit.Button("SaveAvatarButton", picker.transform, "USE AVATAR", UiKit.Bottom, new Vector2(0f, 56f), new Vector2(200f, 52f),
            onClick: m.SaveAvatar);
        m.SaveAvatarButton = save.gameObject;
        save.gameObject.SetActive(false);
        var locked = UiKit.Label("AvatarLockedText", picker.transform, "Unlocks with a higher core", Palette.Small - 2, Palette.Bad, UiKit.Bottom,
            new Vector2(0f, 16f), new Vector2(250f, 28f), bold: true);
        m.AvatarLockedText = locked.gameObject;
        locked.gameObject.SetActive(false);

        // Parented to the card rather than the body, so the row keeps to the card's foot.
        var row = UiKit.Rect("Buttons", parts.Card.transform, UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(440f, 56f));
        UiKit.Button("CloseEditorButton", row.transform, "CLOSE", UiKit.Left, Vector2.Zero, new Vector2(200f, 56f), primary: false,
            onClick: m.CloseEditor);
        UiKit.Button("SaveSocialButton", row.transform, "SAVE", UiKit.Right, Vector2.Zero, new Vector2(200f, 56f), onClick: m.SaveSocial);
    }

    private static void Caption(Transform parent, string text, Vector2 position) =>
        UiKit.Label(text.Replace(' ', '_') + "Caption", parent, text, Palette.Small - 2, Palette.Neutral, UiKit.TopLeft, position,
            new Vector2(240f, 24f), TextAnchor.MiddleLeft, bold: true);

    /// <summary>A text input that keeps the record separators out.</summary>
    private static InputField Input(Transform parent, string name, string hint, Vector2 position, float width, int limit)
    {
        var input = UiKit.Input(name, parent, hint, UiKit.TopLeft, position, new Vector2(width, 48f), limit);
        RecordTextGuard.On(input);
        return input;
    }

    /// <summary>
    /// Box and label fill the 240 width exactly: 44 for the box, a gap of 12, then 184 of text. The
    /// switch starts on.
    /// </summary>
    private static Toggle Switch(Transform parent, string name, string label, Vector2 position)
    {
        var go = UiKit.Rect(name, parent, UiKit.TopLeft, position, new Vector2(240f, 44f));
        var box = UiKit.Rect("Box", go.transform, UiKit.Left, Vector2.Zero, new Vector2(44f, 44f));
        var background = UiKit.Image(box, Palette.Slate, 10f);
        var check = UiKit.Image(UiKit.Rect("Checkmark", box.transform, UiKit.Center, Vector2.Zero, new Vector2(28f, 28f)), Palette.Amber, 6f,
            raycastTarget: false);
        UiKit.Label("Label", go.transform, label, Palette.Small, Palette.Text, UiKit.Left, new Vector2(56f, 0f), new Vector2(184f, 30f),
            TextAnchor.MiddleLeft, bold: true);
        var toggle = go.AddComponent<Toggle>();
        toggle.targetGraphic = background;
        toggle.graphic = check;
        toggle.isOn = true;
        return toggle;
    }
}
