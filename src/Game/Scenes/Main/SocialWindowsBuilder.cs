using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// Windows 1 to 3 of the social screen: the friends and messages buttons on the profile page (each
/// with its marker), and the windows they open, drawn over the page at its size. Their dialogues
/// go on the screen's modal canvas.
/// </summary>
public static class SocialWindowsBuilder
{
    public static readonly Vector2 Size = ProfilePageBuilder.Size;
    public const float StripHeight = 60f;

    public static void Build(SocialManager m, ProfilePageParts page, Transform area, Transform modal, GameObject? cardWindow)
    {
        OpenButtons(m, page.Root.transform);
        FriendsPanelBuilder.Build(m, area, modal, cardWindow);
        MessagePanelBuilder.Build(m, area, modal, cardWindow);
    }

    /// <summary>Two buttons along the foot of the badge column.</summary>
    private static void OpenButtons(SocialManager m, Transform page)
    {
        var size = new Vector2(150f, 56f);
        var friends = UiKit.Button("FriendsButton", page, "FRIENDS", UiKit.BottomRight, new Vector2(-16f - size.X - 10f, 16f), size,
            onClick: m.InitiateFriendsPanel);
        var messages = UiKit.Button("MessagesButton", page, "MESSAGES", UiKit.BottomRight, new Vector2(-16f, 16f), size, onClick: m.InitiateMessagePanel);
        m.NewFriendRequestsNotificationObj = Marker("NewFriendRequestsNotificationObj", friends.transform);
        m.NewTextsNotificationObj = Marker("NewTextsNotificationObj", messages.transform);
    }

    /// <summary>A window the size of the page: a panel with a title strip whose "&lt;" runs <see cref="SocialManager.Back"/>.</summary>
    internal static (GameObject Root, GameObject Strip, Text Title) Window(string name, Transform parent, string title, SocialManager m)
    {
        var root = UiKit.Rect(name, parent, UiKit.Center, Vector2.Zero, Size);
        UiKit.Image(root, Palette.Panel, UiKit.Radius);
        var strip = UiKit.Block("TitleStrip", root.transform, UiKit.Top, Vector2.Zero, new Vector2(Size.X, StripHeight), Palette.TitleStrip,
            UiKit.Radius).gameObject;
        UiKit.IconButton("BackButton", strip.transform, "<", UiKit.Left, new Vector2(8f, 0f), 44f, onClick: m.Back);
        var label = UiKit.Label("Title", strip.transform, title, Palette.Title, Palette.Text, UiKit.Left, new Vector2(64f, 0f),
            new Vector2(360f, 44f), TextAnchor.MiddleLeft, bold: true);
        root.SetActive(false);
        return (root, strip, label);
    }

    /// <summary>A red dot with "!" at the top right of its parent; hidden until the manager shows it.</summary>
    internal static GameObject Marker(string name, Transform parent)
    {
        var dot = UiKit.Block(name, parent, UiKit.TopRight, new Vector2(10f, 10f), new Vector2(26f, 26f), Palette.Bad, 13f).gameObject;
        UiKit.FillLabel("Text", dot.transform, "!", Palette.Small, Palette.Text, bold: true);
        dot.SetActive(false);
        return dot;
    }

    internal static Text Caption(Transform parent, string name, string text, Vector2 anchor, Vector2 position, float width) =>
        UiKit.Label(name, parent, text, Palette.Small, Palette.Neutral, anchor, position, new Vector2(width, 28f), TextAnchor.MiddleLeft, bold: true);

    /// <summary>A grey line of text centred in its parent, for an empty list.</summary>
    internal static GameObject EmptyText(string name, Transform parent, string text, Vector2 position, Vector2 size)
    {
        var label = UiKit.Label(name, parent, text, Palette.Small, Palette.Neutral, UiKit.Top, position, size);
        label.ellipsis = false;
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    /// <summary>A dimmed dialogue on the modal canvas with a sentence and two buttons ("Cancel" and "Confirm" + <paramref name="what"/>); both hide it, the second runs <paramref name="confirm"/> first.</summary>
    internal static (GameObject Root, Text Message) Confirm(string name, string what, Transform modal, string title, string confirmLabel, Action confirm)
    {
        var parts = UiKit.Panel(name, modal, title, new Vector2(560f, 300f));
        var message = UiKit.Label("Message", parts.Body.transform, "", Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -8f),
            new Vector2(510f, 96f));
        message.ellipsis = false;
        var row = UiKit.Rect("Buttons", parts.Card.transform, UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(440f, 56f));
        var cancel = UiKit.Button("Cancel" + what + "Button", row.transform, "CANCEL", UiKit.Left, Vector2.Zero, new Vector2(200f, 56f), primary: false,
            onClick: () => parts.Root.SetActive(false));
        UiKit.Button("Confirm" + what + "Button", row.transform, confirmLabel, UiKit.Right, Vector2.Zero, new Vector2(200f, 56f), onClick: () =>
        {
            confirm();
            parts.Root.SetActive(false);
        });
        UiKit.BackPresses(parts.Root, cancel);
        return (parts.Root, message);
    }
}
