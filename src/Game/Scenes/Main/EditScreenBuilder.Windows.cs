/*
 * Fills the bottom bar with seven stacked windows and defines the card that the rows in them hold.
 * BuildWindows first creates the empty windows, with only the first one visible, then fills them
 * by index through the smaller builders. Buttons switch windows by passing an index to the
 * manager's WindowChange, so the order in WindowPanels is a contract between the two. The other
 * lists on the manager are also read by position, which makes the order of the Add calls matter.
 * CardTemplate describes a single card and wires its parts into a BuildDrag component.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The bottom bar's windows: 0 the main choices, 1 the building categories, 2 the obstacle cards,
/// 3 to 6 the cards of defences, guard buildings, traps and walls; and the card template.
/// </summary>
public static partial class EditScreenBuilder
{
    /// <summary>
    /// Shared by the card template and by CardRow, which takes its row height and the CardRowFit
    /// width from it, so both follow a change here.
    /// </summary>
    public static readonly Vector2 CardSize = new(112f, 126f);
    /// <summary>
    /// Entry k belongs to window k + 3 and pairs with entry k of EmptyNotes; a new category needs
    /// an entry in both, one more window and a higher limit in the loop of BuildWindows.
    /// </summary>
    private static readonly string[] CardWindowTitles = { "DEFENCES", "GUARDS", "TRAPS", "WALLS" };
    private static readonly string[] EmptyNotes =
    {
        "You own no defence yet.", "You own no guard building yet.", "You own no trap yet.", "You own no walls yet.",
    };

    private static void BuildWindows(EditManager em, Transform panel)
    {
        var bar = UiKit.Rect("EditBar", panel, UiKit.Bottom, new Vector2(0f, 12f), new Vector2(1180f, BarHeight));
        UiKit.Image(bar, Palette.Panel.WithAlpha(0.96f), UiKit.Radius);
        // The position in WindowPanels is the window's number, so the windows have to be added in
        // ascending order, before any code below indexes the list.
        for (var i = 0; i <= 6; i++)
        {
            var window = UiKit.Fill("Window" + i, bar.transform, 12f);
            window.SetActive(i == 0);
            em.WindowPanels.Add(window);
        }
        BuildMainWindow(em, em.WindowPanels[0].transform);
        BuildCategoryWindow(em, em.WindowPanels[1].transform);
        em.BaseObjParentPanel = CardRow(em.WindowPanels[2].transform, "OBSTACLES", 640f).transform;
        // BuildCategoryWindow has already added the building and wall counts, so with a list that
        // starts empty the order is buildings 0, walls 1, grass 2, brick 3. Moving these calls
        // would change which text each index reaches.
        em.BuildCountsTexts.Add(Count("GrassCount", em.WindowPanels[2].transform, "GRASS", -250f));
        em.BuildCountsTexts.Add(Count("BrickCount", em.WindowPanels[2].transform, "BRICK", -130f));
        BackButton(em, em.WindowPanels[2].transform);
        // ParentPanels and EmptyCardsTexts receive one entry per category, both at index k, while
        // the window itself is at k + 3: traps are k = 2 and live in window 5.
        for (var k = 0; k < 4; k++)
        {
            var window = em.WindowPanels[k + 3].transform;
            var row = CardRow(window, CardWindowTitles[k], 1000f);
            em.ParentPanels.Add(row.transform);
            var empty = UiKit.Label("EmptyCardsText" + k, window, EmptyNotes[k], Palette.Body, Palette.Neutral, UiKit.Center,
                Vector2.Zero, new Vector2(600f, 40f));
            empty.gameObject.SetActive(false);
            em.EmptyCardsTexts.Add(empty.gameObject);
            BackButton(em, window);
        }
    }

    private static void BuildMainWindow(EditManager em, Transform window)
    {
        string[] labels = { "BUILD", "OBSTACLES", "ISLAND", "RESET" };
        // Runs parallel to the labels. The reset entry is a lambda that reads ResetBaseDialogue on
        // the click, because BuildDialogues assigns that field only after the windows are built.
        Action[] actions = { () => em.WindowChange(1), () => em.WindowChange(2), em.LoadBaseSettingsPanel, () => Show(em.ResetBaseDialogue) };
        for (var i = 0; i < labels.Length; i++)
        {
            // A step of 236 is the 220 width plus a gap of 16, giving left edges at 16, 252, 488
            // and 724.
            var b = UiKit.Button(labels[i] + "Button", window, labels[i], UiKit.Left, new Vector2(16f + i * 236f, 0f), new Vector2(220f, 72f),
                primary: i == 0, onClick: actions[i]);
            // Index 2 is ISLAND, the one choice that carries a notification badge; reordering the
            // labels means changing this test too.
            if (i != 2) continue;
            var badge = UiKit.Block("BaseNotification", b.transform, UiKit.TopRight, new Vector2(8f, 8f), new Vector2(26f, 26f), Palette.Bad, 13f);
            UiKit.FillLabel("Mark", badge.transform, "!", Palette.Small, Palette.Text, bold: true);
            badge.gameObject.SetActive(false);
            em.BaseNotification = badge.gameObject;
        }
    }

    private static void BuildCategoryWindow(EditManager em, Transform window)
    {
        for (var k = 0; k < CardWindowTitles.Length; k++)
        {
            // The lambda needs its own copy: a for loop has one k for all its rounds, so capturing
            // k would make each button see 4 after the loop and ask for window 7, past the last
            // one, 6.
            var target = k + 3;
            var b = UiKit.Button("BuildClassButton" + k, window, CardWindowTitles[k], UiKit.Left, new Vector2(16f + k * 190f, 10f),
                new Vector2(176f, 72f), primary: false, onClick: () => em.WindowChange(target));
            // Categories start locked and are kept in BuildClassButtons at index k, so that they
            // can be enabled later.
            b.interactable = false;
            em.BuildClassButtons.Add(b);
        }
        em.BuildCountsTexts.Add(Count("BuildingCount", window, "BUILDINGS", -250f));
        em.BuildCountsTexts.Add(Count("WallCount", window, "WALLS", -130f));
        BackButton(em, window);
    }

    private static Text Count(string name, Transform window, string caption, float x)
    {
        var box = UiKit.Rect(name + "Box", window, UiKit.TopRight, new Vector2(x, -4f), new Vector2(110f, 64f));
        UiKit.Label(name + "Caption", box.transform, caption, Palette.Small, Palette.Neutral, UiKit.Top, Vector2.Zero, new Vector2(110f, 24f), bold: true);
        return UiKit.Label(name, box.transform, "0/0", Palette.Title, Palette.Text, UiKit.Bottom, Vector2.Zero, new Vector2(110f, 38f), bold: true);
    }

    private static void BackButton(EditManager em, Transform window) =>
        UiKit.Button("BackButton", window, "BACK", UiKit.BottomRight, new Vector2(-4f, 4f), new Vector2(112f, 56f), primary: false, onClick: em.Back);

    /// <summary>A titled row that lays its cards out from the left, narrowing them when more come than fit.</summary>
    private static GameObject CardRow(Transform window, string title, float width)
    {
        UiKit.Label(title + "Title", window, title, Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(8f, 0f), new Vector2(300f, 20f),
            TextAnchor.MiddleLeft, bold: true);
        var row = UiKit.Rect(title + "Cards", window, UiKit.BottomLeft, Vector2.Zero, new Vector2(width, CardSize.Y));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10f;
        layout.childAlignment = TextAnchor.MiddleLeft;
        layout.childControlWidth = true;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        // Cards of 112 with gaps of 10 take 122n - 10: a row of 1000 holds eight at full size
        // (966), the obstacle row of 640 holds five (600). Beyond that the fitter has to narrow
        // them, which is why the layout controls the child width.
        row.AddComponent<CardRowFit>().CardWidth = CardSize.X;
        return row;
    }

    /// <summary>A card: the art on a backdrop in its rank's colour, the level at the top left, the name under the art.</summary>
    private static Template CardTemplate() => new("BuildDragCard", () =>
    {
        var root = UIObject.Create("BuildDragCard");
        root.GetRectTransform().sizeDelta = CardSize;
        var element = root.AddComponent<LayoutElement>();
        element.preferredWidth = CardSize.X;
        element.preferredHeight = CardSize.Y;
        var art = UIObject.Create("Art", root.transform);
        var artRect = art.GetRectTransform();
        // Anchors are fractions of the card: the art spans 34 to 92 percent of the height, about
        // 43 to 116 of 126, and so stays clear of the name, which ends at 30 percent.
        artRect.anchorMin = new Vector2(0.1f, 0.34f);
        artRect.anchorMax = new Vector2(0.9f, 0.92f);
        artRect.offsetMin = artRect.offsetMax = Vector2.Zero;
        var artImage = UiKit.Image(art, Color.white, raycastTarget: false);
        artImage.preserveAspect = true;
        var backdrop = UiKit.Image(root, Palette.Slate, 12f);
        var glow = UiKit.Image(UiKit.Fill("Glow", root.transform), Palette.Slate, 12f, raycastTarget: false);
        // Pulls the top edge down by 120 of the card's 126, leaving a strip 6 high along the
        // bottom.
        glow.GetRectTransform().offsetMax = new Vector2(0f, -CardSize.Y + 6f);
        var name = UiKit.Label("CardName", root.transform, "", Palette.Small, Palette.Text, bold: true);
        var nameRect = name.GetRectTransform();
        nameRect.anchorMin = new Vector2(0f, 0f);
        nameRect.anchorMax = new Vector2(1f, 0.3f);
        nameRect.offsetMin = new Vector2(4f, 6f);
        nameRect.offsetMax = new Vector2(-4f, 0f);
        var badge = UiKit.Block("LevelBadge", root.transform, UiKit.TopLeft, new Vector2(4f, -4f), new Vector2(30f, 26f), Palette.Navy, 8f);
        var level = UiKit.FillLabel("Level", badge.transform, "", Palette.Small, Palette.Amber, bold: true);
        var button = root.AddComponent<Button>();
        button.targetGraphic = backdrop;
        root.AddComponent<CanvasGroup>();
        var card = root.AddComponent<BuildDrag>();
        card.Art = artImage;
        card.CardBackground = backdrop;
        card.Glow = glow;
        card.CardName = name;
        card.LevelText = level;
        // Backdrop and glow get the same colours in the same order, so one rank index suits both
        // lists.
        card.CardBackColors.AddRange(RankColours);
        card.GlowColors.AddRange(RankColours);
        return root;
    });

    /// <summary>Common slate, rare blue, epic purple, legendary gold.</summary>
    private static readonly Color[] RankColours = CardArt.RarityHex.Select(GameArt.Hex).ToArray();

    private static void Show(GameObject? go)
    {
        if (go) go!.SetActive(true);
    }
}
