using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>Sets the transparency of an object's image, text or sprite and leaves its colour alone.</summary>
public static class Alpha
{
    /// <summary>Two alphas closer than this count as equal: float steps of 0.1 never land exactly.</summary>
    public const float Tolerance = 1e-4f;

    public static bool Near(float a, float b) => MathF.Abs(a - b) < Tolerance;

    public static void Set(Graphic? graphic, float a)
    {
        if (graphic != null && graphic) graphic.color = graphic.color.WithAlpha(a);
    }

    public static void Set(SpriteRenderer? sprite, float a)
    {
        if (sprite != null && sprite) sprite.color = sprite.color.WithAlpha(a);
    }

    public static void Set(TextMesh? text, float a)
    {
        if (text != null && text) text.color = text.color.WithAlpha(a);
    }

    /// <summary>The first live component of that type on the object, or none.</summary>
    public static T? On<T>(Component owner) where T : Component => owner.GetComponent<T>() is { } c && c ? c : null;
}
