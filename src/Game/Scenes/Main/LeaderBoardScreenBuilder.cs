/*
 * Fills the leaderboard's pager page and wires it to a LeaderBoardManager. A TabGroup on the
 * manager's object ties the boards together by position: entry i of its buttons, select callbacks,
 * header extras and pages belongs to one board, so each list is filled in the order of TabNames
 * before Show is called. Build also hands the manager its row template, the four list contents,
 * the prize and timer labels and the loading overlay. ClaimScreen and Stretch are layout helpers
 * open to the rest of the assembly.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// Screen 5: tabs for the global, around-player and two tournament boards, the reset time and
/// the tournament prizes, and one scrolling list of player rows per board. The screen opens on
/// tournament 1, the board its manager fetches at every opening.
/// </summary>
public static class LeaderBoardScreenBuilder
{
    public const int ScreenIndex = 5;
    public static readonly string[] TabNames = { "GlobalTab", "AroundTab", "Tourn1Tab", "Tourn2Tab" };
    /// <summary>
    /// Matched to TabNames by index, so a change of order here has to be made there too.
    /// </summary>
    private static readonly string[] TabLabels = { "GLOBAL", "AROUND ME", "TOURNEY 1", "TOURNEY 2" };
    /// <summary>
    /// Same order again. The names go to the scroll contents, which the end of Build assigns one by
    /// one to the manager's fields.
    /// </summary>
    private static readonly string[] ContainerNames = { "GlobalLB", "PlayerLB", "Tourn1LB", "Tourn2LB" };

    /// <summary>The screen's content area: clear of the top bar, the step buttons and the pagination; at least this tall.</summary>
    public static readonly Vector2 AreaSize = new(1072f, 528f);
    public const float AreaTop = PagerBuilder.TopBarHeight + 12f;
    public const float AreaBottom = 84f;

    public static void Build(MainSceneContext ctx)
    {
        // An object already set on the hub is reused; otherwise a new one is made and stored
        // there. It is made inactive before the components are added, and nothing in Build
        // activates it again.
        var managerObj = ctx.Manager.LeaderBoardManager ?? new GameObject("LeaderBoardManager");
        managerObj.SetActive(false);
        var m = managerObj.AddComponent<LeaderBoardManager>();
        ctx.Manager.LeaderBoardManager = managerObj;

        var area = ClaimScreen(ctx, ScreenIndex);
        // May be null: unlike ctx.Get, this lookup does not throw when no such window has been
        // published, and the null is passed on to the row builder.
        var window = ctx.Objects.GetValueOrDefault("PlayerCardWindow");
        // Rows are 1072 - 48 = 1024 wide, while the scroll view below is 1072 - 32 = 1040, which
        // leaves 16 to spare.
        m.LeaderBoardEntry = PlayerRowBuilder.Row("LeaderBoardEntry", AreaSize.X - 48f, PlayerCardActions.Board, window);

        var tabs = managerObj.AddComponent<TabGroup>();
        tabs.OpeningTab = 2;
        for (var i = 0; i < TabNames.Length; i++)
        {
            // The click handler needs its own copy, since a for loop shares one i among its
            // lambdas. Capturing i would make every tab select 4, the value left when the loop
            // ends.
            var index = i;
            // Tabs are 200 wide on a step of 212, so they sit 12 apart and the last ends at 3 *
            // 212 + 200 = 836, inside the 1072 of the area.
            var tab = UiKit.Button(TabNames[i], area.transform, TabLabels[i], UiKit.TopLeft, new Vector2(i * 212f, 0f), new Vector2(200f, 52f),
                primary: false, onClick: () => tabs.Select(index));
            tab.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
            tabs.Tabs.Add(tab);
        }
        tabs.OnSelect.Add(m.UpdateGlobalPlayerLeaderboard);
        tabs.OnSelect.Add(m.UpdatePlayerCentricLeaderboard);
        tabs.OnSelect.Add(m.UpdateTournament1PlayerLeaderboard);
        tabs.OnSelect.Add(m.UpdateTournament2PlayerLeaderboard);

        // The 64 kept free at the top is the 52 of the tab buttons plus a gap of 12.
        var list = Stretch(UiKit.Rect("Boards", area.transform, UiKit.TopLeft, Vector2.Zero, Vector2.Zero), 0f, 0f, 64f, 0f);
        UiKit.Image(list, Palette.Panel, UiKit.Radius, raycastTarget: false);
        var header = UiKit.Block("Header", list.transform, UiKit.Top, Vector2.Zero, new Vector2(AreaSize.X, 52f), Palette.TitleStrip, UiKit.Radius);
        ResetTime(m, header.transform);
        var prizes = Prizes(m, header.transform);
        // One entry per tab: the global and around-player boards have no extra, and both
        // tournaments share the same prize strip, whose two labels therefore serve either board.
        tabs.Extras.AddRange(new GameObject?[] { null, null, prizes, prizes });
        var containers = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            var (view, content) = UiKit.ScrollList(ContainerNames[i] + "View", list.transform, UiKit.Top, Vector2.Zero, Vector2.Zero);
            // The top inset of 60 clears the 52 high header by 8.
            Stretch(view, 16f, 16f, 60f, 16f);
            // The content, not the view, takes the plain container name; the view keeps the "View"
            // suffix.
            content.name = ContainerNames[i];
            containers[i] = content;
            tabs.Pages.Add(view);
        }
        m.GlobalLB = containers[0];
        m.PlayerLB = containers[1];
        m.Tourn1LB = containers[2];
        m.Tourn2LB = containers[3];
        // Comes after the loops because the opening tab's button, callback, extra and page must
        // already be in the lists.
        tabs.Show(tabs.OpeningTab);

        // Created after the scroll views, which makes it the last child of the list, and stretched
        // to cover header and rows alike. It starts hidden.
        var busy = Stretch(UiKit.Block("ProcessingObj", list.transform, UiKit.Center, Vector2.Zero, Vector2.Zero, Palette.Dim, UiKit.Radius).gameObject,
            0f, 0f, 0f, 0f);
        UiKit.FillLabel("Text", busy.transform, "Loading the boards...", Palette.Title, Palette.Text, bold: true);
        UiKit.Spinner(busy.transform, UiKit.Center, new Vector2(0f, 64f));
        busy.SetActive(false);
        m.ProcessingObj = busy;
        ctx.Publish("LeaderBoardManager", managerObj);
    }

    /// <summary>The screen's page without its placeholder: an empty area placed clear of the shared controls.</summary>
    internal static GameObject ClaimScreen(MainSceneContext ctx, int index)
    {
        // Throws if the pager has not yet published this screen, so PagerBuilder has to run first.
        var page = ctx.Get(PagerBuilder.ScreenNames[index]);
        // ToList takes a snapshot, so destroying children cannot disturb the enumeration.
        foreach (var child in page.transform.Children.ToList()) EngineObject.Destroy(child.gameObject);
        // As wide as the layout, and as tall as the window leaves between the top bar and the pagination.
        var area = UiKit.Rect("Area", page.transform, UiKit.Top, Vector2.Zero, Vector2.Zero);
        var rt = area.GetRectTransform();
        // Both horizontal anchors are at the centre, so the offsets of -536 and 536 fix the width
        // at 1072. The vertical anchors span the page, so the height is the page's less AreaBottom
        // and AreaTop; AreaSize.Y plays no part here.
        rt.anchorMin = new Vector2(0.5f, 0f);
        rt.anchorMax = new Vector2(0.5f, 1f);
        rt.offsetMin = new Vector2(-AreaSize.X / 2f, AreaBottom);
        rt.offsetMax = new Vector2(AreaSize.X / 2f, -AreaTop);
        return area;
    }

    /// <summary>Stretches an element over its parent, short of the given edges.</summary>
    internal static GameObject Stretch(GameObject go, float left, float bottom, float top, float right)
    {
        var rt = go.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(left, bottom);
        // Right and top are given as positive insets, but offsetMax is measured from the upper
        // right corner, hence the minus signs.
        rt.offsetMax = new Vector2(-right, -top);
        return go;
    }

    private static GameObject Prizes(LeaderBoardManager m, Transform area)
    {
        var strip = UiKit.Rect("Prizes", area, UiKit.Right, new Vector2(-16f, 0f), new Vector2(300f, 40f));
        UiKit.Label("PrizeCaption", strip.transform, "PRIZES", Palette.Small, Palette.Neutral, UiKit.Left, new Vector2(16f, 0f),
            new Vector2(70f, 30f), TextAnchor.MiddleLeft, bold: true);
        Icon(strip.transform, HomeScreenBuilder.CoinIcon(), new Vector2(90f, 0f));
        // Starts empty; the manager holds the label and with it the means to fill in the amount.
        m.CoinQuestReward = UiKit.Label("CoinQuestReward", strip.transform, "", Palette.Small, Palette.Coins, UiKit.Left, new Vector2(122f, 0f),
            new Vector2(80f, 30f), TextAnchor.MiddleLeft, bold: true);
        Icon(strip.transform, HomeScreenBuilder.GemIcon(), new Vector2(204f, 0f));
        m.GemQuestReward = UiKit.Label("GemQuestReward", strip.transform, "", Palette.Small, Palette.Gems, UiKit.Left, new Vector2(236f, 0f),
            new Vector2(60f, 30f), TextAnchor.MiddleLeft, bold: true);
        return strip;
    }

    private static void ResetTime(LeaderBoardManager m, Transform area)
    {
        var box = UiKit.Rect("ResetTime", area, UiKit.Left, new Vector2(16f, 0f), new Vector2(420f, 40f));
        UiKit.Label("ResetCaption", box.transform, "NEXT RESET", Palette.Small, Palette.Neutral, UiKit.Left, Vector2.Zero,
            new Vector2(130f, 30f), TextAnchor.MiddleLeft, bold: true);
        m.Timer = UiKit.Label("Timer", box.transform, LeaderBoardManager.NoResetText, Palette.Small, Palette.Text, UiKit.Left,
            new Vector2(136f, 0f), new Vector2(280f, 30f), TextAnchor.MiddleLeft, bold: true);
    }

    private static void Icon(Transform parent, Sprite sprite, Vector2 position)
    {
        var image = UiKit.Image(UiKit.Rect("Icon", parent, UiKit.Left, position, new Vector2(28f, 28f)), Color.white, raycastTarget: false);
        image.sprite = sprite;
        image.preserveAspect = true;
    }
}
