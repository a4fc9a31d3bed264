/*
 * Makes the template for the player rows that leaderboards, friend lists and requests share. Row
 * lays the parts out from left to right according to the Parts flags and stores each one in a
 * LeaderBoardEntry, which is what later code fills with a player's data. OpensCard then turns the
 * row into a button that shows the player card. The medals and the empty avatar are painted once
 * in static fields and shared by the rows.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The player row every list of players shares: rank (medals for the first three), avatar,
/// league shield, name over level and flag, the value right-aligned; the own row amber. A tap
/// on the row opens its player card.
/// </summary>
public static class PlayerRowBuilder
{
    public const float Height = 72f;

    /// <summary>
    /// Indexed by place from 0. It must stay above Medals: static fields are initialised in textual
    /// order, and painting the medals reads these colours.
    /// </summary>
    private static readonly Color[] MedalColours = { Color.Hex("#F5C542"), Color.Hex("#C9D1DE"), Color.Hex("#CD7F3A") };
    private static readonly Sprite[] Medals = Enumerable.Range(0, 3).Select(Medal).ToArray();

    /// <summary>The picture of a player without an avatar: a grey figure.</summary>
    public static readonly Sprite EmptyAvatar = Paint("EmptyDp", 64, c => c
        .FillRoundedRect(0, 0, 64, 64, 12, Palette.Slate)
        .FillCircle(32, 24, 12, Palette.Neutral)
        .FillRoundedRect(12, 40, 40, 24, 12, Palette.Neutral));

    /// <summary>What a row shows besides avatar, name and value: boards show all, friends no level, requests no rank and no league.</summary>
    [Flags]
    public enum Parts
    {
        /// <summary>
        /// Each flag is its own bit so that they combine; a new one needs the next power of two and
        /// a place in All.
        /// </summary>
        Rank = 1,
        Level = 2,
        League = 4,
        All = Rank | Level | League,
    }

    /// <summary>A board row of the given width, its card (the scene's card window, when given) offering <paramref name="actions"/>.</summary>
    public static Template Row(string name, float width, PlayerCardActions actions, GameObject? cardWindow, Parts parts = Parts.All) => new(name, () =>
    {
        // Offsets follow from the parts shown. With rank and league the avatar starts at 74 and
        // the name at 192; with league but no rank at 10 and 128; with neither at 10 and 76. The
        // shield sits 62 after the avatar's start and is 44 wide, which leaves 12 before the name.
        var ranked = parts.HasFlag(Parts.Rank);
        var avatarX = ranked ? 74f : 10f;
        var nameX = avatarX + (parts.HasFlag(Parts.League) ? 118f : 66f);
        var valueWidth = ranked ? 150f : 100f;
        var row = UIObject.Create(name);
        row.GetRectTransform().sizeDelta = new Vector2(width, Height);
        var background = UiKit.Image(row, Palette.Navy, 12f);
        var entry = row.AddComponent<LeaderBoardEntry>();
        entry.EmptyDp = EmptyAvatar;

        // Created before the texts and pictures so that it draws over the background but behind
        // them. It stays hidden until the entry proves to be the player's own.
        var own = UiKit.Block("OwnRowMark", row.transform, UiKit.Center, Vector2.Zero, new Vector2(width, Height), Palette.Amber.WithAlpha(0.28f), 12f);
        UiKit.Block("OwnRowEdge", own.transform, UiKit.Left, Vector2.Zero, new Vector2(6f, Height), Palette.Amber, 3f);
        own.gameObject.SetActive(false);
        entry.OwnRowMark = own.gameObject;

        var rank = UiKit.Rect("RankTextObj", row.transform, UiKit.Left, new Vector2(10f, 0f), new Vector2(56f, 44f));
        entry.RankTextObj = rank;
        entry.RankText = UiKit.FillLabel("RankText", rank.transform, "", Palette.Body, Palette.Text, bold: true);
        rank.SetActive(ranked);
        // Each medal is centred on the rank number (16 + 22 = 10 + 28 = 38), so the two should not
        // be shown together. The list index is the place counted from 0.
        for (var i = 0; i < 3; i++)
        {
            var medal = Picture("WinnerBadge" + i, row.transform, Medals[i], UiKit.Left, new Vector2(16f, 0f), 44f);
            medal.gameObject.SetActive(false);
            entry.WinnerBadge.Add(medal.gameObject);
        }

        entry.Avatar = Picture("Avatar", row.transform, EmptyAvatar, UiKit.Left, new Vector2(avatarX, 0f), 56f);
        entry.Avatar.cornerRadius = 10f;
        entry.LeagueImage = Picture("LeagueImage", row.transform, null, UiKit.Left, new Vector2(avatarX + 62f, 0f), 44f);
        entry.LeagueImage.gameObject.SetActive(parts.HasFlag(Parts.League));

        // The name gets what the value leaves: 56 for the trophy icon's side plus a gap of 8. A
        // ranked row 700 wide with all parts gives 700 - 192 - 150 - 64 = 294, so the name ends at
        // 486 and the value starts at 494. Such a row must be wider than 406, or the name has no
        // room.
        entry.UserName = UiKit.Label("UserName", row.transform, "", Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(nameX, -6f),
            new Vector2(width - nameX - valueWidth - 64f, 32f), TextAnchor.MiddleLeft, bold: true);
        var levelShown = parts.HasFlag(Parts.Level);
        // Without a level the flag moves into the caption's place; 96 is the caption's 40, the
        // number's 50 and a gap of 6.
        var flagX = levelShown ? nameX + 96f : nameX;
        UiKit.Label("LvlCaption", row.transform, "LVL", Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(nameX, -40f),
            new Vector2(40f, 24f), TextAnchor.MiddleLeft).gameObject.SetActive(levelShown);
        entry.LvlText = UiKit.Label("LvlText", row.transform, "-", Palette.Small, Palette.Text, UiKit.TopLeft, new Vector2(nameX + 40f, -40f),
            new Vector2(50f, 24f), TextAnchor.MiddleLeft, bold: true);
        entry.LvlText.gameObject.SetActive(levelShown);
        entry.CountryFlag = Picture("CountryFlag", row.transform, null, UiKit.TopLeft, new Vector2(flagX, -42f), 30f, 20f);
        // Picture tints white, so the flag is made clear here; code that sets a flag sprite must
        // also restore the colour for it to be seen.
        entry.CountryFlag.color = Color.clear;

        UiKit.Image(UiKit.Rect("TrophyIcon", row.transform, UiKit.Right, new Vector2(-16f, 0f), new Vector2(32f, 32f)), Color.white,
            raycastTarget: false).sprite = HomeScreenBuilder.TrophyIcon();
        entry.TrophyCount = UiKit.Label("TrophyCount", row.transform, "0", Palette.Body, Palette.Coins, UiKit.Right, new Vector2(-56f, 0f),
            new Vector2(valueWidth, 36f), TextAnchor.MiddleRight, bold: true);

        // The background is the button's target graphic, as it spans the whole row.
        OpensCard(row, background, actions, cardWindow);
        return row;
    });

    /// <summary>Makes a tap on <paramref name="go"/> open the player card (the scene's card window, when given) with <paramref name="actions"/>.</summary>
    internal static ProfileViewer OpensCard(GameObject go, Image target, PlayerCardActions actions, GameObject? cardWindow)
    {
        // Without a card window the viewer keeps whatever window and panel it has by itself. With
        // one, the panel is read once, here, so the card must already have its Panel set when the
        // row is made; it stays null if the window has no PlayerCard.
        var viewer = go.AddComponent<ProfileViewer>();
        viewer.Actions = actions;
        if (cardWindow)
        {
            viewer.ViewerWindow = cardWindow;
            viewer.ViewerPanel = cardWindow!.GetComponent<PlayerCard>()?.Panel;
        }
        var button = go.AddComponent<Button>();
        button.targetGraphic = target;
        button.onClick.AddListener(viewer.ShowWindow);
        return viewer;
    }

    /// <summary>A picture that takes no touches; a flag hides until it has a sprite.</summary>
    private static Image Picture(string name, Transform parent, Sprite? sprite, Vector2 anchor, Vector2 position, float width, float? height = null)
    {
        // Without a height the picture is square.
        var image = UiKit.Image(UiKit.Rect(name, parent, anchor, position, new Vector2(width, height ?? width)), Color.white, raycastTarget: false);
        image.sprite = sprite;
        image.preserveAspect = true;
        return image;
    }

    /// <summary>
    /// Painted back to front: two crossing ribbon strips, then a disc in a toned-down colour, then
    /// a smaller one over it that leaves a rim of 5 pixels. Place 0 is labelled 1, and half the
    /// text's width is taken off the middle at 32 to centre the number.
    /// </summary>
    private static Sprite Medal(int place) => Paint("Medal" + place, 64, c =>
    {
        var colour = MedalColours[place];
        c.FillPolygon(Palette.Slate, (20, 0), (30, 0), (36, 24), (26, 24));
        c.FillPolygon(Palette.Slate, (44, 0), (34, 0), (28, 24), (38, 24));
        c.FillCircle(32, 38, 24, colour * 0.7f).FillCircle(32, 38, 19, colour);
        var label = (place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        c.Text(32 - SpriteCanvas.TextWidth(label, 3) / 2, 30, label, 3, Palette.DarkText);
    });

    internal static Sprite Paint(string name, int size, Action<SpriteCanvas> draw)
    {
        // Cleared first, so that pixels the drawing leaves alone stay transparent.
        var c = new SpriteCanvas(size, size).Clear(Color.clear);
        draw(c);
        return c.ToSprite(name);
    }
}
