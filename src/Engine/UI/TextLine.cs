namespace CoreIsles.Engine.UI;

/// <summary>A piece of a laid-out line: text in one style, at <see cref="x"/> from the line's start.</summary>
public readonly record struct TextPiece(string text, TextRun style, float x, float width);

/// <summary>One laid-out line, in canvas units.</summary>
public sealed class TextLine
{
    public readonly List<TextPiece> pieces = new();

    public float width;

    public float height;

    public override string ToString() => string.Concat(pieces.Select(p => p.text));
}
