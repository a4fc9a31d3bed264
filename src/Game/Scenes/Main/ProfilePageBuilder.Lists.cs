/*
 * Adds the news box and the badge grid to a profile page, whether the player's own or a visited
 * one. News and Badges each make a card, then store its container and an entry template in the
 * ProfilePageParts, for the page's code to fill with data. The child order of a news entry is part
 * of that contract and differs between the two kinds of page.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class ProfilePageBuilder
{
    private const float NewsHeight = 138f;

    /// <summary>The news box: one entry shown at a time, paged by the two arrows.</summary>
    private static void News(ProfilePageParts p, Transform root, bool visited)
    {
        var card = Card("News", root, new Vector2(Column + Gap, -390f), new Vector2(Middle, NewsHeight), "NEWS");
        // Ends at 16 + Middle - 112 = Middle - 96, just where the left arrow begins (56 + 40 from
        // the right edge), so text never runs under the arrows.
        p.NewsParent = UiKit.Rect("NewsContainerParent", card.transform, UiKit.TopLeft, new Vector2(16f, -30f), new Vector2(Middle - 112f, 100f));
        // Previous is added first and next second; the list's order tells them apart.
        p.Pager.Add(UiKit.IconButton("PreviousNews", card.transform, "<", UiKit.BottomRight, new Vector2(-56f, 12f), 40f));
        p.Pager.Add(UiKit.IconButton("NextNews", card.transform, ">", UiKit.BottomRight, new Vector2(-10f, 12f), 40f));
        var width = Middle - 112f;
        p.NewsTemplate = new Template("NewsEntry", () =>
        {
            var go = UIObject.Create("NewsEntry");
            go.GetRectTransform().Stretch(0f);
            // Children by index: the own page's title, body, time, number; the visited page's title, number, time, body.
            var title = NewsText("Title", go.transform, Palette.Small, Palette.Text, new Vector2(0f, 0f), width - 60f, true);
            var body = NewsText("Body", go.transform, Palette.Small - 4, Palette.Neutral, new Vector2(0f, -28f), width, false);
            // NewsText makes a box one line high; the body gets 48 for several lines, from -28 to
            // -76, just above the time at -80.
            body.GetRectTransform().sizeDelta = new Vector2(width, 48f);
            body.alignment = TextAnchor.UpperLeft;
            body.ellipsis = false;
            var time = NewsText("Time", go.transform, Palette.Small - 6, Palette.Neutral, new Vector2(0f, -80f), width - 60f, false);
            // Sits in the right 56 units of the title's line; the title is 60 narrower than the
            // entry, so a gap of 4 remains.
            var number = NewsText("Number", go.transform, Palette.Small - 4, Palette.Amber, new Vector2(width - 56f, 0f), 56f, true);
            number.alignment = TextAnchor.MiddleRight;
            // The entry's texts are found by child index, so this order must match what the page
            // reads.
            var order = visited ? new[] { title, number, time, body } : new[] { title, body, time, number };
            // Going upwards leaves the children already placed where they are. For a visited page,
            // title, body, time, number becomes title, number, body, time and then title, number,
            // time, body.
            for (var i = 0; i < order.Length; i++) order[i].transform.SetSiblingIndex(i);
            return go;
        });
    }

    private static Text NewsText(string name, Transform parent, int size, Color colour, Vector2 position, float width, bool bold) =>
        UiKit.Label(name, parent, "", size, colour, UiKit.TopLeft, position, new Vector2(width, size + 8f), TextAnchor.MiddleLeft, bold);

    /// <summary>The badge grid: one tile per badge of the catalog.</summary>
    private static void Badges(ProfilePageParts p, Transform root)
    {
        var card = Card("Badges", root, new Vector2(Column + Gap + Middle + Gap, 0f), new Vector2(Column, Size.Y), "BADGES");
        var grid = UiKit.Rect("BadgeParent", card.transform, UiKit.TopLeft, new Vector2(14f, -40f), new Vector2(Column - 28f, Size.Y - 56f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        // BadgeTile gives its tile the same size, so change both together. Three tiles need 3 × 98
        // + 2 × 8 = 310 units of width.
        layout.cellSize = new Vector2(98f, 118f);
        layout.spacing = new Vector2(8f, 10f);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = 3;
        p.BadgeParent = grid;
        p.BadgeTemplate = new Template("BadgeTile", BadgeTile);
    }

    private static GameObject BadgeTile()
    {
        var go = UIObject.Create("BadgeTile");
        go.GetRectTransform().sizeDelta = new Vector2(98f, 118f);
        UiKit.Image(go, Palette.Navy, 12f, raycastTarget: false);
        var badge = go.AddComponent<Badge>();
        badge.Art = Picture("Art", go.transform, UiKit.Top, new Vector2(0f, -8f), new Vector2(60f, 60f)).gameObject;
        // Created after the art, so it draws over the art's top right corner; a radius of half its
        // size makes it a circle.
        var level = UiKit.Block("Level", go.transform, UiKit.TopRight, new Vector2(-4f, -4f), new Vector2(26f, 26f), Palette.Slate, 13f);
        badge.LvlText = UiKit.FillLabel("LvlText", level.transform, "-", Palette.Small - 6, Palette.Text, bold: true);
        badge.NameText = UiKit.Label("NameText", go.transform, "", Palette.Small - 6, Palette.Text, UiKit.Bottom, new Vector2(0f, 8f),
            new Vector2(92f, 40f), bold: true);
        // Without the ellipsis a long name can use the box's 40 units of height, which end 2 below
        // the art.
        badge.NameText.ellipsis = false;
        return go;
    }
}
