/*
 * Builds the sign-in dialog on a canvas of its own and wires it to a SignInDialog component. The
 * component is added before the buttons because they bind to its Cancel and Accept methods. Title
 * and message start blank and are handed to the component, which can then fill them for each
 * request.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Login;

/// <summary>The sign-in dialog of the social-network and game-services stand-ins, over every screen of every scene.</summary>
public static class SignInDialogBuilder
{
    /// <summary>
    /// Far above the login canvas, which uses 100, so the dialog covers it.
    /// </summary>
    public const int Order = 1200;
    public const string AcceptButton = "SignInAcceptButton";
    public const string CancelButton = "SignInCancelButton";
    private static readonly Vector2 CardSize = new(600f, 340f);

    public static SignInDialog Build(Transform parent)
    {
        var canvas = UiKit.Canvas("SignInDialogCanvas", parent, Order);
        var dialog = canvas.AddComponent<SignInDialog>();
        var parts = UiKit.Panel("SignInDialog", canvas.transform, "", CardSize);
        // The height is what remains of the card: 340 - 64 - 112 = 164.
        var message = UiKit.Label("Message", parts.Card.transform, "", Palette.Body, Palette.Text, UiKit.Center, new Vector2(0f, 20f),
            new Vector2(CardSize.X - 2 * UiKit.Margin, CardSize.Y - 64f - 112f));
        message.ellipsis = false;
        UiKit.Button(CancelButton, parts.Card.transform, "CANCEL", UiKit.Bottom, new Vector2(-120f, UiKit.Margin), new Vector2(200f, 56f),
            primary: false, onClick: dialog.Cancel);
        UiKit.Button(AcceptButton, parts.Card.transform, "SIGN IN", UiKit.Bottom, new Vector2(120f, UiKit.Margin), new Vector2(200f, 56f),
            onClick: dialog.Accept);
        dialog.Panel = parts.Root;
        dialog.Title = parts.Title;
        dialog.Message = message;
        return dialog;
    }
}
