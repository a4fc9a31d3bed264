/*
 * Builds the friends window and stores on the SocialManager the widgets, list parents and row
 * templates it works with. Build makes the window, then calls FriendList for the left column and
 * Search and Requests for the right one, and last adds the removal question under a separate modal
 * parent. The rows themselves are not created here: each list gets an empty content parent and a
 * template to fill it from. The columns share the offsets declared at the top, so a change there
 * moves all three sections.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Scenes.Main.SocialWindowsBuilder;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>Window 1: the friends at the left; the player search and the friend requests at the right.</summary>
public static class FriendsPanelBuilder
{
    /// <summary>
    /// Distance from the window's top edge to the content, counted downwards; it is negated
    /// wherever it becomes a position.
    /// </summary>
    private const float Top = StripHeight + 16f;
    private const float LeftWidth = 560f;
    /// <summary>
    /// Left margin 24, the left column of 560 and a gap of 24 put the right column at 608.
    /// </summary>
    private const float RightX = 24f + LeftWidth + 24f;
    /// <summary>
    /// What remains after the right column's start and a margin of 24, so Size.X less 632; a wider
    /// window widens only this column.
    /// </summary>
    private static readonly float RightWidth = Size.X - RightX - 24f;

    public static void Build(SocialManager m, Transform area, Transform modal, GameObject? cardWindow)
    {
        var (root, _, _) = Window("FriendsPanel", area, "FRIENDS", m);
        m.FriendsPanel = root;
        FriendList(m, root.transform, cardWindow);
        Search(m, root.transform);
        Requests(m, root.transform, cardWindow);

        var (confirm, message) = Confirm("ConfirmRemoveFriendPanel", "RemoveFriend", modal, "REMOVE FRIEND", "REMOVE", m.ConfirmRemoveFriend);
        message.text = "Remove this player from your friends?";
        // Limits the message to 60 high, since the line with the player's id goes into the same
        // parent at 76 below its top.
        message.GetRectTransform().sizeDelta = new Vector2(510f, 60f);
        m.ConfirmRemoveUserIdText = UiKit.Label("ConfirmRemoveUserIdText", message.transform.parent!, "", Palette.Small, Palette.Neutral, UiKit.Top,
            new Vector2(0f, -76f), new Vector2(510f, 28f));
        m.ConfirmRemoveFriendPanel = confirm;
    }

    private static void FriendList(SocialManager m, Transform root, GameObject? cardWindow)
    {
        Caption(root, "FriendsCaption", "YOUR FRIENDS", UiKit.TopLeft, new Vector2(24f, -Top), 300f);
        // The list starts 36 below the caption's top and gives up another 24 of height, so it ends
        // 24 above the window's bottom edge.
        var (view, content) = UiKit.ScrollList("FriendsView", root, UiKit.TopLeft, new Vector2(24f, -Top - 36f),
            new Vector2(LeftWidth, Size.Y - Top - 36f - 24f));
        content.name = "FriendsParent";
        m.FriendsParent = content;
        // Rows are 8 narrower than the view they scroll in; the request rows keep the same
        // difference.
        m.FriendEntryTemplate = PlayerRowBuilder.Row("FriendEntry", LeftWidth - 8f, PlayerCardActions.Friend, cardWindow,
            PlayerRowBuilder.Parts.League);
        m.EmptyFriendListText = EmptyText("EmptyFriendListText", view.transform, "No friends yet.\nFind a player and send a friend request!",
            new Vector2(0f, -120f), new Vector2(LeftWidth - 40f, 80f));
    }

    private static void Search(SocialManager m, Transform root)
    {
        var card = UiKit.Block("SearchCard", root, UiKit.TopLeft, new Vector2(RightX, -Top), new Vector2(RightWidth, 156f), Palette.Navy, 12f).transform;
        Caption(card, "SearchCaption", "FIND A PLAYER", UiKit.TopLeft, new Vector2(16f, -8f), 300f);
        // The width leaves out 16 of padding at both sides and 120 for the search button, which is
        // 108 plus a gap of 12.
        m.SearchFriendInput = UiKit.Input("SearchFriendInput", card, "Display name", UiKit.TopLeft, new Vector2(16f, -40f),
            new Vector2(RightWidth - 32f - 120f, 48f), 12);
        m.SearchFriendInput.GetComponent<Image>()!.color = Palette.Panel;
        var search = UiKit.Button("SearchFriendButton", card, "SEARCH", UiKit.TopRight, new Vector2(-16f, -40f), new Vector2(108f, 48f),
            onClick: m.SearchFriend);
        search.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;

        // Holds the two possible answers, found and not found, on top of each other in the same
        // space.
        var result = UiKit.Rect("SearchResultPanel", card, UiKit.BottomLeft, new Vector2(16f, 10f), new Vector2(RightWidth - 32f, 52f));
        m.SearchResultPanel = result;
        var found = UiKit.Fill("SearchSuccesfulPanel", result.transform);
        m.SearchSuccesfulPanel = found;
        m.SuccessSearchedID = UiKit.Label("SuccessSearchedID", found.transform, "", Palette.Body, Palette.Good, UiKit.Left, Vector2.Zero,
            new Vector2(RightWidth - 32f - 170f, 40f), TextAnchor.MiddleLeft, bold: true);
        m.AddSearchFriendButton = UiKit.Button("AddSearchFriendButton", found.transform, "ADD FRIEND", UiKit.Right, Vector2.Zero,
            new Vector2(160f, 44f), onClick: m.AddSearchFriend);
        m.AddSearchFriendButton.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        var missing = UiKit.Fill("SearchUnsuccessfulPanel", result.transform);
        m.SearchUnsuccessfulPanel = missing;
        // The caption is as wide as its words, so the searched name follows it on the same line.
        var caption = UiKit.Label("NotFoundCaption", missing.transform, "Nobody is called", Palette.Body, Palette.Neutral, UiKit.Left, Vector2.Zero,
            new Vector2(RightWidth, 40f), TextAnchor.MiddleLeft);
        // Measures the caption once its text is set and rounds up so the words are not cut: a
        // width of 150.3 becomes 151, and the name then starts at 159. Changed wording or font
        // size needs no new numbers.
        var words = MathF.Ceiling(caption.preferredWidth);
        caption.GetRectTransform().sizeDelta = new Vector2(words, 40f);
        var nameX = words + 8f;
        m.UnSuccessSearchedID = UiKit.Label("UnSuccessSearchedID", missing.transform, "", Palette.Body, Palette.Bad, UiKit.Left,
            new Vector2(nameX, 0f), new Vector2(RightWidth - 32f - nameX, 40f), TextAnchor.MiddleLeft, bold: true);
        // Only the holder is hidden, not the two answers inside it, so code that opens it also has
        // to choose which answer is visible.
        result.SetActive(false);
    }

    private static void Requests(SocialManager m, Transform root, GameObject? cardWindow)
    {
        // The 156 repeats the height of the search card and 14 is the gap under it, so resizing
        // that card means changing this sum too.
        var y = Top + 156f + 14f;
        // Subtracting y and 24 makes the card end at the same height as the friends list on the
        // left.
        var card = UiKit.Block("RequestsCard", root, UiKit.TopLeft, new Vector2(RightX, -y), new Vector2(RightWidth, Size.Y - y - 24f), Palette.Navy,
            12f).transform;
        Caption(card, "RequestsCaption", "FRIEND REQUESTS", UiKit.TopLeft, new Vector2(16f, -8f), 220f);
        // A holder of 1 by 1 that serves only as an anchor, putting the marker beside the caption.
        var badge = UiKit.Rect("BadgeHolder", card, UiKit.TopLeft, new Vector2(190f, -10f), new Vector2(1f, 1f));
        m.FriendReqNotification = Marker("FriendReqNotification", badge.transform);
        // The view starts 42 down in the card and is 54 shorter than it, which leaves 12 free
        // below.
        var (view, content) = UiKit.ScrollList("RequestsView", card, UiKit.TopLeft, new Vector2(12f, -42f),
            new Vector2(RightWidth - 24f, Size.Y - y - 24f - 54f));
        content.name = "FriendRequestsParent";
        m.FriendRequestsParent = content;
        m.FriendRequestTemplate = PlayerRowBuilder.Row("FriendRequestEntry", RightWidth - 32f, PlayerCardActions.Request, cardWindow,
            PlayerRowBuilder.Parts.Level);
        m.NoFriendRequestsText = EmptyText("NoFriendRequestsText", view.transform, "No friend requests right now.", new Vector2(0f, -60f),
            new Vector2(RightWidth - 40f, 40f));
        m.NoFriendRequestsText.SetActive(true);
    }
}
