/*
 * Measures the built main scene's screen rectangles and checks that they stay on screen and do not
 * overlap, repeating each theory for every window size in Sizes. BuildAt sets the size, builds the
 * scene and returns the pager, which tests use to move between pages. Of and Under turn an
 * object's name into its rectangle and fail when the name is not unique under the given root.
 * Apart, OnScreen and Shrunk then do the comparing with a small tolerance. Y grows upwards here,
 * so yMax is a rectangle's top edge.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Scenes;

/// <summary>
/// The main scene's shared layout at the four window sizes and two resized windows: the home
/// screen's bars, columns and toasts, and the pages' bands, each on screen and clear of the others.
/// </summary>
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Besides the usual shapes there is a very wide window, 1600x600, and one taller than it is
    /// wide, 900x1000, which stretch the layout in opposite directions.
    /// </summary>
    public static readonly TheoryData<int, int> Sizes = new()
    {
        { 1280, 720 }, { 1920, 1080 }, { 1024, 768 }, { 800, 600 }, { 1600, 600 }, { 900, 1000 },
    };

    /// <summary>
    /// These lists hold object names as the scene builders give them, so renaming an object there
    /// means changing it here. Each name must occur once under the root it is looked up in.
    /// </summary>
    private static readonly string[] TopBar =
        { "AvatarFrame", "Username", "LinkIdText", "LevelBadge", "UserXpBar", "TrophyIcon", "TrophyCount", "CoinsPill", "DataBlocksPill", "GemsPill" };

    private static readonly string[] Columns =
        { "LeagueCard", "ArenaCard", "QuestsCard", "StorageCard", "ChestsCard", "EpicChestCard", "StatsCard" };

    private static readonly string[] BottomRow = { "PageBar", "AttackButton", "EditBaseButton", SettingsBuilder.OpenButton, "PreviousButton", "NextButton" };

    /// <summary>
    /// The size is set before the build so that the scene is laid out for it from the start. The
    /// three frames, 1.5 s in all, let it settle before anything is measured.
    /// </summary>
    private static ScreenSwipe BuildAt(int width, int height)
    {
        Fresh.World();
        Screen.width = width;
        Screen.height = height;
        MainScene.Build();
        Frames(3);
        return GameManager.Instance!.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!;
    }

    /// <summary>
    /// Half a second per frame lets a page change finish within a few frames.
    /// </summary>
    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(0.5f);
        }
    }

    /// <summary>The screen rectangle of the one object of that name under <paramref name="root"/>.</summary>
    private static Rect Of(string name, string root = "HomeCanvas") => Under(GameObject.Find(root)!.transform, name, null);

    /// <summary>The screen rectangle of the one object of that name (with that parent's name, when given) under <paramref name="root"/>.</summary>
    private static Rect Under(Transform root, string name, string? parent)
    {
        // Inactive objects are searched too, so a panel can be measured while hidden. A missing or
        // doubled name fails here with its count instead of giving the rectangle of the wrong
        // object. A null parent accepts any parent.
        var found = All(root).Where(t => t.gameObject.name == name && (parent == null || t.parent?.gameObject.name == parent)).ToList();
        Assert.True(found.Count == 1, $"{found.Count} objects named {name} under {root.gameObject.name}");
        return ((RectTransform)found[0]).worldRect;
    }

    /// <summary>
    /// The transform itself comes first, then its descendants at every depth, whether active or
    /// not.
    /// </summary>
    private static IEnumerable<Transform> All(Transform t) => t.Children.SelectMany(All).Prepend(t);

    private static void OnScreen(string name, Rect r)
    {
        // An edge at -0.4 still counts as on screen; one at -0.6 does not.
        const float slack = 0.5f;
        Assert.True(r.xMin >= -slack && r.yMin >= -slack && r.xMax <= Screen.width + slack && r.yMax <= Screen.height + slack,
            $"{name} at {r} leaves the {Screen.width}x{Screen.height} screen");
    }

    /// <summary>
    /// Checks every item against the screen and every pair once: the inner loop starts after the
    /// outer index, so ten items give 45 comparisons.
    /// </summary>
    private static void Apart(IReadOnlyList<(string Name, Rect Rect)> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            OnScreen(items[i].Name, items[i].Rect);
            for (var j = i + 1; j < items.Count; j++)
                Assert.False(Shrunk(items[i].Rect).Overlaps(Shrunk(items[j].Rect)),
                    $"{items[i].Name} {items[i].Rect} overlaps {items[j].Name} {items[j].Rect} at {Screen.width}x{Screen.height}");
        }
    }

    // Edges that only touch do not overlap.
    private static Rect Shrunk(Rect r) => new(r.x + 0.5f, r.y + 0.5f, r.width - 1f, r.height - 1f);

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheHomeScreensBarsColumnsAndToastsStayOnScreenAndApart(int width, int height)
    {
        BuildAt(width, height);
        var top = TopBar.Select(n => (n, Of(n, "HomeTopBar"))).ToList();
        var columns = Columns.Select(n => (n, Of(n, "HomeScreen"))).ToList();
        var bottom = BottomRow.Select(n => (n, Of(n))).ToList();
        Apart(top);
        Apart(bottom);
        // The columns and the bars above and below them keep apart.
        var bar = ("HomeTopBar", Of("HomeTopBar"));
        // The top bar goes in as one rectangle, because its items lie within it and would count as
        // overlapping it. The bottom row's items go in one by one.
        Apart(columns.Append(bar).Concat(bottom).ToList());
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheTourHostsPortraitAndSpeechCardKeepAMarginFromTheHomeColumns(int width, int height)
    {
        BuildAt(width, height);
        // The margin is 8 layout units turned into pixels by the bar's drawn height: a bar at half
        // of TopBarHeight gives 4 px.
        var margin = 8f * Of("HomeTopBar").height / UiKit.TopBarHeight;
        var host = new[] { "Host", "Dialogue" }.Select(n => (n, Of(n, "TutorialCanvas"))).ToList();
        foreach (var (name, r) in host)
        {
            // Growing the rectangle by the margin on all four sides turns the distance check into
            // a plain overlap check. Width and height grow by twice the margin because x and y
            // have already moved out by one.
            var widened = new Rect(r.x - margin, r.y - margin, r.width + 2f * margin, r.height + 2f * margin);
            foreach (var column in Columns)
                Assert.False(Shrunk(widened).Overlaps(Shrunk(Of(column, "HomeScreen"))),
                    $"{name} {r} comes within {margin:F0} px of {column} {Of(column, "HomeScreen")} at {width}x{height}");
        }
        Apart(host);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AToastAtRestSitsInTheTopBarClearOfThePlayerTheBalancesAndEveryPagesControls(int width, int height)
    {
        var pager = BuildAt(width, height);
        var toast = Of("NormalNotificationObject", "OverlayCanvas");
        var bar = Of("HomeTopBar");
        // The least width of 280 belongs to a bar 96 high and scales with it, so a bar of 48 px
        // asks for at least 140 px.
        Assert.True(toast.yMin >= bar.yMin && toast.yMax <= bar.yMax && toast.width >= 280f * bar.height / 96f,
            $"the toast {toast} leaves the top bar {bar} or is too narrow at {width}x{height}");
        // Only the trophies lie under it; the player's avatar, name, level and every balance stay in view.
        var kept = new[] { "AvatarFrame", "Username", "LevelBadge", "UserXpBar", "CoinsPill", "DataBlocksPill", "GemsPill" };
        Apart(kept.Select(n => (n, Of(n, "HomeTopBar"))).Append(("the toast", toast)).ToList());
        var link = CoreIsles.Game.Base.BaseManager.Instance!.LinkIdText!;
        link.text = "[!]:// LINK #0123456789ABCDEF";
        // The end of the text is worked out from its left edge and preferred width, since the
        // label's own rectangle does not tell how far the words reach. The preferred width is in
        // layout units and is scaled by the bar's height over 96.
        var linkEnd = link.rectTransform.worldRect.xMin + link.preferredWidth * bar.height / 96f;
        Assert.True(linkEnd <= toast.xMin, $"the link id ends at {linkEnd:F0}, under the toast from {toast.xMin:F0} at {width}x{height}");
        // The toast lies on the overlay canvas above whichever page is open, so each page is
        // visited in turn. Besides the page's own controls, the active ones of the home canvas are
        // checked every time.
        for (var screen = 0; screen < PagerBuilder.ScreenNames.Length; screen++)
        {
            pager.GoToScreen(screen);
            Frames(3);
            var page = GameObject.Find(PagerBuilder.ScreenNames[screen])!.transform;
            foreach (var c in All(page).Concat(All(GameObject.Find("HomeCanvas")!.transform))
                .Where(t => t.gameObject.activeInHierarchy && t.gameObject.GetComponent<Selectable>() != null))
                Assert.False(Shrunk(((RectTransform)c).worldRect).Overlaps(Shrunk(toast)),
                    $"the toast {toast} covers {c.gameObject.name} {((RectTransform)c).worldRect} on screen {screen} at {width}x{height}");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheBalancesKeepAGapBeforeTheirPlusButtonsAndShrinkALongNumberWhole(int width, int height)
    {
        BuildAt(width, height);
        var bm = CoreIsles.Game.Base.BaseManager.Instance!;
        // The first currency text belongs to the coins and the second to the gems.
        foreach (var (name, text) in new[] { ("Coins", bm.CurrencyTexts[0]!), ("Gems", bm.CurrencyTexts[1]!) })
        {
            var pill = Of(name + "Pill", "HomeTopBar");
            var plus = Of(name + "Plus", "HomeTopBar");
            // A pill is 52 units high in the layout, so its drawn height gives the scale: at 26 px
            // the least gap of 8 units becomes 4 px.
            var scale = pill.height / 52f;
            var gap = plus.xMin - text.rectTransform.worldRect.xMax;
            Assert.True(gap >= 8f * scale, $"{name}: {gap:F1} px between the number and its + at {width}x{height}");
            text.text = "1234567";
            // The layout is asked for directly, so no frame is needed after the text changes. One
            // line with all seven digits proves the number was neither wrapped nor cut.
            var line = Assert.Single(text.Layout().lines);
            Assert.Equal("1234567", line.ToString());
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ThePagesShareTheRoomATallerWindowAddsAboveAndBelow(int width, int height)
    {
        var pager = BuildAt(width, height);
        // The free room runs from the top edge of the page bar to the bottom edge of the top bar,
        // over the full width.
        var free = Rect.MinMaxRect(0f, Of("PageBar").yMax, Screen.width, Of("HomeTopBar").yMin);
        // Each entry gives a page's index, the object that bounds its content, and the items to
        // measure. A null room means the page is held to the free space between the bars.
        var pages = new (int Screen, string? Room, string[] Items)[]
        {
            (0, "BuildInfoparent", new[] { "ModelColumn", "DetailColumn", "UpgradeColumn", "ShowCardsButton" }),
            (1, "TroopInfoParent", new[] { "ModelColumn", "DetailColumn", "UpgradeColumn", "ShowCardsButton" }),
            (2, null, new[] { "ChestsTitle", "ChestDisplay", "ChestSlot1", "ChestSlot2", "ChestSlot3", "ChestShopButton" }),
            (6, null, new[] { "ShopTitle", "NormalChestCard", "EpicChestCard", "DailyDealCard" }),
        };
        foreach (var (screen, roomName, items) in pages)
        {
            pager.GoToScreen(screen);
            Frames(3);
            var page = GameObject.Find(PagerBuilder.ScreenNames[screen])!.transform;
            var room = roomName == null ? free : Under(page, roomName, null);
            var rects = items.Select(n => Under(page, n, null)).ToList();
            foreach (var (n, r) in items.Zip(rects))
                Assert.True(r.yMin >= room.yMin - 0.5f && r.yMax <= room.yMax + 0.5f, $"{n} at {r} leaves {roomName ?? "the free room"} {room}");
            // Above is the gap from the highest item to the room's top, below the gap from its
            // bottom to the lowest item. They may differ by a quarter of the room's height: in a
            // room of 400 px, gaps of 90 and 10 pass, while 150 and 20 fail.
            var above = room.yMax - rects.Max(r => r.yMax);
            var below = rects.Min(r => r.yMin) - room.yMin;
            Assert.True(Math.Abs(above - below) <= 0.25f * room.height,
                $"screen {screen}: {above:F0} px free above its content and {below:F0} px below at {Screen.width}x{Screen.height}");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheShopsRewardCardsShowUnderTheToastAndCoverNoControlOfItsTabs(int width, int height)
    {
        var pager = BuildAt(width, height);
        pager.GoToScreen(6);
        Frames(3);
        var shop = CoreIsles.Game.Economy.Shop.Instance!;
        var cards = new[] { shop.ChestReturnEffect!, shop.CoinReturnEffect!, shop.BoostResturnEffect!, shop.DbAddedBadge! };
        // The cards are hidden at this point, so the search has to include inactive texts.
        var texts = cards[0].GetComponentsInChildren<Text>(true).Select(t => t.text).ToList();
        // The chest's kind (written when one comes) over a sentence of what happened.
        Assert.Equal(2, texts.Count);
        Assert.NotEqual("", texts[1]);
        var toast = Of("NormalNotificationObject", "OverlayCanvas");
        var page = GameObject.Find(PagerBuilder.ScreenNames[6])!.transform;
        foreach (var tab in new[] { "OFFERS", "REWARDS", "FREE" })
        {
            // Invoking the click event runs the tab's handlers without a pointer or hit test. The
            // controls are collected afterwards, since only those active on the opened tab matter.
            GameObject.Find(tab + "TabButton")!.GetComponent<Button>()!.onClick.Invoke();
            Frames(1);
            // A slider here is a progress bar, not a control.
            var controls = All(page).Where(t => t.gameObject.activeInHierarchy && t.gameObject.GetComponent<Selectable>() is { } c && c is not Slider)
                .Select(t => (t.gameObject.name, ((RectTransform)t).worldRect)).ToList();
            foreach (var card in cards)
            {
                // The cards are shown one at a time and hidden again, so each is measured alone.
                // The frame in between lets the shown card take its place first.
                card.SetActive(true);
                Frames(1);
                var r = ((RectTransform)card.transform).worldRect;
                OnScreen(card.name, r);
                foreach (var (name, c) in controls.Append(("the toast", toast)))
                    Assert.False(Shrunk(r).Overlaps(Shrunk(c)), $"{card.name} {r} covers {name} {c} on {tab} at {width}x{height}");
                card.SetActive(false);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheEditorFramesTheIslandBetweenItsPanels(int width, int height)
    {
        BuildAt(width, height);
        GameManager.Instance!.EditMode();
        Frames(2);
        var camera = GameManager.Instance.OrthCam!;
        var view = camera.GetComponent<BaseView>()!;
        var cam = camera.GetComponent<Camera>()!;
        // The rim of the island's top, as the camera sees it.
        var rim = Enumerable.Range(0, 48).Select(i => i * MathF.Tau / 48f)
            .Select(a => cam.WorldToScreenPoint(CoreIsles.Game.Base.Grid.CenterPos
                + new System.Numerics.Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * view.Radius * BaseView.RimShare))
            .Select(p => new System.Numerics.Vector2(p.X, p.Y)).ToList();
        // This query is not stored as a list, so the panels are looked up and measured again for
        // each rim point in the loop at the end.
        var panels = new[] { "BaseValueCard", "SaveBaseButton", "QuitEditButton", "RemoveButton", "InfoButton", "WallDoneButton", "MoveControls", "EditBar" }
            .Select(n => (n, Of(n, "EditPanel"))).Append(("HomeTopBar", Of("HomeTopBar")));
        // The view's lowest rays start above the sea even zoomed out, so no strip without sea shows at the bottom.
        cam.orthographicSize *= view.ZoomOut;
        // In an orthographic view the rays start at different points across the picture, and the
        // bottom middle of the screen gives the lowest start. With the grid's centre at height 0
        // and a sea depth of 30, it would have to lie above -30.
        var lowest = cam.ScreenPointToRay(new System.Numerics.Vector2(Screen.width / 2f, 0f)).origin.Y;
        cam.orthographicSize /= view.ZoomOut;
        Assert.True(lowest > CoreIsles.Game.Base.Grid.CenterPos.Y - view.SeaDepth, $"the lowest ray starts at {lowest:F0}, under the sea");
        foreach (var p in rim)
        {
            Assert.True(p.X >= 0f && p.X <= Screen.width && p.Y >= 0f && p.Y <= Screen.height, $"the island's rim at {p} leaves the {width}x{height} screen");
            foreach (var (name, r) in panels)
                Assert.False(Shrunk(r).Contains(p), $"the island's rim at {p} lies under {name} {r} at {width}x{height}");
        }
    }

    [Fact]
    public void AShownPanelCoversWhatWasBuiltAfterIt()
    {
        BuildAt(1280, 720);
        var m = GameManager.Instance!.AttackManager!.GetComponent<CoreIsles.Game.Battle.AttackManager>()!;
        m.AttackCanvas!.SetActive(true);
        var confirm = m.ConfirmExitMatchPanel!;
        confirm.SetActive(true);
        Frames(1);
        // The troop cards' row was built after the dialog, under the same parent: it draws (and is hit) first now.
        var row = confirm.transform.parent!.Children.Single(c => c.gameObject.name == "DropSlots");
        // Siblings draw in index order, so the higher index lies on top: a dialog at 5 covers a
        // row at 3. The comparison means something only because both have the same parent.
        Assert.True(confirm.transform.GetSiblingIndex() > row.GetSiblingIndex(), "the troop cards draw over the END dialog");
    }
}
