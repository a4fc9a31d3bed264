/*
 * Checks how RichText.Parse splits marked-up text into styled runs and how StripTags removes the
 * markup. Describe turns the runs into one compact string, so each theory row compares a whole
 * parse, run boundaries included, with a single expected text. One theory covers tags that take
 * effect, the other markup that has to survive as literal characters.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Engine.Tests.UI;

public class RichTextTests
{
    /// <summary>
    /// Writes only what differs from the base style of white, size 24 and not bold: a bold green
    /// run "both" comes out as both@00FF00+b.
    /// </summary>
    private static string Describe(string input) => string.Join("|", RichText.Parse(input, Color.white, 24, false).Select(r =>
        $"{r.text}{(r.color == Color.white ? "" : "@" + Hex(r.color))}{(r.bold ? "+b" : "")}{(r.size == 24 ? "" : "#" + r.size)}"));

    private static string Hex(Color c) => $"{(int)MathF.Round(c.r * 255):X2}{(int)MathF.Round(c.g * 255):X2}{(int)MathF.Round(c.b * 255):X2}";

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a <color=#FF0000>red</color> b", "a |red@FF0000| b")]
    [InlineData("<color=red>x</color>", "x@FF0000")]
    [InlineData("<color=\"green\">x</color>", "x@00FF00")]
    [InlineData("<b>bold <color=#00FF00>both</color></b>!", "bold +b|both@00FF00+b|!")]
    [InlineData("<size=48>big</size>small", "big#48|small")]
    [InlineData("<color=#4CC26B><size=32><b>+5</b></size></color>", "+5@4CC26B+b#32")]
    public void KnownTagsStyleTheirText(string input, string expected) => Assert.Equal(expected, Describe(input));

    /// <summary>
    /// A tag without a properly nested partner is text: in the crossed row the colour pair wins, so
    /// both bold tags stay as characters.
    /// </summary>
    [Theory]
    [InlineData("<u>under</u>", "<u>under</u>")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("<b>never closed", "<b>never closed")]
    [InlineData("stray</b> close", "stray</b> close")]
    [InlineData("<b><color=red>x</b></color>", "<b>|x</b>@FF0000")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>")]
    [InlineData("<<b>x</b>", "<|x+b")]
    public void UnknownOrMalformedTagsStayAsText(string input, string expected) => Assert.Equal(expected, Describe(input));

    [Fact]
    public void StripTagsLeavesWhatTheReaderSees() =>
        Assert.Equal("Level 5 <3", RichText.StripTags("<b>Level</b> <color=#F5C542>5</color> <3"));
}
