using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The layout editor's screen over the home base: the base value and the save and quit buttons
/// under the top bar, the selection's buttons at the right, the windows of categories and cards
/// at the bottom with the hints above them, the move's confirm bar, the dialogues and the island
/// chooser. Wires the editor into the hub ("EditPanel"; the home page is "BasePanel").
/// </summary>
public static partial class EditScreenBuilder
{
    public const float BarHeight = 176f;

    /// <summary>Room at each side for the selection's buttons (160 wide, 16 from the edge).</summary>
    public const float SideInset = 192f;

    private const float Top = -PagerBuilder.TopBarHeight - 12f;

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        var managerObject = gm.EditManager ?? ctx.Get("EditManager");
        var em = managerObject.GetComponent<EditManager>() ?? managerObject.AddComponent<EditManager>();
        gm.EditManager = managerObject;

        var canvas = ctx.Objects.TryGetValue("HomeCanvas", out var home) ? home : ctx.Get("HomeScreenCanvas");
        var panel = UiKit.Fill("EditPanel", canvas.transform);
        panel.SetActive(false);
        gm.EditPanel = panel;
        // The island shows whole between the top bar, the bottom bar and the buttons at the sides.
        UiKit.ViewArea(panel.transform, SideInset, BarHeight + 20f, SideInset, PagerBuilder.TopBarHeight + 4f);
        if (ctx.Objects.TryGetValue("HomeScreen", out var page)) gm.BasePanel = page;

        em.OrthCam = gm.OrthCam;
        em.Podium = gm.PodiumChestParent;
        var loader = ctx.Get("Loader").GetComponent<Loader>();
        if (loader) em.BaseTemplates.AddRange(loader!.BaseTemplates);
        em.BaseIcons.AddRange(gm.BaseSprites);
        em.BuildDragCardTemplate = CardTemplate();

        BuildHeader(em, panel.transform);
        BuildSelectionButtons(em, panel.transform);
        BuildWindows(em, panel.transform);
        BuildHints(em, panel.transform);
        BuildMoveControls(em, panel.transform);
        BuildDialogues(em, panel.transform);
        BuildIslandChooser(em, panel.transform);
        em.ProcessingObj = UiKit.WaitingOverlay("ProcessingObj", panel.transform, "PLEASE WAIT...");
        ctx.Publish("EditPanel", panel);
    }

    /// <summary>The base value at the left, save and quit at the right, just under the top bar.</summary>
    private static void BuildHeader(EditManager em, Transform panel)
    {
        var card = UiKit.Rect("BaseValueCard", panel, UiKit.TopLeft, new Vector2(16f, Top), new Vector2(300f, 80f));
        UiKit.Image(card, Palette.Panel.WithAlpha(0.94f), UiKit.Radius);
        UiKit.Label("EditTitle", card.transform, "EDITING BASE", Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(16f, -8f),
            new Vector2(268f, 24f), TextAnchor.MiddleLeft, bold: true);
        UiKit.Label("BaseValueLabel", card.transform, "BASE VALUE", Palette.Small, Palette.Text, UiKit.TopLeft, new Vector2(16f, -40f),
            new Vector2(130f, 30f), TextAnchor.MiddleLeft, bold: true);
        em.BaseCostText = UiKit.Label("BaseCostText", card.transform, "0", Palette.Title, Palette.DataBlocks, UiKit.TopLeft,
            new Vector2(146f, -36f), new Vector2(138f, 38f), TextAnchor.MiddleRight, bold: true);

        UiKit.Button("SaveBaseButton", panel, "SAVE", UiKit.TopRight, new Vector2(-16f, Top), new Vector2(150f, 56f), onClick: em.SaveDesign);
        UiKit.Button("QuitEditButton", panel, "QUIT", UiKit.TopRight, new Vector2(-182f, Top), new Vector2(130f, 56f), primary: false,
            onClick: em.QuitEditMode);
    }

    /// <summary>What a selected object offers: remove, information, and the end of laying.</summary>
    private static void BuildSelectionButtons(EditManager em, Transform panel)
    {
        em.RemoveButton = UiKit.Button("RemoveButton", panel, "REMOVE", UiKit.Right, new Vector2(-16f, 70f), new Vector2(160f, 56f),
            primary: false, onClick: em.RemoveBuilding).gameObject;
        em.RemoveButton.GetComponent<Image>()!.color = Palette.Bad;
        em.InfoButton = UiKit.Button("InfoButton", panel, "INFO", UiKit.Right, new Vector2(-16f, 4f), new Vector2(160f, 56f),
            primary: false, onClick: em.ShowInfo).gameObject;
        em.WallDoneButton = UiKit.Button("WallDoneButton", panel, "DONE", UiKit.Right, new Vector2(-16f, -62f), new Vector2(160f, 56f),
            onClick: em.StopCreateWall).gameObject;
        foreach (var b in new[] { em.RemoveButton, em.InfoButton, em.WallDoneButton }) b.SetActive(false);
    }

    /// <summary>The hints over the bottom bar; one shows at a time.</summary>
    private static void BuildHints(EditManager em, Transform panel)
    {
        GameObject Hint(string name, string text, int size, Vector2 anchor, Vector2 at, Vector2 box, TextAnchor align)
        {
            var label = UiKit.Label(name, panel, text, size, Palette.Text, anchor, at, box, align, bold: true);
            label.gameObject.SetActive(false);
            return label.gameObject;
        }
        GameObject BarHint(string name, string text) =>
            Hint(name, text, Palette.Body, UiKit.Bottom, new Vector2(0f, BarHeight + 22f), new Vector2(960f, 36f), TextAnchor.MiddleCenter);
        // The selection's hint sits under the base value, clear of the hints of the bottom bar's windows and of the island.
        em.LongPressText = Hint("LongPressText", "HOLD TO PICK IT UP AND MOVE IT", Palette.Small, UiKit.TopLeft, new Vector2(24f, Top - 88f),
            new Vector2(380f, 28f), TextAnchor.MiddleLeft);
        em.SelectCategoryText = BarHint("SelectCategoryText", "CHOOSE WHAT TO PLACE, OR TAP AN OBJECT ON THE ISLAND");
        em.ClickandDragText = BarHint("ClickandDragText", "DRAG A CARD ONTO THE ISLAND");
        em.SelectCategoryText.SetActive(true);
    }

    /// <summary>The confirm and cancel of a move, in the right column under the selection's buttons while an object is picked up.</summary>
    private static void BuildMoveControls(EditManager em, Transform panel)
    {
        var bar = UiKit.Rect("MoveControls", panel, UiKit.Right, new Vector2(-16f, -95f), new Vector2(160f, 122f));
        em.ConfirmMoveButton = UiKit.Button("SetPosButt", bar.transform, "PLACE", UiKit.Top, Vector2.Zero, new Vector2(160f, 56f));
        em.CancelMoveButton = UiKit.Button("CancelBuild", bar.transform, "CANCEL", UiKit.Bottom, Vector2.Zero, new Vector2(160f, 56f), primary: false);
        bar.SetActive(false);
        em.MoveControls = bar;
    }
}
