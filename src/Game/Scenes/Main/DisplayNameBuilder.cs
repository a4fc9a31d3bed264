using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The display-name prompt: a modal card with the title, a hint, the name input, a confirm
/// button and a close button that a new account cannot use.
/// </summary>
public static class DisplayNameBuilder
{
    private static readonly Vector2 CardSize = new(600f, 310f);

    public static void Build(MainSceneContext ctx)
    {
        var canvas = ctx.Objects.TryGetValue("OverlayCanvas", out var overlay) ? overlay : OwnCanvas(ctx);
        var root = UiKit.Fill("DisplayNamePrompt", canvas.transform);
        // Under the overlay's error panels, toasts and connection banner, which must stay readable over the prompt.
        root.transform.SetSiblingIndex(0);
        // Built shown so every piece wakes; hidden until the prompt opens.
        var parts = UiKit.Panel("SetUserNamePanel", root.transform, "CHOOSE YOUR NAME", CardSize, active: true);
        var body = parts.Body.transform;
        UiKit.Label("Hint", body, $"Pick a display name of {DisplayNameRules.MinLength} to {DisplayNameRules.MaxLength} characters.",
            Palette.Small, Palette.Neutral, UiKit.Top, new Vector2(0f, -4f), new Vector2(CardSize.X - 2 * UiKit.Margin, 32f));
        var input = UiKit.Input("SetUserNameInput", body, "Display name", UiKit.Top, new Vector2(0f, -52f),
            new Vector2(CardSize.X - 2 * UiKit.Margin, 60f));
        var confirm = UiKit.Button("ConfirmButton", body, "CONFIRM", UiKit.Bottom, Vector2.Zero, new Vector2(220f, 56f));
        var close = UiKit.IconButton("SetUsernameCloseButton", parts.Card.transform, "X", UiKit.TopRight, new Vector2(-8f, -8f));
        close.onClick.AddListener(() => parts.Root.SetActive(false));
        // The back key closes it only as the close button would: not for a new account.
        UiKit.BackPresses(parts.Root, close);
        parts.Root.SetActive(false);

        var prompt = root.AddComponent<DisplayNamePrompt>();
        prompt.SetUserNamePanel = parts.Root;
        prompt.SetUserNameInput = input;
        prompt.SetUsernameCloseButton = close;
        confirm.onClick.AddListener(prompt.SetDisplayName);
        ctx.Publish("DisplayNamePrompt", root);
        ctx.Publish("SetUserNamePanel", parts.Root);
    }

    private static GameObject OwnCanvas(MainSceneContext ctx)
    {
        var canvas = UiKit.Canvas("PromptCanvas", null, 60);
        ctx.Publish("PromptCanvas", canvas);
        return canvas;
    }
}
