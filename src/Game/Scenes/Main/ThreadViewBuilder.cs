/*
 * Builds the view of one conversation inside the message panel and hands its parts to the
 * SocialManager. The manager receives the bubble container, the input and the counter, and is
 * called on each edit and on send. The panel is left hidden at the end.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Scenes.Main.SocialWindowsBuilder;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>Window 3 under the message panel's strip: the bubbles, kept at the latest, and the line to write in with its counter and send button.</summary>
public static class ThreadViewBuilder
{
    private const float ComposerHeight = 76f;

    public static void Build(SocialManager m, Transform messagePanel)
    {
        // Shorter than the window by the strip's height and anchored at the bottom, so the title
        // strip stays uncovered.
        var panel = UiKit.Rect("ThreadPanel", messagePanel, UiKit.Bottom, Vector2.Zero, new Vector2(Size.X, Size.Y - StripHeight));
        UiKit.Image(panel, Palette.Panel, UiKit.Radius);
        m.ThreadPanel = panel;

        // The 24 is 8 above the list and 16 between it and the composer, whose top edge is 76
        // above the panel's foot.
        var listHeight = Size.Y - StripHeight - ComposerHeight - 24f;
        var (view, content) = UiKit.ScrollList("ThreadView", panel.transform, UiKit.Top, new Vector2(0f, -8f), new Vector2(Size.X - 48f, listHeight),
            spacing: 6f);
        content.name = "ThreadParent";
        m.ThreadParent = content;
        view.AddComponent<StickToBottom>().Scroll = view.GetComponent<ScrollRect>();

        var composer = UiKit.Block("Composer", panel.transform, UiKit.Bottom, new Vector2(0f, 12f), new Vector2(Size.X - 48f, ComposerHeight - 12f),
            Palette.Navy, 12f).transform;
        var input = UiKit.Input("MessageInput", composer, "Write a message…", UiKit.Left, new Vector2(8f, 0f), new Vector2(Size.X - 48f - 260f, 52f));
        input.textComponent!.horizontalOverflow = HorizontalWrapMode.Wrap;
        input.textComponent.fontSize = Palette.Small;
        // Wrapped text can grow taller than the 52-high box, so it is clipped here.
        input.gameObject.AddComponent<RectMask2D>();
        RecordTextGuard.On(input);
        // The new text is not passed on; CheckMsgValidity has to read it for itself.
        input.onValueChanged.AddListener(_ => m.CheckMsgValidity());
        m.MessageInput = input;
        m.MsgLengthText = UiKit.Label("MsgLengthText", composer, "", Palette.Small - 2, Palette.Neutral, UiKit.Right, new Vector2(-136f, 0f),
            new Vector2(100f, 30f), TextAnchor.MiddleRight);
        UiKit.Button("SendButton", composer, "SEND", UiKit.Right, new Vector2(-8f, 0f), new Vector2(116f, 52f), onClick: m.SendMsg);
        panel.SetActive(false);
    }
}
