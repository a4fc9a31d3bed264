using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class HomeScreenBuilder
{
    /// <summary>Avatar, name, link id, level with its bar and trophies at the left; the three balances at the right.</summary>
    private static void BuildTopBar(BaseManager bm, Transform canvas)
    {
        var bar = UIObject.Create("HomeTopBar", canvas);
        var rt = bar.GetRectTransform();
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = new Vector2(0f, PagerBuilder.TopBarHeight);
        UiKit.Image(bar, Palette.TitleStrip.WithAlpha(0.94f), raycastTarget: false);

        var avatarFrame = UiKit.Block("AvatarFrame", bar.transform, UiKit.TopLeft, new Vector2(14f, -10f), new Vector2(76f, 76f), Palette.Amber, 16f);
        bm.Avatar = UiKit.Image(UiKit.Rect("Avatar", avatarFrame.transform, UiKit.Center, Vector2.Zero, new Vector2(68f, 68f)), Color.white, 12f);
        Tappable(avatarFrame.gameObject, () => bm.ShowProfile());

        bm.Username = Number("Username", bar.transform, "", Palette.Body, new Vector2(102f, -6f), new Vector2(230f, 32f));
        // The link id is long ("[!]:// LINK #" and the backend id): room up to the trophies, regular weight.
        bm.LinkIdText = Small("LinkIdText", bar.transform, "", new Vector2(102f, -38f), new Vector2(356f, 22f));
        bm.LinkIdText.fontStyle = FontStyle.Normal;

        var level = UiKit.Block("LevelBadge", bar.transform, UiKit.TopLeft, new Vector2(100f, -60f), new Vector2(30f, 30f), Palette.Good, 15f);
        bm.LevelText = UiKit.FillLabel("LevelText", level.transform, "1", Palette.Small, Palette.DarkText, bold: true);
        bm.UserXpBar = UiKit.Bar("UserXpBar", bar.transform, UiKit.TopLeft, new Vector2(136f, -67f), new Vector2(190f, 16f), Palette.Good);

        Icon("TrophyIcon", bar.transform, TrophyIcon(), UiKit.TopLeft, new Vector2(470f, -22f), 48f);
        bm.TrophyCount = Number("TrophyCount", bar.transform, "0", Palette.Title, new Vector2(522f, -26f), new Vector2(130f, 40f), Palette.Coins);

        // Balances: 0 coins, 1 gems, 2 data blocks; "+" opens the shop.
        bm.CurrencyTexts[1] = Pill("Gems", bar.transform, GemIcon(), Palette.Gems, -16f, bm.AddCurrency);
        bm.CurrencyTexts[2] = Pill("DataBlocks", bar.transform, DataIcon(), Palette.DataBlocks, -220f, null);
        bm.CurrencyTexts[0] = Pill("Coins", bar.transform, CoinIcon(), Palette.Coins, -424f, bm.AddCurrency);
    }

    /// <summary>Room between a balance and its "+" button, in canvas units.</summary>
    private const float PlusGap = 12f;

    private static Text Pill(string name, Transform bar, Engine.Rendering.Sprite icon, Color colour, float x, Action? plus)
    {
        var pill = UiKit.Block(name + "Pill", bar, UiKit.TopRight, new Vector2(x, -22f), new Vector2(192f, 52f), Palette.Navy, 26f);
        Icon(name + "Icon", pill.transform, icon, UiKit.Left, new Vector2(6f, 0f), 40f);
        // The number ends a clear gap before the "+"; a long one shrinks before it is cut.
        var text = UiKit.Label(name + "Text", pill.transform, "0", Palette.Body, colour, UiKit.Left, new Vector2(50f, 0f),
            new Vector2(plus != null ? 96f - PlusGap : 130f, 40f), TextAnchor.MiddleRight, bold: true);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = Palette.Small;
        text.resizeTextMaxSize = Palette.Body;
        if (plus != null)
            UiKit.IconButton(name + "Plus", pill.transform, "+", UiKit.Right, new Vector2(-6f, 0f), 40f, primary: true, onClick: plus);
        return text;
    }
}
