/*
 * Turns styled runs into positioned lines in two passes. Build fills one line at a time, starting
 * another at a line break or when the next word does not fit, and then sets line heights. Finish
 * drops lines that are too low, shortens lines with an ellipsis and totals the size. Append and
 * TrimEnd keep each line's width equal to the end of its last piece, which is where the next piece
 * is placed. Even empty text yields one line, and Finish relies on that.
 */
using System.Text;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Breaks styled runs into lines: wraps at spaces (and inside words longer than a line),
/// honours new lines, drops lines past the height, and cuts the last line with "…" when asked.
/// </summary>
public sealed class TextLayout
{
    public const string Ellipsis = "…";
    /// <summary>
    /// Line height per unit of font size: size 20 gives 23 units at a line spacing of 1.
    /// </summary>
    public const float LineFactor = 1.15f;

    public readonly List<TextLine> lines = new();

    /// <summary>Widest line and total height, in canvas units.</summary>
    public float width;
    public float height;

    /// <summary>True when something did not fit and was cut or dropped.</summary>
    public bool truncated;

    /// <summary>
    /// Supplied by the caller; its results must be in the same unit as maxWidth.
    /// </summary>
    public delegate float Measure(string text, float size, bool bold);

    public static TextLayout Build(List<TextRun> runs, float baseSize, Measure measure, float maxWidth, bool wrap,
        float maxHeight, bool truncateHeight, bool ellipsis, float lineSpacing = 1f)
    {
        var layout = new TextLayout();
        var line = new TextLine();
        // Tells how the current line began. Spaces at the start of a wrapped line are dropped,
        // while those after a '\n' stay as indentation.
        var lineBreakByWrap = false;
        void NewLine(bool byWrap)
        {
            // Trailing spaces go before the line is stored, so they do not count in its width or
            // shift aligned text.
            TrimEnd(line, measure);
            layout.lines.Add(line);
            line = new TextLine();
            lineBreakByWrap = byWrap;
        }
        foreach (var run in runs)
        {
            var i = 0;
            var s = run.text;
            while (i < s.Length)
            {
                var c = s[i];
                if (c == '\n') { NewLine(false); i++; continue; }
                // Skipped, so "\r\n" makes one break, not two.
                if (c == '\r') { i++; continue; }
                if (c == ' ')
                {
                    if (line.pieces.Count == 0 && lineBreakByWrap) { i++; continue; }
                    Append(line, " ", run, measure);
                    i++;
                    continue;
                }
                // The end of the run also ends the word, so a style change inside a word allows a
                // wrap there.
                var j = i;
                while (j < s.Length && s[j] is not (' ' or '\n' or '\r')) j++;
                var word = s[i..j];
                var w = measure(word, run.size, run.bold);
                // The 0.01 absorbs rounding. An empty line is never wrapped, as that would only
                // put a blank line before a word that is too wide anyway.
                if (wrap && line.width + w > maxWidth + 0.01f && line.pieces.Count > 0 && line.width > 0)
                {
                    NewLine(true);
                }
                if (wrap && w > maxWidth + 0.01f)
                {
                    // A word longer than the line: break it between characters.
                    var sb = new StringBuilder();
                    foreach (var ch in word)
                    {
                        var next = sb.ToString() + ch;
                        // At least one character is taken before a break, so a very narrow width
                        // still makes progress. With 10-unit characters and maxWidth 35,
                        // "abcdefgh" becomes "abc", "def" and "gh".
                        if (sb.Length > 0 && line.width + measure(next, run.size, run.bold) > maxWidth + 0.01f)
                        {
                            Append(line, sb.ToString(), run, measure);
                            NewLine(true);
                            sb.Clear();
                        }
                        sb.Append(ch);
                    }
                    // The remainder leaves its line open, so the following text continues after
                    // it.
                    if (sb.Length > 0) Append(line, sb.ToString(), run, measure);
                }
                else
                {
                    Append(line, word, run, measure);
                }
                i = j;
            }
        }
        TrimEnd(line, measure);
        layout.lines.Add(line);
        foreach (var l in layout.lines)
        {
            // An empty line takes the base size. A line with pieces takes its largest piece, even
            // when that is smaller than the base.
            var size = baseSize;
            foreach (var p in l.pieces) size = MathF.Max(size, p.style.size);
            if (l.pieces.Count > 0)
            {
                size = 0;
                foreach (var p in l.pieces) size = MathF.Max(size, p.style.size);
            }
            l.height = size * LineFactor * lineSpacing;
        }
        layout.Finish(measure, maxWidth, wrap, maxHeight, truncateHeight, ellipsis);
        return layout;
    }

