/*
 * Builds the message window under the given area and stores its parts in the SocialManager, whose
 * methods the buttons call. The list view and the thread view share one root and one title strip,
 * on which the list's buttons and the thread header compete for the same space. The new-message
 * panel and the clear confirmation go under the modal parent instead. StripHeight, Size and the
 * Window, EmptyText and Confirm helpers come from the static import of SocialWindowsBuilder.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Scenes.Main.SocialWindowsBuilder;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// Window 2, the message list, with window 3, the thread, inside it under the same strip: the strip
/// holds the list's title, write and clear buttons, or the thread's partner and their card.
/// </summary>
public static class MessagePanelBuilder
{
    /// <summary>
    /// Where the list begins: 12 below the strip. The same value is taken off the height of the
    /// view, so both move together when the strip changes.
    /// </summary>
    private const float Top = StripHeight + 12f;
    /// <summary>
    /// Leaves 24 on each side, matching the x offset given to the view.
    /// </summary>
    private static readonly float ListWidth = Size.X - 48f;

    public static void Build(SocialManager m, Transform area, Transform modal, GameObject? cardWindow)
    {
        var (root, strip, title) = Window("MessagePanel", area, "MESSAGES", m);
        m.MessagePanel = root;
        m.MessageTitleObject = title.gameObject;
        // Hidden here, as is the thread header, so the strip starts with neither title nor partner
        // showing.
        title.gameObject.SetActive(false);
        StripButtons(m, strip.transform);
        ThreadHeader(m, strip.transform, cardWindow);

        var (view, content) = UiKit.ScrollList("MessagesView", root.transform, UiKit.TopLeft, new Vector2(24f, -Top),
            new Vector2(ListWidth, Size.Y - Top - 20f));
        content.name = "MessageParent";
        m.MessageParent = content;
        // The bubble template is nested in the row template, which passes it on to each Message.
        // Its width follows the window and not the list.
        m.MessageTemplate = MessageTemplates.Row(ListWidth - 8f, MessageTemplates.Bubble(Size.X - 64f));
        m.EmptyMsgsText = EmptyText("EmptyMsgsText", view.transform, "No messages yet.\nPress WRITE to start a conversation!",
            new Vector2(0f, -140f), new Vector2(ListWidth - 40f, 80f));

        ThreadViewBuilder.Build(m, root.transform);
        NewMessageBuilder.Build(m, modal);

        // Only the DELETE button's callback clears anything; the strip's CLEAR ALL button calls
        // ClearMessages.
        var (confirm, message) = Confirm("ConfirmClearMessageDialogue", "ClearMessage", modal, "CLEAR MESSAGES", "DELETE", m.ConfirmClearMessages);
        message.text = "Delete every conversation kept on this device?";
        m.ConfirmClearMessageDialogue = confirm;
    }

    private static void StripButtons(SocialManager m, Transform strip)
    {
        var write = UiKit.Button("WriteMessageButton", strip, "WRITE", UiKit.Right, new Vector2(-12f, 0f), new Vector2(140f, 44f),
            onClick: m.WriteNewMessage);
        write.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        m.WriteMessageButton = write.gameObject;
        // The offset of -164 is WRITE's margin of 12, its width of 140 and a gap of 12.
        var clear = UiKit.Button("ClearMessageButton", strip, "CLEAR ALL", UiKit.Right, new Vector2(-164f, 0f), new Vector2(140f, 44f),
            primary: false, onClick: m.ClearMessages);
        clear.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        m.ClearMessageButton = clear.gameObject;
    }

    /// <summary>The partner's avatar and name (a tap opens their card) and the add-friend button; shown while a thread is open.</summary>
    private static void ThreadHeader(SocialManager m, Transform strip, GameObject? cardWindow)
    {
        // Starts 64 in and ends 16 short of a strip Size.X wide, so it reaches under the WRITE and
        // CLEAR ALL buttons and must not be shown together with them.
        var info = UiKit.Rect("ThreadInfoObject", strip, UiKit.Left, new Vector2(64f, 0f), new Vector2(Size.X - 80f, 48f));
        m.ThreadInfoObject = info;
        m.ThreadUserAvatar = UiKit.Image(UiKit.Rect("ThreadUserAvatar", info.transform, UiKit.Left, Vector2.Zero, new Vector2(44f, 44f)),
            Color.white, 10f, raycastTarget: false);
        m.ThreadUserAvatar.sprite = PlayerRowBuilder.EmptyAvatar;
        var name = UiKit.Rect("ThreadUserName", info.transform, UiKit.Left, new Vector2(54f, 0f), new Vector2(420f, 44f));
        // An invisible image that gives the name a surface to tap, since the avatar beside it
        // takes no raycasts.
        var hit = UiKit.Image(name, Color.clear);
        m.ThreadUserNameText = UiKit.FillLabel("Text", name.transform, "", Palette.Title - 4, Palette.Text, TextAnchor.MiddleLeft, bold: true);
        m.ThreadProfileViewer = PlayerRowBuilder.OpensCard(name, hit, PlayerCardActions.Thread, cardWindow);
        // The lambda reads targetbackendID at the moment of the click. Passing the value now would
        // fix it to whatever it is while the scene is built.
        var add = UiKit.Button("ThreadAddFriendButton", info.transform, "ADD FRIEND", UiKit.Right, Vector2.Zero, new Vector2(170f, 44f),
            primary: false, onClick: () => m.AddFriend(m.targetbackendID));
        add.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        m.ThreadAddFriendButton = add;
        // Hidden only after its parts are built and wired.
        info.SetActive(false);
    }
}
