/*
 * Turns a tagged string into a list of runs, each with one colour, size and boldness. The input is
 * first cut into text and tag tokens, then tags are paired, and Parse walks the tokens with a
 * stack of styles, emitting a run at each paired tag. Every token keeps its raw text, so an
 * unpaired tag can be put back exactly as typed.
 */
using System.Globalization;
using System.Text;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Reads the rich-text tags <c>&lt;color=#RRGGBB&gt;</c> (or a colour name), <c>&lt;b&gt;</c>,
/// <c>&lt;i&gt;</c> and <c>&lt;size=n&gt;</c>. A tag counts only when it is known, well formed
/// and properly closed; anything else stays in the text as typed.
/// </summary>
public static class RichText
{
    private enum Kind { Text, Open, Close }

    private readonly record struct Token(Kind Kind, string Raw, string Name, string Value);

    public static List<TextRun> Parse(string input, Color color, float size, bool bold)
    {
        var tokens = Tokenize(input);
        var matched = Match(tokens);
        var runs = new List<TextRun>();
        var styles = new Stack<(Color Color, float Size, bool Bold)>();
        var style = (Color: color, Size: size, Bold: bold);
        var sb = new StringBuilder();
        void Flush()
        {
            // Must run before the style changes, since the run takes the current one. Adjacent
            // tags leave the buffer empty and add no run.
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), style.Color, style.Size, style.Bold));
            sb.Clear();
        }
        for (var i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind == Kind.Text || !matched[i])
            {
                sb.Append(t.Raw);
                continue;
            }
            Flush();
            if (t.Kind == Kind.Close)
            {
                // Cannot meet an empty stack: matched tags are properly nested, and each matched
                // open tag pushed a style.
                style = styles.Pop();
                continue;
            }
            styles.Push(style);
            switch (t.Name)
            {
                // Alpha is scaled by the caller's colour, not the enclosing tag's, so nested
                // colours don't fade twice: base alpha 0.5 and tag alpha 1 give 0.5. The name was
                // already checked in TryReadTag.
                case "color": Color.TryParseName(t.Value, out var c); style.Color = c with { a = c.a * color.a }; break;
                case "size": style.Size = float.Parse(t.Value, CultureInfo.InvariantCulture); break;
                // An italic tag has no case here: it is removed and splits the run, but the style
                // stays the same.
                case "b": style.Bold = true; break;
            }
        }
        Flush();
        return runs;
    }

    /// <summary>The text a reader sees: the matched tags removed, everything else kept.</summary>
    public static string StripTags(string input)
    {
        var sb = new StringBuilder();
        // The style arguments are arbitrary because only the text is kept; going through Parse
        // makes both agree on what counts as a tag.
        foreach (var r in Parse(input, Color.white, 1, false)) sb.Append(r.text);
        return sb.ToString();
    }

    private static List<Token> Tokenize(string s)
    {
        var tokens = new List<Token>();
        var text = new StringBuilder();
        var i = 0;
        while (i < s.Length)
        {
            // A '<' that starts no valid tag falls through and is kept as an ordinary character.
            if (s[i] == '<' && TryReadTag(s, i, out var tag, out var end))
            {
                if (text.Length > 0) { tokens.Add(new Token(Kind.Text, text.ToString(), "", "")); text.Clear(); }
                tokens.Add(tag);
                i = end;
                continue;
            }
            text.Append(s[i]);
            i++;
        }
        if (text.Length > 0) tokens.Add(new Token(Kind.Text, text.ToString(), "", ""));
        return tokens;
    }

    private static bool TryReadTag(string s, int start, out Token tag, out int end)
    {
        tag = default;
        end = s.IndexOf('>', start + 1);
        if (end < 0) return false;
        var nextOpen = s.IndexOf('<', start + 1);
        // Another '<' before the '>' means this one is literal: in "a < <b>" the first is text and
        // the second opens the tag.
        if (nextOpen >= 0 && nextOpen < end) return false;
        end++;
        var raw = s[start..end];
        var body = raw[1..^1];
        if (body.StartsWith('/'))
        {
            var name = body[1..].Trim().ToLowerInvariant();
            if (name is not ("color" or "b" or "i" or "size")) return false;
            tag = new Token(Kind.Close, raw, name, "");
            return true;
        }
        var eq = body.IndexOf('=');
        var tagName = (eq < 0 ? body : body[..eq]).Trim().ToLowerInvariant();
        var value = eq < 0 ? "" : body[(eq + 1)..].Trim().Trim('"', '\'');
        // Values are validated here so that Parse can convert them without checking; sizes must
        // lie strictly between 0 and 1000.
        var valid = tagName switch
        {
            "b" or "i" => eq < 0,
            "color" => value.Length > 0 && Color.TryParseName(value, out _),
            "size" => float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && n > 0 && n < 1000,
            _ => false,
        };
        if (!valid) return false;
        tag = new Token(Kind.Open, raw, tagName, value);
        return true;
    }

    /// <summary>Pairs each closing tag with the open tag on top of the stack; the rest are literal.</summary>
    private static bool[] Match(List<Token> tokens)
    {
        var matched = new bool[tokens.Count];
        var open = new Stack<int>();
        for (var i = 0; i < tokens.Count; i++)
        {
            // A closing tag that differs from the top is ignored and pops nothing, so in
            // "<b><i>x</b>" the unclosed italic tag leaves all three tags literal.
            if (tokens[i].Kind == Kind.Open) open.Push(i);
            else if (tokens[i].Kind == Kind.Close && open.Count > 0 && tokens[open.Peek()].Name == tokens[i].Name)
            {
                matched[open.Pop()] = true;
                matched[i] = true;
            }
        }
        return matched;
    }
}
