using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Scenes.Ui;

public static partial class UiKit
{
    private const int SpinnerDots = 8;
    private const float SpinnerRadius = 22f;
    private const float SpinnerDot = 10f;

    /// <summary>Turns clockwise, so the bright dot leads its fading tail.</summary>
    public const float SpinnerSpeed = -300f;

    /// <summary>
    /// The working spinner of a waiting overlay: a ring of amber dots, brighter towards the
    /// head, that orbits its centre while the overlay is shown. Nothing in it catches touches.
    /// </summary>
    public static GameObject Spinner(Transform parent, Vector2 anchor, Vector2 position)
    {
        var size = 2f * SpinnerRadius + SpinnerDot;
        var ring = Rect("Spinner", parent, anchor, position, new Vector2(size, size));
        for (var i = 0; i < SpinnerDots; i++)
        {
            // Clockwise from the top: each dot is a step ahead of the one before, and brighter.
            var angle = MathF.PI / 2f - i * 2f * MathF.PI / SpinnerDots;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SpinnerRadius;
            var alpha = (i + 1f) / SpinnerDots;
            Block("Dot", ring.transform, Center, at, new Vector2(SpinnerDot, SpinnerDot), Palette.Amber.WithAlpha(alpha), SpinnerDot / 2f);
        }
        var spin = ring.AddComponent<SpinOrbit>();
        (spin.type, spin.spinspeed) = (1, SpinnerSpeed);
        return ring;
    }

    /// <summary>
    /// A dimmed overlay over the whole of its parent that says <paramref name="text"/> over the
    /// spinner while a request runs; it catches touches and starts inactive.
    /// </summary>
    public static GameObject WaitingOverlay(string name, Transform parent, string text)
    {
        var overlay = Fill(name, parent);
        Image(overlay, Palette.Dim);
        FillLabel("Text", overlay.transform, text, Palette.Title, Palette.Text, bold: true);
        Spinner(overlay.transform, Center, new Vector2(0f, 64f));
        overlay.SetActive(false);
        return overlay;
    }
}
