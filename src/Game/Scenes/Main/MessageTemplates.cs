/*
 * Supplies templates, each a name with a factory that builds a fresh object, for message rows,
 * thread bubbles and friend chips. A factory creates the visuals, attaches the component that owns
 * them and stores the labels and images in its fields, leaving texts empty and avatars on a
 * placeholder. A row carries the bubble template for its thread. A bubble object holds both a
 * received and a sent side, built by Side and both inactive at first, with its lists kept in the
 * order received, sent.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The message list's row, the thread's bubble and the new-message panel's friend chip. Bubbles read
/// like a chat: the partner's at the left on slate, one's own at the right on amber-tinted navy,
/// the time small and grey under each.
/// </summary>
public static class MessageTemplates
{
    public const float RowHeight = 72f;
    private const float Avatar = 40f;
    /// <summary>
    /// Used both for the inset of the body text and for ChatBubble's own padding, so the measured
    /// size and the drawn text agree.
    /// </summary>
    private const float Padding = 12f;
    /// <summary>
    /// Mostly transparent, so the colour behind it shows through the amber.
    /// </summary>
    private static readonly Color OwnBubble = Palette.Amber.WithAlpha(0.28f);
    public static readonly Vector2 ChipSize = new(168f, 52f);

    /// <summary>A row of the message list; its thread shows one <paramref name="bubble"/> per message.</summary>
    public static Template Row(float width, Template bubble) => new("Message", () =>
    {
        // Runs once per object made, so each row has its own Message and its own click listener.
        var row = UIObject.Create("Message");
        row.GetRectTransform().sizeDelta = new Vector2(width, RowHeight);
        var background = UiKit.Image(row, Palette.Navy, 12f);
        var message = row.AddComponent<Message>();
        message.ThreadTemplate = bubble;
        message.OtherPlayerProfilePicture = UiKit.Image(UiKit.Rect("OtherPlayerProfilePicture", row.transform, UiKit.Left, new Vector2(10f, 0f),
            new Vector2(56f, 56f)), Color.white, 10f, raycastTarget: false);
        message.OtherPlayerProfilePicture.sprite = PlayerRowBuilder.EmptyAvatar;
        message.User = UiKit.Label("User", row.transform, "", Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(80f, -6f),
            new Vector2(width - 320f, 32f), TextAnchor.MiddleLeft, bold: true);
        message.LastThreadDisplayBody = UiKit.Label("LastThreadDisplayBody", row.transform, "", Palette.Small, Palette.Neutral, UiKit.TopLeft,
            new Vector2(80f, -40f), new Vector2(width - 160f, 26f), TextAnchor.MiddleLeft);
        // Ends 48 from the right edge, which leaves 10 between it and the "Open" arrow that takes
        // up the strip from 14 to 38.
        message.LastThreadDisplayTimeStamp = UiKit.Label("LastThreadDisplayTimeStamp", row.transform, "", Palette.Small - 4, Palette.Neutral,
            UiKit.TopRight, new Vector2(-48f, -10f), new Vector2(200f, 24f), TextAnchor.MiddleRight);
        UiKit.Label("Open", row.transform, ">", Palette.Title, Palette.Neutral, UiKit.Right, new Vector2(-14f, 0f), new Vector2(24f, 40f), bold: true);
        var button = row.AddComponent<Button>();
        // The background is the graphic tied to the button; the picture on top has raycasts off so
        // that it does not catch the tap.
        button.targetGraphic = background;
        button.onClick.AddListener(message.LoadThread);
        return row;
    });

    public static Template Bubble(float width) => new("MessageThread", () => BubbleObject(width));

    private static GameObject BubbleObject(float width)
    {
        var go = UIObject.Create("MessageThread");
        // Width is fixed by the caller, while 70 is only a starting height.
        go.GetRectTransform().sizeDelta = new Vector2(width, 70f);
        var thread = go.AddComponent<MessageThread>();
        var fit = go.AddComponent<ChatBubble>();
        // The same share of the width that Side gives a new bubble: for a width of 1000 both are
        // 620. Change the two together.
        fit.MaxWidth = width * 0.62f;
        fit.Padding = Padding;
        var (received, receivedBubble, receivedBody, receivedTime, receivedAvatar) = Side(go.transform, "Received", left: true, width);
        var (sent, sentBubble, sentBody, sentTime, sentAvatar) = Side(go.transform, "Sent", left: false, width);
        // Received goes in first and sent second, here and in Bubbles and Bodies below, so one
        // index means the same side in all three lists.
        thread.BodyTypes.Add(received);
        thread.BodyTypes.Add(sent);
        (thread.ReceivedBody, thread.ReceivedTimeStamp, thread.ReceivedAvatar) = (receivedBody, receivedTime, receivedAvatar);
        (thread.SentBody, thread.SentTimeStamp, thread.SentAvatar) = (sentBody, sentTime, sentAvatar);
        fit.Bubbles.Add(receivedBubble);
        fit.Bubbles.Add(sentBubble);
        fit.Bodies.Add(receivedBody);
        fit.Bodies.Add(sentBody);
        return go;
    }

    /// <summary>One side of a bubble: the avatar at the outer edge, the bubble beside it, the time under the bubble.</summary>
    private static (GameObject Side, RectTransform Bubble, Text Body, Text Time, Image Avatar) Side(Transform parent, string name, bool left, float width)
    {
        var side = UiKit.Fill(name, parent);
        var corner = left ? UiKit.TopLeft : UiKit.TopRight;
        // Mirrors the horizontal offsets: the bubble starts 40 + 10 = 50 in from the left edge for
        // the partner and 50 in from the right edge for one's own messages.
        var x = left ? 1f : -1f;
        var avatar = UiKit.Image(UiKit.Rect(name + "Avatar", side.transform, corner, Vector2.Zero, new Vector2(Avatar, Avatar)), Color.white, 10f,
            raycastTarget: false);
        avatar.sprite = PlayerRowBuilder.EmptyAvatar;
        var bubble = UiKit.Rect(name + "Bubble", side.transform, corner, new Vector2(x * (Avatar + 10f), 0f), new Vector2(width * 0.62f, 40f));
        UiKit.Image(bubble, left ? Palette.Slate : OwnBubble, 14f, raycastTarget: false);
        var body = UiKit.FillLabel(name + "Body", bubble.transform, "", Palette.Small, Palette.Text, TextAnchor.MiddleLeft, inset: Padding);
        // A message should be readable in full, so it is not cut short with dots.
        body.ellipsis = false;
        // The text is what a player typed, so anything that looks like a markup tag is shown as
        // written.
        body.supportRichText = false;
        // Anchored to the bottom of the side, which fills the whole object, so the time stays
        // under the bubble as the height changes. Its 54 inset puts it 4 inside the bubble's outer
        // edge.
        var time = UiKit.Label(name + "TimeStamp", side.transform, "", Palette.Small - 4, Palette.Neutral, left ? UiKit.BottomLeft : UiKit.BottomRight,
            new Vector2(x * (Avatar + 14f), 4f), new Vector2(240f, 20f), left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);
        // Both sides start hidden, so an object shows neither until one is activated.
        side.SetActive(false);
        return (side, bubble.GetRectTransform(), body, time, avatar);
    }

    public static Template Chip() => new("SuggestedFriendEntry", () =>
    {
        var chip = UIObject.Create("SuggestedFriendEntry");
        chip.GetRectTransform().sizeDelta = ChipSize;
        var background = UiKit.Image(chip, Palette.Slate, 12f);
        var entry = chip.AddComponent<SuggestedFriendEntry>();
        entry.ProfilePicture = UiKit.Image(UiKit.Rect("ProfilePicture", chip.transform, UiKit.Left, new Vector2(6f, 0f), new Vector2(40f, 40f)),
            Color.white, 8f, raycastTarget: false);
        entry.ProfilePicture.sprite = PlayerRowBuilder.EmptyAvatar;
        // The name runs from 52 to 162 of the chip's 168, leaving the same margin of 6 that the
        // picture has on the left.
        entry.UserNameText = UiKit.Label("UserNameText", chip.transform, "", Palette.Small - 4, Palette.Text, UiKit.Left, new Vector2(52f, 0f),
            new Vector2(ChipSize.X - 58f, 24f), TextAnchor.MiddleLeft, bold: true);
        var button = chip.AddComponent<Button>();
        button.targetGraphic = background;
        // Bound to the entry made in this same call, so a tap acts on that chip's own friend.
        button.onClick.AddListener(entry.ClicktoSend);
        return chip;
    });
}