    private void Finish(Measure measure, float maxWidth, bool wrap, float maxHeight, bool truncateHeight, bool ellipsis)
    {
        if (truncateHeight)
        {
            var total = 0f;
            var keep = 0;
            foreach (var l in lines)
            {
                // The first line stays even if it is too tall, so the list is never emptied. With
                // 23-unit lines and maxHeight 60, two are kept, as 69 exceeds 60.5.
                if (keep > 0 && total + l.height > maxHeight + 0.5f) break;
                total += l.height;
                keep++;
            }
            if (keep < lines.Count)
            {
                lines.RemoveRange(keep, lines.Count - keep);
                truncated = true;
            }
        }
        // Taken after the removal, so this is the last line that remains visible.
        var last = lines[^1];
        if (!wrap && last.width > maxWidth + 0.01f) truncated = true;
        foreach (var l in lines)
            if (!wrap && l.width > maxWidth + 0.01f && ellipsis) CutWithEllipsis(l, measure, maxWidth);
        // Forced because the last kept line may fit by itself and still has to show that text
        // after it was dropped.
        if (truncated && ellipsis && wrap) CutWithEllipsis(last, measure, maxWidth, force: true);
        // Totalled last, since cutting changes line widths.
        width = 0;
        height = 0;
        foreach (var l in lines)
        {
            width = MathF.Max(width, l.width);
            height += l.height;
        }
    }

    /// <summary>Shortens the line until it fits with "…" appended.</summary>
    private static void CutWithEllipsis(TextLine line, Measure measure, float maxWidth, bool force = false)
    {
        if (line.pieces.Count == 0) return;
        var style = line.pieces[^1].style;
        var dots = measure(Ellipsis, style.size, style.bold);
        if (!force && line.width <= maxWidth) return;
        var text = line.ToString();
        // Holds one style per character, so an index into the joined text also finds its style
        // after the pieces are split.
        var styles = new List<TextRun>();
        foreach (var p in line.pieces)
            for (var k = 0; k < p.text.Length; k++) styles.Add(p.style);
        // With 10-unit characters and dots and maxWidth 50, "abcdefg" is cut to four characters:
        // 40 + 10 fits. Spaces before the dots are then removed; if nothing is left, the dots
        // stand alone.
        var n = text.Length;
        while (n > 0 && LineWidth(line, n, measure) + dots > maxWidth) n--;
        while (n > 0 && text[n - 1] == ' ') n--;
        var rebuilt = new TextLine();
        var i = 0;
        while (i < n)
        {
            var j = i;
            while (j < n && styles[j] == styles[i]) j++;
            Append(rebuilt, text[i..j], styles[i], measure);
            i = j;
        }
        Append(rebuilt, Ellipsis, n > 0 ? styles[n - 1] : style, measure);
        // The line is changed in place because the layout's list already holds it; its height
        // stays as it was.
        line.pieces.Clear();
        line.pieces.AddRange(rebuilt.pieces);
        line.width = rebuilt.width;
    }

    private static float LineWidth(TextLine line, int chars, Measure measure)
    {
        var w = 0f;
        foreach (var p in line.pieces)
        {
            if (chars <= 0) break;
            var take = Math.Min(chars, p.text.Length);
            // Whole pieces reuse their stored width; only the piece that is cut through is
            // measured again.
            w += take == p.text.Length ? p.width : measure(p.text[..take], p.style.size, p.style.bold);
            chars -= take;
        }
        return w;
    }

    private static void Append(TextLine line, string text, TextRun style, Measure measure)
    {
        // Text in an equal style joins the last piece and is measured as a whole, because joined
        // text need not be as wide as the sum of its parts.
        if (line.pieces.Count > 0 && line.pieces[^1].style == style)
        {
            var prev = line.pieces[^1];
            var merged = prev.text + text;
            var w = measure(merged, style.size, style.bold);
            line.pieces[^1] = prev with { text = merged, width = w };
            line.width = prev.x + w;
            return;
        }
        var width = measure(text, style.size, style.bold);
        line.pieces.Add(new TextPiece(text, style, line.width, width));
        line.width += width;
    }

    private static void TrimEnd(TextLine line, Measure measure)
    {
        while (line.pieces.Count > 0)
        {
            var p = line.pieces[^1];
            var trimmed = p.text.TrimEnd(' ');
            if (trimmed.Length == p.text.Length) return;
            line.pieces.RemoveAt(line.pieces.Count - 1);
            // Moves the line's end back to where the piece began, since Append places the trimmed
            // text there. A piece of nothing but spaces vanishes, and the loop goes on to the one
            // before it.
            line.width = p.x;
            if (trimmed.Length > 0)
            {
                Append(line, trimmed, p.style, measure);
                return;
            }
        }
    }
}
