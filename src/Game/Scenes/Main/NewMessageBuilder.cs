/*
 * Builds the new-message dialogue once and hands its live pieces to the SocialManager, which then
 * drives them. Build lays out two ways of naming a receiver, a typed name with a lookup button and
 * a grid of friend chips, and stores the input, the indicators, the chip parent and the chip
 * template in the manager's fields. Nothing is looked up here: the buttons call back into the
 * manager.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Scenes.Main.SocialWindowsBuilder;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The new-message dialogue: the receiver's name with the lookup and its three indicators, and chips of friends without a thread.</summary>
public static class NewMessageBuilder
{
    private static readonly Vector2 PanelSize = new(760f, 480f);

    public static void Build(SocialManager m, Transform modal)
    {
        var parts = UiKit.Panel("NewMessagePanel", modal, "NEW MESSAGE", PanelSize);
        m.NewMessagePanel = parts.Root;
        var body = parts.Body.transform;
        var inner = PanelSize.X - 2 * UiKit.Margin;

        Caption(body, "ToCaption", "TO", UiKit.TopLeft, Vector2.Zero, 200f);
        m.ReceiveIdInput = UiKit.Input("ReceiveIdInput", body, "Player name", UiKit.TopLeft, new Vector2(0f, -30f), new Vector2(360f, 48f), 12);
        UiKit.Button("FindReceiverButton", body, "FIND", UiKit.TopLeft, new Vector2(372f, -30f), new Vector2(104f, 48f), onClick: m.ReadReceiverId);
        // All three indicators are created hidden at the same spot, 14 units right of the FIND
        // button (372 + 104 = 476, then 490), so showing one means hiding the other two or their
        // texts overlap.
        m.CheckingReceiverObject = Indicator(body, "CheckingReceiverObject", "Looking…", Palette.Neutral);
        m.ValidReceiverId = Indicator(body, "ValidReceiverId", "Found", Palette.Good);
        m.InvalidReceiverId = Indicator(body, "InvalidReceiverId", "No such player", Palette.Bad);

        Caption(body, "FriendsCaption", "OR PICK A FRIEND", UiKit.TopLeft, new Vector2(0f, -96f), 300f);
        var chips = UiKit.Rect("SuggestFriendsParent", body, UiKit.TopLeft, new Vector2(0f, -128f), new Vector2(inner, 176f));
        var grid = chips.AddComponent<GridLayoutGroup>();
        grid.cellSize = MessageTemplates.ChipSize;
        grid.spacing = new Vector2(10f, 10f);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        m.SuggestFriendsParent = chips;
        m.SuggestedFriendTemplate = MessageTemplates.Chip();
        var empty = parts.Root.AddComponent<ShowWhileEmpty>();
        empty.List = chips.transform;
        // The note lies inside the chips' own area, which runs from -128 down to -304, so it must
        // not stay visible once chips are there.
        empty.Note = EmptyText("NoSuggestedFriendsText", body, "No friends to pick yet.", new Vector2(0f, -150f), new Vector2(inner, 40f));

        // Parented to the card, not the body, so its offset counts from the card's bottom edge.
        var cancel = UiKit.Button("CancelSendMessageButton", parts.Card.transform, "CANCEL", UiKit.Bottom, new Vector2(0f, UiKit.Margin),
            new Vector2(200f, 56f), primary: false, onClick: m.CancelSendMessage);
        UiKit.BackPresses(parts.Root, cancel);
    }

    private static GameObject Indicator(Transform body, string name, string text, Color colour)
    {
        var label = UiKit.Label(name, body, text, Palette.Small, colour, UiKit.TopLeft, new Vector2(490f, -30f), new Vector2(220f, 48f),
            TextAnchor.MiddleLeft, bold: true);
        label.gameObject.SetActive(false);
        return label.gameObject;
    }
}
