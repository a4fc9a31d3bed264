using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

#pragma warning disable IDE1006, CS8981 // scenes and templates know this component by its lower-case name
/// <summary>
/// Pulses its object between <see cref="mina"/> and <see cref="maxa"/>: every
/// <see cref="blinkSpeed"/> seconds the alpha of its image, sprite and text moves one
/// <see cref="rate"/> up or down, turning round at either end.
/// </summary>
public sealed class blinker : Component
#pragma warning restore IDE1006, CS8981
{
    public bool isActive;
    public float a;
    public float rate = 0.1f;
    public float blinkSpeed = 0.2f;
    public float mina;
    public float maxa = 1f;
    public bool isUI = true;
    public bool isTMP;
    public bool isSprite;

    /// <summary>True while rising.</summary>
    public bool show = true;

    protected override void OnEnable()
    {
        show = true;
        isActive = true;
        a = 0f;
        InvokeRepeating(nameof(Blink), 0f, blinkSpeed);
    }

    protected override void OnDisable()
    {
        show = true;
        isActive = false;
        a = 0f;
        CancelInvoke(nameof(Blink));
    }

    public void Blink()
    {
        if (!isActive) return;
        CheckBool();
        if (a < maxa && show) Show();
        if (a > mina && !show) Hide();
    }

    public void CheckBool()
    {
        if (Alpha.Near(a, maxa)) show = false;
        if (Alpha.Near(a, mina)) show = true;
    }

    public void Show() => Each(() => a = Math.Min(a + rate, maxa));

    public void Hide() => Each(() => a = Math.Max(a - rate, mina));

    /// <summary>One step per target the object has, in the order image, sprite, text.</summary>
    private void Each(Func<float> step)
    {
        if (isUI && Alpha.On<Image>(this) is { } image) Alpha.Set(image, step());
        if (isSprite && Alpha.On<SpriteRenderer>(this) is { } sprite) Alpha.Set(sprite, step());
        if (isTMP && Alpha.On<Text>(this) is { } text) Alpha.Set(text, step());
    }
}
