using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>Keeps a scroll list at its end whenever its content grows, as a chat does with a new message.</summary>
public sealed class StickToBottom : Component
{
    public ScrollRect? Scroll;
    private float lastHeight = -1f;

    protected override void LateUpdate()
    {
        if (Scroll?.content is not { } content) return;
        var height = content.rect.height;
        if (MathF.Abs(height - lastHeight) < 0.5f) return;
        lastHeight = height;
        Scroll.verticalNormalizedPosition = 0f;
    }
}
