using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The columns of the pages' detail views: the model with its shuffle buttons, the upgrade block.</summary>
public static partial class CardPageKit
{
    public const float ColumnWidth = 236f;

    /// <summary>Height of the detail view at the reference size: its columns keep it, centred in a taller view.</summary>
    public const float DetailHeight = 304f;

    private const string BandName = "DetailBand";

    public sealed record ModelParts(Image Art, Image Type, Image Skill, Button Previous, Button Next, Image Header, Text Rank, Text Name);

    public sealed record UpgradeParts(Image Badge, Text Level, Text Cost, Slider Bar, Image Fill, Text Points, Button Button, Text Caption, Text Price);

    /// <summary>The big art on its tile with the class and skill icons, the shuffle buttons, the rank header and the name.</summary>
    public static ModelParts Model(Transform view, string kind, Action<int> shuffle)
    {
        var column = UiKit.Rect("ModelColumn", Band(view), UiKit.TopLeft, new Vector2(12f, -12f), new Vector2(ColumnWidth - 12f, 280f));
        var tile = UiKit.Block("ArtTile", column.transform, UiKit.Top, Vector2.Zero, new Vector2(160f, 170f), Palette.Navy, 14f);
        var art = CardWidgets.Icon(tile.transform, kind + "ModelArt", null, UiKit.Center, Vector2.Zero, 150f);
        var type = CardWidgets.Icon(tile.transform, kind + "TypeImage", null, UiKit.TopLeft, new Vector2(4f, -4f), 40f);
        var skill = CardWidgets.Icon(tile.transform, kind + "SkillArtImage", null, UiKit.TopRight, new Vector2(-4f, -4f), 40f);
        var previous = UiKit.IconButton("Previous" + kind + "Button", column.transform, "<", UiKit.Left, new Vector2(0f, 50f), 40f,
            onClick: () => shuffle(0));
        var next = UiKit.IconButton("Next" + kind + "Button", column.transform, ">", UiKit.Right, new Vector2(0f, 50f), 40f,
            onClick: () => shuffle(1));
        var header = UiKit.Block(kind + "RankHeader", column.transform, UiKit.Top, new Vector2(0f, -180f), new Vector2(200f, 44f), Color.white);
        header.sprite = CardArt.Headers[0];
        var rank = UiKit.FillLabel(kind + "RankText", header.transform, "", Palette.Small, Palette.Text, bold: true);
        var name = UiKit.Label(kind + "Name", column.transform, "", Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -232f),
            new Vector2(ColumnWidth - 12f, 34f), bold: true);
        return new ModelParts(art, type, skill, previous, next, header, rank, name);
    }

    /// <summary>Level badge and cost, the points bar, the upgrade button with its caption and price, and an info button.</summary>
    public static UpgradeParts Upgrade(Transform view, string kind, Action upgrade, Action info)
    {
        var column = UiKit.Rect("UpgradeColumn", Band(view), UiKit.TopRight, new Vector2(-12f, -64f), new Vector2(ColumnWidth - 12f, 230f));
        var badge = UiKit.Block(kind + "LevelBadge", column.transform, UiKit.TopLeft, Vector2.Zero, new Vector2(56f, 56f), Color.white);
        badge.sprite = CardArt.LevelBadges[0];
        var level = UiKit.FillLabel(kind + "LevelText", badge.transform, "", Palette.Body, Palette.Text, bold: true);
        var cost = UiKit.Block("Cost", column.transform, UiKit.TopRight, new Vector2(0f, -6f), new Vector2(150f, 44f), Palette.Navy, 12f);
        CardWidgets.Icon(cost.transform, "Icon", GameArt.Currencies[1], UiKit.Left, new Vector2(8f, 0f), 28f);
        var costText = UiKit.Label(kind + "CostText", cost.transform, "", Palette.Body, Palette.DataBlocks, UiKit.Right, new Vector2(-10f, 0f),
            new Vector2(100f, 40f), TextAnchor.MiddleRight, bold: true);
        var (bar, fill) = CardWidgets.PointsBar(kind + "PointsBar", column.transform, UiKit.Top, new Vector2(0f, -70f), new Vector2(ColumnWidth - 12f, 30f));
        var points = UiKit.FillLabel(kind + "PointsText", bar.transform, "", Palette.Small, Palette.Text, bold: true);
        var button = UiKit.Button(kind + "UpgradeButton", column.transform, "", UiKit.Top, new Vector2(0f, -112f), new Vector2(ColumnWidth - 12f, 64f),
            onClick: upgrade);
        var caption = button.GetComponentInChildren<Text>(true)!;
        caption.alignment = TextAnchor.UpperCenter;
        caption.GetRectTransform().offsetMax = new Vector2(0f, -6f);
        CardWidgets.Icon(button.transform, "PriceIcon", GameArt.Currencies[0], UiKit.Bottom, new Vector2(-48f, 6f), 24f);
        var price = UiKit.Label(kind + "UpgradeCostText", button.transform, "", Palette.Small, Palette.DarkText, UiKit.Bottom,
            new Vector2(14f, 4f), new Vector2(120f, 28f), bold: true);
        UiKit.Button(kind + "InfoButton", column.transform, "INFO", UiKit.Bottom, Vector2.Zero, new Vector2(ColumnWidth - 12f, 44f),
            primary: false, onClick: info);
        return new UpgradeParts(badge, level, costText, bar, fill, points, button, caption, price);
    }

    /// <summary>The middle column between the model and the upgrade columns.</summary>
    public static GameObject Middle(Transform view)
    {
        var column = UIObject.Create("DetailColumn", Band(view));
        var rt = column.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = new Vector2(ColumnWidth + 8f, 12f);
        rt.offsetMax = new Vector2(-ColumnWidth - 8f, -12f);
        return column;
    }

    /// <summary>The view's centred band that its three columns share.</summary>
    private static Transform Band(Transform view) => view.Find(BandName) ?? UiKit.CentredBand(BandName, view, DetailHeight).transform;

    /// <summary>A stack across the top of a column.</summary>
    public static GameObject TopStack(string name, Transform column, float y, float height)
    {
        var stack = CardWidgets.Stack(name, column, UiKit.Top, new Vector2(0f, y), new Vector2(0f, height), 2f);
        stack.GetRectTransform().anchorMin = new Vector2(0f, 1f);
        stack.GetRectTransform().anchorMax = Vector2.One;
        return stack;
    }

    /// <summary>A text across the bottom of a column.</summary>
    public static Text BottomText(string name, Transform column, float y, float height, Color colour, bool bold)
    {
        var text = UiKit.Label(name, column, "", Palette.Small, colour, UiKit.Bottom, new Vector2(0f, y), new Vector2(0f, height),
            TextAnchor.UpperLeft, bold);
        text.ellipsis = false;
        var rt = text.GetRectTransform();
        rt.anchorMin = new Vector2(0f, 0f);
        rt.anchorMax = new Vector2(1f, 0f);
        rt.sizeDelta = new Vector2(0f, height);
        return text;
    }

    /// <summary>
    /// The "ALL CARDS" and "BACK" buttons at the top right of the page's lower area; "ALL CARDS"
    /// rides on the detail view's band, over its upgrade column, when the view has one.
    /// </summary>
    public static (GameObject Show, GameObject Back) ListButtons(Transform area, float top, Action show, Action back)
    {
        var band = area.Children.Select(c => c.Find(BandName)).FirstOrDefault(b => b != null);
        var showButton = UiKit.Button("ShowCardsButton", band ?? area, "ALL CARDS", UiKit.TopRight, new Vector2(0f, band != null ? 0f : -top),
            new Vector2(ColumnWidth, 44f), primary: false, onClick: show).gameObject;
        var backButton = UiKit.Button("ShowBackButton", area, "BACK", UiKit.TopRight, new Vector2(-14f, -top - 8f),
            new Vector2(120f, 36f), primary: false, onClick: back).gameObject;
        backButton.SetActive(false);
        return (showButton, backButton);
    }
}
