/*
 * Holds an RGBA colour as four floats, with arithmetic for blending and tinting and parsers that
 * turn text into a colour. TryParseName tries its fixed names and passes the rest to TryParseHex;
 * Hex uses the same parser but throws when it fails. Nothing here limits the components to 0 to 1,
 * so scaled colours can exceed 1.
 */
using System.Globalization;

namespace CoreIsles.Engine.Core;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Static fields are set in the order they stand, so grey must come before this line; otherwise
    /// gray would be left all zero.
    /// </summary>
    public static readonly Color gray = grey;
    public static readonly Color cyan = new(0, 1, 1);
    public static readonly Color magenta = new(1, 0, 1);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// Alpha is left as it is, so k changes brightness but not opacity.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (the hash optional); false on anything else.</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        color = white;
        var s = text.StartsWith('#') ? text[1..] : text;
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so an opaque FF is appended: FF8000 becomes FF8000FF, which
        // unpacks below to r 1, g 128/255 (about 0.502), b 0, a 1.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public static Color Hex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"Not a colour: {text}");

    /// <summary>The named colours of rich-text tags ("red", "green", ...), or a hex code.</summary>
    public static bool TryParseName(string text, out Color color)
    {
        // Invariant lowering makes the match ignore case whatever the user's culture. Text that is
        // neither a name nor a hex code leaves color white, as TryParseHex sets it.
        switch (text.ToLowerInvariant())
        {
            case "red": color = red; return true;
            case "green": color = green; return true;
            case "blue": color = blue; return true;
            case "yellow": color = yellow; return true;
            case "white": color = white; return true;
            case "black": color = black; return true;
            case "grey" or "gray": color = grey; return true;
            case "cyan": color = cyan; return true;
            case "magenta": color = magenta; return true;
            case "orange": color = new Color(1f, 0.65f, 0f); return true;
            default: return TryParseHex(text, out color);
        }
    }
}
