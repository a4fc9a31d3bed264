using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// A floating text or icon: it rises as <see cref="Rising"/> does, losing <see cref="rate"/> of
/// alpha each frame. The alpha is not restored on a new showing.
/// </summary>
public sealed class DisappearFly : Rising
{
    public bool isUI;
    public bool isTextMesh;
    public float a = 1f;
    public float rate = 0.1f;

    protected override void Rose() => Hide();

    /// <summary>One fading step of the 3-D text, then of the image.</summary>
    public void Hide()
    {
        if (isTextMesh && Alpha.On<TextMesh>(this) is { } text) Alpha.Set(text, a -= rate);
        if (isUI && Alpha.On<Image>(this) is { } image) Alpha.Set(image, a -= rate);
    }
}
