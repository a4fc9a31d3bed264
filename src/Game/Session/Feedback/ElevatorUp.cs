using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// Flies its object once along the diagonal (700 − p, p) up to <see cref="SteppedMover.EndPoint"/>
/// while its image fades towards <see cref="targetAlpha"/>, then removes the object.
/// </summary>
public sealed class ElevatorUp : SteppedMover
{
    public float targetAlpha;
    public float FadeRate = 0.2f;

    protected override void Step()
    {
        if (CurrPoint < EndPoint)
        {
            CurrPoint += speed;
            transform.position = transform.position with { X = 700f - CurrPoint, Y = CurrPoint };
            return;
        }
        Destroy(gameObject);
    }

    protected override void EveryFrame()
    {
        if (Alpha.On<Image>(this) is not { } image) return;
        var now = image.color.a;
        if (MathF.Abs(now - targetAlpha) > 0.0001f) Alpha.Set(image, Mathf.Lerp(now, targetAlpha, FadeRate * Time.deltaTime));
    }
}
