using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// Fades its object in from transparent each time it is shown: the image (and with
/// <see cref="isSprite"/> the sprite) gains <see cref="rate"/> every <see cref="Speed"/> seconds
/// until <see cref="maxa"/>. A step that would pass the target lands on it and the fade stops.
/// </summary>
public sealed class TransparencyEffect : Component
{
    public bool isActive;
    public float a;
    public float rate = 0.1f;
    public float Speed = 0.1f;
    public float maxa = 1f;
    public bool isUI = true;
    public bool isSprite;

    protected override void OnEnable()
    {
        a = 0f;
        isActive = true;
        InvokeRepeating(nameof(Show), 0f, Speed);
    }

    protected override void OnDisable()
    {
        a = 0f;
        isActive = false;
        CancelInvoke(nameof(Show));
    }

    public void Show()
    {
        if (!isActive) return;
        var image = isUI ? Alpha.On<Image>(this) : null;
        var sprite = isSprite ? Alpha.On<SpriteRenderer>(this) : null;
        if (a >= maxa || Alpha.Near(a, maxa) || (image == null && sprite == null))
        {
            CancelInvoke(nameof(Show));
            return;
        }
        if (image != null) Alpha.Set(image, a = Step(a));
        if (sprite != null) Alpha.Set(sprite, a = Step(a));
    }

    private float Step(float from) => Math.Min(from + rate, maxa);
}
