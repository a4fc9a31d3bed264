/*
 * Builds the whole interface of a profile page under a given parent, without any player data in
 * it. Build makes the root, then runs one method per section; each adds a card to the root and
 * stores the elements that change later in one shared ProfilePageParts. Texts start empty or with
 * a neutral value. ProfilePageParts.Wire then hands those elements to a manager by field name, so
 * Build has to finish before Wire reads its lists by index. The visited flag switches off what
 * only the owner gets, such as the edit button.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The profile page's one layout, for the own page (social screen) and the visited one (visit
/// screen): who the player is, the bio and links, the nine totals, the army preview, the news
/// and the badge grid, in three columns of a 1072×528 area.
/// </summary>
public static partial class ProfilePageBuilder
{
    /// <summary>
    /// The columns fill the width exactly: 340 + 10 + 372 + 10 leaves 340 for the third. The left
    /// column does the same with the height: 206 + 10 + 312 = 528. A change to one card's size has
    /// to be made up by its neighbours.
    /// </summary>
    public static readonly Vector2 Size = new(1072f, 528f);
    /// <summary>
    /// ProfilePageParts.Wire appends these names, in this order, to the manager's LeagueNames, but
    /// only when that list exists and is empty.
    /// </summary>
    public static readonly string[] Leagues = { "BRONZE", "SILVER", "GOLD", "CRYSTAL", "MASTER", "CHAMPION", "TITAN", "LEGEND", "MYTHIC", "ELITE" };
    /// <summary>
    /// The order is a contract with ProfilePageParts, which takes the value texts by index: index
    /// 4, "3 STARS", is wired to TotalThreeStarWinsText. Moving a caption here without changing
    /// that table would put it over another total's value.
    /// </summary>
    private static readonly string[] Totals = { "MATCHES", "TROPHIES", "BASES", "CORES", "3 STARS", "TROOPS", "BUILDINGS", "WINS", "DEFEATS" };
    private const float Column = 340f;
    private const float Middle = 372f;
    private const float Gap = 10f;

    /// <summary>
    /// Returns the parts unwired; the caller still has to pass them to a manager through Wire.
    /// </summary>
    public static ProfilePageParts Build(Transform parent, Vector2 anchor, Vector2 position, bool visited)
    {
        var root = UiKit.Rect(visited ? "VisitedProfile" : "OwnProfile", parent, anchor, position, Size);
        var p = new ProfilePageParts { Root = root };
        Identity(p, root.transform, visited);
        About(p, root.transform, visited);
        TotalsCard(p, root.transform);
        Army(p, root.transform);
        News(p, root.transform, visited);
        Badges(p, root.transform);
        return p;
    }

    /// <summary>
    /// Position counts from the root's top left corner, so y is negative going down: the card at
    /// -216 starts 10 below one that is 206 high.
    /// </summary>
    private static GameObject Card(string name, Transform parent, Vector2 position, Vector2 size, string? title = null)
    {
        var card = UiKit.Rect(name, parent, UiKit.TopLeft, position, size);
        UiKit.Image(card, Palette.Panel, UiKit.Radius, raycastTarget: false);
        // A card without a title gets no heading, and its content may start at the top; titled
        // cards here begin theirs at -36, below the heading that ends at -32.
        if (title != null)
            UiKit.Label("Title", card.transform, title, Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(16f, -8f),
                new Vector2(size.X - 32f, 24f), TextAnchor.MiddleLeft, bold: true);
        return card;
    }

    /// <summary>
    /// The picture has no sprite yet. White tint leaves the colours of a later sprite as they are,
    /// and the kept aspect ratio stops a picture that isn't square from being stretched.
    /// </summary>
    private static Image Picture(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UiKit.Image(UiKit.Rect(name, parent, anchor, position, size), Color.white, raycastTarget: false);
        image.preserveAspect = true;
        return image;
    }

    /// <summary>
    /// The height follows from the font size plus 8, so callers give only a width; a size 20 text
    /// gets a box 28 high.
    /// </summary>
    private static Text Line(string name, Transform parent, string text, int size, Color colour, Vector2 position, float width, bool bold = false,
        TextAnchor alignment = TextAnchor.MiddleLeft) =>
        UiKit.Label(name, parent, text, size, colour, UiKit.TopLeft, position, new Vector2(width, size + 8f), alignment, bold);

    private static void Identity(ProfilePageParts p, Transform root, bool visited)
    {
        var card = Card("Identity", root, Vector2.Zero, new Vector2(Column, 206f));
        // The picture is 88 wide in a frame of 96, which leaves an amber border of 4 on each side.
        var frame = UiKit.Block("AvatarFrame", card.transform, UiKit.TopLeft, new Vector2(16f, -16f), new Vector2(96f, 96f), Palette.Amber, 16f);
        p.Avatar = Picture("UserAvatar", frame.transform, UiKit.Center, Vector2.Zero, new Vector2(88f, 88f));
        p.Avatar.cornerRadius = 12f;
        // Shown once the social network gives a picture.
        p.SocialAvatar = Picture("UserSocialNetAvatar", frame.transform, UiKit.BottomRight, new Vector2(8f, -8f), new Vector2(36f, 36f));
        // Hidden by its colour and not by its active state, so whatever sets the picture must also
        // set a visible colour.
        p.SocialAvatar.color = Color.clear;
        // Widths in this card are taken from Column so that texts stop 16 before the right edge:
        // 124 + (340 - 140) = 324. The experience bar does the same from 166, with 340 - 182 =
        // 158.
        p.Name = Line("UserNameText", card.transform, "", Palette.Title - 4, Palette.Text, new Vector2(124f, -16f), Column - 140f, bold: true);
        var level = UiKit.Block("LevelBadge", card.transform, UiKit.TopLeft, new Vector2(124f, -60f), new Vector2(34f, 34f), Palette.Good, 17f);
        p.Level = UiKit.FillLabel("UserLvlText", level.transform, "1", Palette.Small, Palette.DarkText, bold: true);
        p.XpFill = UiKit.Bar("LvlXpFill", card.transform, UiKit.TopLeft, new Vector2(166f, -64f), new Vector2(Column - 182f, 16f), Palette.Good);
        p.XpText = Line("UserXpLimitText", card.transform, "", Palette.Small - 4, Palette.Neutral, new Vector2(166f, -82f), Column - 182f);
        // The text exists on both pages and is only hidden on the visited one. It is also the one
        // field that Wire lets a manager lack; another missing name makes Wire throw.
        p.XpText.gameObject.SetActive(!visited);

        // Made before the league picture so that the later one lies over it; it stands out by 8 on
        // each side.
        p.LeagueBackground = Picture("UserLeagueBackgroundImage", card.transform, UiKit.TopLeft, new Vector2(16f, -120f), new Vector2(72f, 72f));
        p.League = Picture("UserLeagueImage", card.transform, UiKit.TopLeft, new Vector2(24f, -128f), new Vector2(56f, 56f));
        p.LeagueName = Line("UserLeagueNameText", card.transform, "", Palette.Small, Palette.Text, new Vector2(100f, -124f), 140f, bold: true);
        var trophy = Picture("TrophyIcon", card.transform, UiKit.TopLeft, new Vector2(100f, -156f), new Vector2(26f, 26f));
        trophy.sprite = HomeScreenBuilder.TrophyIcon();
        p.Trophies = Line("UserTrophiesText", card.transform, "0", Palette.Body, Palette.Coins, new Vector2(130f, -154f), 90f, bold: true);
        p.TrophyLimit = Line("UserTrophyLimitText", card.transform, "", Palette.Small - 4, Palette.Neutral, new Vector2(100f, -182f), 140f);
        var core = UiKit.Block("CoreLevel", card.transform, UiKit.TopRight, new Vector2(-16f, -124f), new Vector2(84f, 66f), Palette.Navy, 12f);
        UiKit.Label("CoreCaption", core.transform, "CORE", Palette.Small - 4, Palette.DataBlocks, UiKit.Top, new Vector2(0f, -4f),
            new Vector2(80f, 20f), bold: true);
        p.CoreLevel = UiKit.Label("UserCoreLvlText", core.transform, "", Palette.Title, Palette.Text, UiKit.Bottom, new Vector2(0f, 2f),
            new Vector2(80f, 40f), bold: true);
    }

    private static void About(ProfilePageParts p, Transform root, bool visited)
    {
        var card = Card("About", root, new Vector2(0f, -216f), new Vector2(Column, 312f), "ABOUT");
        // EditButton stays null on the visited page, and Wire doesn't pass it on, so code that
        // uses it has to check for null and attach the click itself.
        if (!visited)
        {
            p.EditButton = UiKit.Button("EditProfileButton", card.transform, "EDIT", UiKit.TopRight, new Vector2(-12f, -8f), new Vector2(96f, 34f),
                primary: false);
            p.EditButton.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        }
        p.Bio = UiKit.Label("UserBioText", card.transform, "", Palette.Small, Palette.Text, UiKit.TopLeft, new Vector2(16f, -36f),
            new Vector2(Column - 32f, 104f), TextAnchor.UpperLeft);
        p.Bio.ellipsis = false;
        Line("LastSeenCaption", card.transform, "LAST SEEN", Palette.Small - 4, Palette.Neutral, new Vector2(16f, -150f), 120f, bold: true);
        p.LastSeen = Line("UserLastSeenText", card.transform, "", Palette.Small, Palette.Text, new Vector2(16f, -172f), Column - 32f);
        Line("LocationCaption", card.transform, "LOCATION", Palette.Small - 4, Palette.Neutral, new Vector2(16f, -204f), 120f, bold: true);
        p.Location = Line("UserLocationText", card.transform, "", Palette.Small, Palette.Text, new Vector2(16f, -226f), Column - 32f);
        string[] networks = { "SOCIAL", "PHOTOS", "BLOG" };
        // The buttons start at 16, 120 and 224, and the last ends at 320, inside the card's 340.
        for (var k = 0; k < 3; k++)
        {
            var button = UiKit.Button("UserSocialButton" + k, card.transform, networks[k], UiKit.BottomLeft, new Vector2(16f + k * 104f, 16f),
                new Vector2(96f, 40f), primary: false);
            button.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small - 2;
            var link = button.gameObject.AddComponent<GotoURLButton>();
            // One flag is true per button, and k follows the order of networks above. Reordering
            // the captions means changing these three tests too.
            link.isSocialNet = k == 0;
            link.isPhotoNet = k == 1;
            link.isMicroblog = k == 2;
            button.onClick.AddListener(link.OpenApp);
            // Buttons start disabled although their listener is already attached; they do nothing
            // until other code makes them interactable.
            button.interactable = false;
            p.Links.Add(button);
        }
    }

    private static void TotalsCard(ProfilePageParts p, Transform root)
    {
        var card = Card("Totals", root, new Vector2(Column + Gap, 0f), new Vector2(Middle, 206f), "TOTALS");
        for (var i = 0; i < Totals.Length; i++)
        {
            // Integer division gives the row and the remainder the column: i = 5 gives column 2
            // and row 1, so x = 12 + 236 = 248 and y = -36 - 56 = -92. The last cell ends at 360
            // across and 198 down, inside the 372 by 206 card.
            var cell = UiKit.Block("Total" + i, card.transform, UiKit.TopLeft, new Vector2(12f + i % 3 * 118f, -36f - i / 3 * 56f),
                new Vector2(112f, 50f), Palette.Navy, 10f);
            UiKit.Label("Caption", cell.transform, Totals[i], Palette.Small - 6, Palette.Neutral, UiKit.Top, new Vector2(0f, -3f),
                new Vector2(108f, 18f), bold: true);
            // Added in the order of the captions, as Wire needs all nine, from index 0 to 8.
            p.Totals.Add(UiKit.Label("Value", cell.transform, "0", Palette.Body - 2, Palette.Text, UiKit.Bottom, new Vector2(0f, 2f),
                new Vector2(108f, 28f), bold: true));
        }
    }

    /// <summary>Five army slots; each holds one backdrop of its own, and a troop card comes as its second child.</summary>
    private static void Army(ProfilePageParts p, Transform root)
    {
        var card = Card("Army", root, new Vector2(Column + Gap, -216f), new Vector2(Middle, 164f), "ARMY");
        for (var i = 0; i < ProfileSteps.ArmySlots; i++)
        {
            // Slots are 64 wide with 6 between them, so five end at 12 + 4 * 70 + 64 = 356, which
            // leaves 16 at the right. A sixth would run out of the card.
            var slot = UiKit.Rect("Slot" + i, card.transform, UiKit.TopLeft, new Vector2(12f + i * 70f, -36f), new Vector2(64f, 86f));
            UiKit.Block("Empty", slot.transform, UiKit.Center, Vector2.Zero, new Vector2(64f, 86f), Palette.Navy, 10f);
            p.Slots.Add(slot);
        }
        p.TroopCount = UiKit.Label("TroopCount", card.transform, "0", Palette.Small, Palette.Text, UiKit.BottomRight, new Vector2(-16f, 10f),
            new Vector2(60f, 24f), TextAnchor.MiddleRight, bold: true);
        // The bar runs from 16 to 292 and the count's box starts at 296, so the two share the
        // bottom line without touching.
        p.TroopBar = UiKit.ProgressSlider("TroopCountSlider", card.transform, UiKit.BottomLeft, new Vector2(16f, 16f), new Vector2(Middle - 96f, 12f),
            Palette.Amber);
        // The template is given the method that builds a card, not a finished card.
        p.Card = new Template("ArmyPreviewCard", ArmyCard);
    }

    private static GameObject ArmyCard()
    {
        var go = UIObject.Create("ArmyPreviewCard");
        var rt = go.GetRectTransform();
        // The card has no parent yet; stretched with no margin, it takes the size of the slot it
        // is put in.
        rt.Stretch(0f);
        UiKit.Image(go, Palette.Slate, 10f, raycastTarget: false);
        // The component holds the references to the picture and the two texts, which start empty,
        // so whoever fills a card needn't search its children.
        var card = go.AddComponent<ArmyPreviewCard>();
        card.Art = Picture("Art", go.transform, UiKit.Top, new Vector2(0f, -4f), new Vector2(56f, 56f));
        var badge = UiKit.Block("Level", go.transform, UiKit.TopLeft, new Vector2(2f, -2f), new Vector2(22f, 22f), Palette.Navy, 11f);
        card.LevelText = UiKit.FillLabel("LevelText", badge.transform, "", Palette.Small - 6, Palette.Text, bold: true);
        card.NameText = UiKit.Label("NameText", go.transform, "", Palette.Small - 8, Palette.Text, UiKit.Bottom, new Vector2(0f, 4f),
            new Vector2(60f, 18f), bold: true);
        return go;
    }
}
