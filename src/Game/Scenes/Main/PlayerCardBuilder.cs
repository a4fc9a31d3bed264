/*
 * Builds the one shared player card as a full-screen dimmed window on its own canvas, with a
 * panel, a title strip and a two-column grid of action buttons. Build hands the parts to the
 * PlayerCard component, whose methods the buttons call, then hides the window and publishes it.
 * The buttons are kept as objects on the card, so it can show just the ones that suit the player
 * at hand.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The player card: one window over every screen (above the home, visit and attack canvases,
/// below the toasts), a card titled with the player's name and the actions of the row that
/// opened it. Publishes "PlayerCardWindow".
/// </summary>
public static class PlayerCardBuilder
{
    public const int Order = 300;
    private static readonly Vector2 CardSize = new(460f, 392f);
    private static readonly Vector2 ButtonSize = new(194f, 56f);

    public static void Build(MainSceneContext ctx)
    {
        var canvas = UiKit.Canvas("PlayerCardCanvas", null, Order);
        var window = UiKit.Fill("PlayerCardWindow", canvas.transform);
        // Left as a raycast target, so taps beside the panel land on the dimmed window and not on
        // the screens beneath.
        UiKit.Image(window, Palette.Dim);
        var card = window.AddComponent<PlayerCard>();
        window.AddComponent<BackKeyTarget>().onBack = card.Close;
        // Static and set here, so the card can be reached while its window is inactive; building
        // again replaces it.
        PlayerCard.Instance = card;

        var panel = UiKit.Rect("ViewerPanel", window.transform, UiKit.Center, Vector2.Zero, CardSize);
        UiKit.Image(panel, Palette.Panel, UiKit.Radius);
        card.Panel = panel;
        var strip = UiKit.Block("TitleStrip", panel.transform, UiKit.Top, Vector2.Zero, new Vector2(CardSize.X, 64f), Palette.TitleStrip, UiKit.Radius);
        card.Title = UiKit.FillLabel("Title", strip.transform, "", Palette.Title, Palette.Text, bold: true, inset: UiKit.Margin);
        // The close button takes 48 + 8 = 56 units at the right, so 64 keeps the title clear of
        // it. The same inset at the left keeps a centred title in the middle of the strip.
        card.Title.GetRectTransform().offsetMin = new Vector2(64f, 0f);
        card.Title.GetRectTransform().offsetMax = new Vector2(-64f, 0f);
        UiKit.IconButton("CloseCardButton", strip.transform, "X", UiKit.Right, new Vector2(-8f, 0f), 48f, onClick: card.Close);
        // RowHeight counts a 14 gap with every row, but n rows have only n - 1 gaps, so one is
        // taken off here. Two rows: 2 × 70 - 14 = 126, which is 56 + 14 + 56.
        card.ChromeHeight = 64f + 2 * UiKit.Margin - 14f;
        card.RowHeight = ButtonSize.Y + 14f;

        var grid = UiKit.Rect("Actions", panel.transform, UiKit.Top, new Vector2(0f, -64f - UiKit.Margin),
            new Vector2(2 * ButtonSize.X + 16f, CardSize.Y - 64f - 2 * UiKit.Margin));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.cellSize = ButtonSize;
        layout.spacing = new Vector2(16f, 14f);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = 2;
        layout.childAlignment = TextAnchor.UpperCenter;

        // Creation order is the order in the grid, filled two to a row.
        card.VisitButton = Action(grid.transform, "VisitButton", "VISIT", true, card.Visit);
        card.AttackButton = Action(grid.transform, "AttackButton", "ATTACK", true, card.Attack);
        card.MessageButton = Action(grid.transform, "MessageButton", "MESSAGE", false, card.Message);
        card.AddFriendButton = Action(grid.transform, "AddFriendButton", "ADD FRIEND", false, card.AddFriend);
        card.RemoveFriendButton = Action(grid.transform, "RemoveFriendButton", "UNFRIEND", false, card.RemoveFriend);
        card.AcceptButton = Action(grid.transform, "AcceptButton", "ACCEPT", true, card.Accept);
        card.RejectButton = Action(grid.transform, "RejectButton", "REJECT", false, card.Reject);
        card.ReportButton = Action(grid.transform, "ReportButton", "REPORT", false, card.Report);

        window.SetActive(false);
        ctx.Publish("PlayerCardWindow", window);
    }

    private static GameObject Action(Transform grid, string name, string label, bool primary, Action onClick)
    {
        // Anchor and position are placeholders, since the grid places its children itself.
        var button = UiKit.Button(name, grid, label, UiKit.TopLeft, Vector2.Zero, ButtonSize, primary, onClick);
        return button.gameObject;
    }
}
