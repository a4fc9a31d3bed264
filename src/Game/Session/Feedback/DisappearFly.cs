using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// A floating text or icon: each time it is shown it starts at the world height
/// <see cref="StartPosY"/> and rises <see cref="speed"/> a frame up to <see cref="MaxPosY"/>,
/// losing <see cref="rate"/> of alpha each frame. The alpha is not restored on a new showing.
/// </summary>
public sealed class DisappearFly : Component
{
    public bool isActive;
    public float speed = 0.1f;
    public float StartPosY;
    public float MaxPosY = 1f;
    public float CurrPosY;
    public bool isUI;
    public bool isTextMesh;
    public float a = 1f;
    public float rate = 0.1f;

    protected override void OnEnable()
    {
        isActive = true;
        transform.position = transform.position with { Y = StartPosY };
        CurrPosY = StartPosY;
    }

    protected override void Update()
    {
        if (!isActive || CurrPosY >= MaxPosY) return;
        CurrPosY += speed;
        transform.position = transform.position with { Y = CurrPosY };
        Hide();
    }

    /// <summary>One fading step of the 3-D text, then of the image.</summary>
    public void Hide()
    {
        if (isTextMesh && Alpha.On<TextMesh>(this) is { } text) Alpha.Set(text, a -= rate);
        if (isUI && Alpha.On<Image>(this) is { } image) Alpha.Set(image, a -= rate);
    }
}
