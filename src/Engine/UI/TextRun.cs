using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>A stretch of text in one style.</summary>
public readonly record struct TextRun(string text, Color color, float size, bool bold);
