using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The visit screen on the "VisitCanvas": the main panel with the visited player's standing,
/// the base view over the visited base, and the visited profile page; each with the attack and
/// home controls.
/// </summary>
public static class VisitScreenBuilder
{
    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        var managerObj = gm.VisitManager ?? new GameObject("VisitManager");
        managerObj.SetActive(false);
        var m = managerObj.AddComponent<VisitManager>();
        gm.VisitManager = managerObj;
        var canvas = ctx.Get("VisitCanvas");
        m.VisitCanvas = canvas;
        m.VisitParent = ctx.Get("VisitParent");
        m.OrthCam = gm.OrthCam;
        m.Podium = gm.PodiumChestParent;
        m.CameraPosition = BaseBuilder.BaseCameraPosition;
        m.VisitInfoManager = ctx.Objects.GetValueOrDefault("VisitInfoManager");
        m.LeagueNames.AddRange(ProfilePageBuilder.Leagues);
        for (var tier = 0; tier < 3; tier++)
        {
            m.SmallIsland1sprites.Add(HomeScreenBuilder.SmallIsland(tier, false));
            m.SmallIsland2sprites.Add(HomeScreenBuilder.SmallIsland(tier, true));
        }

        VisitMainPanelBuilder.Build(m, canvas.transform);
        BaseView(m, canvas.transform);
        Profile(m, canvas.transform);

        m.ProcessingObj = UiKit.WaitingOverlay("ProcessingObj", canvas.transform, "Visiting...");
    }

    /// <summary>The bar along the top of every visit panel: a title at the left, the panel's controls at the right.</summary>
    internal static Transform TopBar(Transform panel, string title, out Text titleText)
    {
        var bar = UiKit.TopStrip("TopBar", panel, 88f);
        UiKit.Image(bar, Palette.TitleStrip.WithAlpha(0.95f), raycastTarget: false);
        titleText = UiKit.Label("Title", bar.transform, title, Palette.Title, Palette.Text, UiKit.Left, new Vector2(24f, 0f), new Vector2(420f, 44f),
            TextAnchor.MiddleLeft, bold: true);
        return bar.transform;
    }

    /// <summary>Attack and home at the right of a bar, and optionally a way back to the main panel.</summary>
    internal static void Controls(VisitManager m, Transform bar, bool back)
    {
        UiKit.Button("ReturnToBaseButton", bar, "HOME", UiKit.Right, new Vector2(-24f, 0f), new Vector2(140f, 56f), primary: false,
            onClick: m.ReturnToBase);
        UiKit.Button("AttackPlayerButton", bar, "ATTACK", UiKit.Right, new Vector2(-180f, 0f), new Vector2(160f, 56f), onClick: m.AttackPlayer);
        if (back)
            UiKit.Button("BackToMainButton", bar, "BACK", UiKit.Right, new Vector2(-356f, 0f), new Vector2(140f, 56f), primary: false,
                onClick: m.LoadMainPanel);
    }

    private static void BaseView(VisitManager m, Transform canvas)
    {
        var panel = UiKit.Fill("ViewBasePanel", canvas);
        m.ViewBasePanel = panel;
        // The island shows whole between the top bar and the selection strip.
        UiKit.ViewArea(panel.transform, 24f, 100f, 24f, 96f);
        var bar = TopBar(panel.transform, "", out var name);
        m.ArenaUsername = name;
        name.GetRectTransform().sizeDelta = new Vector2(300f, 44f);
        m.ArenaLeagueBackground = Picture("ArenaLeagueBackground", bar, UiKit.Left, new Vector2(330f, 0f), 64f);
        m.ArenaLeagueBadge = Picture("ArenaLeagueBadge", bar, UiKit.Left, new Vector2(338f, 0f), 48f);
        Picture("TrophyIcon", bar, UiKit.Left, new Vector2(404f, 12f), 26f).sprite = HomeScreenBuilder.TrophyIcon();
        m.ArenaTrophyCount = UiKit.Label("ArenaTrophyCount", bar, "0", Palette.Body, Palette.Coins, UiKit.Left, new Vector2(436f, 12f),
            new Vector2(110f, 30f), TextAnchor.MiddleLeft, bold: true);
        Picture("LootIcon", bar, UiKit.Left, new Vector2(404f, -18f), 26f).sprite = HomeScreenBuilder.DataIcon();
        m.ArenaBaseCostText = UiKit.Label("ArenaBaseCostText", bar, "0", Palette.Small, Palette.DataBlocks, UiKit.Left, new Vector2(436f, -18f),
            new Vector2(110f, 26f), TextAnchor.MiddleLeft, bold: true);
        Controls(m, bar, back: true);

        // The selected building's strip with its info control; shown with a selection.
        var selection = UiKit.Rect("InfoButton", panel.transform, UiKit.Bottom, new Vector2(0f, 24f), new Vector2(520f, 64f));
        UiKit.Image(selection, Palette.Navy.WithAlpha(0.85f), 16f, raycastTarget: false);
        m.SelectionText = UiKit.Label("SelectionText", selection.transform, "", Palette.Body, Palette.Text, UiKit.Left, new Vector2(20f, 0f),
            new Vector2(340f, 40f), TextAnchor.MiddleLeft, bold: true);
        var info = UiKit.Button("ShowInfoButton", selection.transform, "INFO", UiKit.Right, new Vector2(-12f, 0f), new Vector2(130f, 48f),
            onClick: m.ShowInfo);
        // Offered once the scene has the visit's information panel.
        info.gameObject.SetActive(m.VisitInfoManager != null);
        m.InfoButton = selection;
        selection.SetActive(false);
        panel.SetActive(false);
    }

    private static void Profile(VisitManager m, Transform canvas)
    {
        var panel = UiKit.Fill("ProfilePanel", canvas);
        UiKit.Image(panel, Palette.Navy);
        m.ProfilePanel = panel;
        var bar = TopBar(panel.transform, "PROFILE", out _);
        Controls(m, bar, back: true);
        // Centred in the room under the bar, so a taller window adds room above and below it.
        var page = ProfilePageBuilder.Build(panel.transform, UiKit.Center, new Vector2(0f, -16f), visited: true);
        page.Wire(m, m.ShuffleNews);
        panel.SetActive(false);
    }

    internal static Image Picture(string name, Transform parent, Vector2 anchor, Vector2 position, float size)
    {
        var image = UiKit.Image(UiKit.Rect(name, parent, anchor, position, new Vector2(size, size)), Color.white, raycastTarget: false);
        image.preserveAspect = true;
        return image;
    }
}
