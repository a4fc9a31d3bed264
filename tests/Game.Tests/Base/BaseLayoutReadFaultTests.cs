/*
 * Feeds damaged text to BaseLayout.Parse and checks how much is lost: one entry, one section, or
 * the whole base when the island or core can't be read. In this text % separates sections, /
 * separates the entries of a section and | separates the values of an entry. A listener on
 * Log.Written collects warnings, so each test can check the report together with the result. The
 * last test writes and reads under a culture with decimal commas.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Tests.Base;

public sealed class BaseLayoutReadFaultTests : IDisposable
{
    private readonly List<string> warnings = new();

    public BaseLayoutReadFaultTests() => Log.Written += Record;

    private void Record(LogLevel level, string text)
    {
        // Other levels are ignored, so ordinary log lines can't upset the tests that expect no
        // warnings.
        if (level == LogLevel.Warning) warnings.Add(text);
    }

    /// <summary>
    /// Log.Written is static and outlives the test; a handler left attached would go on recording
    /// into this instance.
    /// </summary>
    public void Dispose() => Log.Written -= Record;

    /// <summary>
    /// Each row ends with the intact section 2/3|3, which has to survive whatever stands before it.
    /// Numbers are read strictly: "1,5", " 1" and "NaN" are all refused.
    /// </summary>
    [Theory]
    [InlineData("0%0|195|195%0/1|1%5/2|2%2/3|3", "unknown types 0 and 5")]
    [InlineData("0%0|195|195%x/1|1%2/3|3", "type that is no number")]
    [InlineData("0%0|195|195%1/5|oops|3%2/3|3", "building coordinate that is no number")]
    [InlineData("0%0|195|195%1/4|10%2/3|3", "missing coordinate")]
    [InlineData("0%0|195|195%1/four|10|10%2/3|3", "building id that is no number")]
    [InlineData("0%0|195|195%3/%2/3|3", "empty entry")]
    [InlineData("0%0|195|195%3%2/3|3", "type without entries")]
    [InlineData("0%0|195|195%%2/3|3", "empty section")]
    [InlineData("0%0|195|195%4//%2/3|3", "empty entries only")]
    [InlineData("0%0|195|195%4/NaN|1%2/3|3", "coordinate that is not finite")]
    [InlineData("0%0|195|195%4/1,5|1%2/3|3", "comma decimal")]
    [InlineData("0%0|195|195%4/ 1|1%2/3|3", "padded number")]
    public void A_malformed_section_is_skipped_with_a_warning_and_later_sections_still_read(string text, string what)
    {
        var layout = BaseLayout.Parse(text);

        Assert.NotNull(layout);
        Assert.Equal(new[] { BaseLayoutEntry.At(3, 3) }, layout!.Walls);
        // A section that loses its last usable entry disappears altogether, so only the walls are
        // listed.
        Assert.Equal(new[] { BaseLayout.WallsType }, layout.Sections.Select(s => s.Type));
        // The row's description serves as the failure message.
        Assert.True(warnings.Count > 0, what);
    }

    [Theory]
    [InlineData("0%0|195|195%1/4|10|10/5|oops|3/7|20|20%2/3|3", "building coordinate that is no number")]
    [InlineData("0%0|195|195%1/4|10|10//7|20|20%2/3|3", "empty entry between two")]
    [InlineData("0%0|195|195%1/4|10|10/7|20|20/%2/3|3", "trailing separator")]
    [InlineData("0%0|195|195%1/4|10|10/x|1|1/7|20|20/8|5%2/3|3", "id that is no number and a missing coordinate")]
    public void A_bad_entry_is_skipped_alone_and_its_neighbours_kept(string text, string what)
    {
        // In the last row "x" is no id and 8 has just one coordinate, so of four entries 4 and 7
        // remain.
        var layout = BaseLayout.Parse(text)!;

        Assert.Equal(new[] { new BaseLayoutEntry(4, 10, 10), new BaseLayoutEntry(7, 20, 20) }, layout.Buildings);
        Assert.Equal(new[] { BaseLayoutEntry.At(3, 3) }, layout.Walls);
        Assert.True(warnings.Count > 0, what);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void Empty_text_is_no_base_and_no_fault(string? text)
    {
        // Missing text gives null in silence, while text that is present but unreadable gives null
        // with a warning.
        Assert.Null(BaseLayout.Parse(text));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("x%0|195|195")]
    [InlineData("-1%0|195|195")]
    [InlineData("0")]
    [InlineData("0%0|195")]
    [InlineData("0%0|a|195%2/3|3")]
    [InlineData("%0|195|195")]
    public void Text_without_a_readable_island_or_core_gives_no_base_and_a_warning(string text)
    {
        // The index and both core coordinates are required: with "a" as a coordinate, even the
        // intact wall section that follows is given up.
        Assert.Null(BaseLayout.Parse(text));
        Assert.Single(warnings);
    }

    [Fact]
    public void Tokens_beyond_an_entry_are_not_read()
    {
        // The surplus 9, 99 and x are passed over without a warning. A core uses two values, a
        // building three and a wall two, and what follows is not even checked for being a number.
        var layout = BaseLayout.Parse("0%0|195|195|9%1/4|10|20|99%2/3|3|x")!;

        Assert.Equal(new[] { new BaseLayoutEntry(4, 10, 20) }, layout.Buildings);
        Assert.Equal(new[] { BaseLayoutEntry.At(3, 3) }, layout.Walls);
        Assert.Empty(warnings);
    }

    [Fact]
    public void Buildings_of_unknown_id_are_skipped_alone_with_a_warning()
    {
        var known = new HashSet<int> { 4, 7 };

        // The second argument decides which building ids are accepted. Here 66 is dropped and
        // named in a warning, while walls carry no id to check.
        var layout = BaseLayout.Parse("0%0|195|195%1/4|1|1/66|2|2/7|3|3%2/5|5", known.Contains)!;

        Assert.Equal(new[] { 4, 7 }, layout.Buildings.Select(b => b.Id));
        Assert.Equal(new[] { BaseLayoutEntry.At(5, 5) }, layout.Walls);
        Assert.Contains(warnings, w => w.Contains("66"));
    }

    [Fact]
    public void Writing_and_reading_ignore_the_device_number_format()
    {
        var previous = CultureInfo.CurrentCulture;
        // The culture belongs to the thread, so it is restored in finally; a failed assert would
        // otherwise pass German numbers on to later tests.
        try
        {
            CultureInfo.CurrentCulture = GermanNumbers();
            // Guards the test itself: with a decimal point here, the checks below would pass even
            // for code that follows the device culture.
            Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
            var layout = BaseLayout.FromLists(0, 195.5f, 195, new[] { new BaseLayoutEntry(4, -12.25f, 1234.5f) },
                Array.Empty<BaseLayoutEntry>(), Array.Empty<BaseLayoutEntry>(), new[] { BaseLayoutEntry.At(0.5f, 2) });

            var text = layout.Write();
            var read = BaseLayout.Parse(text)!;

            // The values cover the decimal separator, the minus sign and a number above a
            // thousand. Empty walls and grass walls leave no section, so 1 is followed by 4.
            Assert.Equal("0%0|195.5|195%1/4|-12.25|1234.5%4/0.5|2", text);
            Assert.Equal(layout.Buildings, read.Buildings);
            Assert.Equal(195.5f, read.CoreX);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>de-DE where the runtime has culture data; otherwise its number format by hand.</summary>
    private static CultureInfo GermanNumbers()
    {
        try
        {
            var german = CultureInfo.GetCultureInfo("de-DE");
            // Without culture data the runtime may throw or may return a culture with invariant
            // formats, so the separator is checked too.
            if (german.NumberFormat.NumberDecimalSeparator == ",") return german;
        }
        catch (CultureNotFoundException) { }
        // InvariantCulture is read-only; its clone can be changed.
        var made = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        made.NumberFormat.NumberDecimalSeparator = ",";
        made.NumberFormat.NumberGroupSeparator = ".";
        // Not the ASCII hyphen, so a minus written by the current culture would show up in the
        // text.
        made.NumberFormat.NegativeSign = "\u2212";
        return made;
    }
}
