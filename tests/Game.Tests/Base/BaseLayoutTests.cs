/*
 * Covers the text form of a base in both directions: BaseLayout.Parse reads it, FromLists builds a
 * layout from lists, and Write produces the text. The text holds a base index and the core
 * position, then typed sections: 1 for buildings with an id, 2 for walls, 3 for grass walls and 4
 * for brick walls. Most checks compare exact text, so a changed separator, section order or number
 * format shows at once.
 */
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Tests.Base;

public sealed class BaseLayoutTests
{
    /// <summary>
    /// Index 0, core at 195, 195, buildings 4 and 7, three walls and one brick wall. There is no
    /// section 3, so GrassWalls has to come back empty.
    /// </summary>
    private const string Example = "0%0|195|195%1/4|190|200/7|200|190%2/180|180/181|180/182|180%4/210|205";

    private static BaseLayoutEntry At(float x, float z) => BaseLayoutEntry.At(x, z);

    [Fact]
    public void The_example_base_reads_into_its_parts()
    {
        var layout = BaseLayout.Parse(Example)!;

        Assert.Equal(0, layout.BaseIndex);
        // One more than the base index: 0 gives 1 here, and index 2 gives 3 in the test of written
        // lists.
        Assert.Equal(1, layout.IslandItemId);
        Assert.Equal((195f, 195f), (layout.CoreX, layout.CoreZ));
        Assert.Equal(new[] { new BaseLayoutEntry(4, 190, 200), new BaseLayoutEntry(7, 200, 190) }, layout.Buildings);
        Assert.Equal(new[] { At(180, 180), At(181, 180), At(182, 180) }, layout.Walls);
        Assert.Empty(layout.GrassWalls);
        Assert.Equal(new[] { At(210, 205) }, layout.BrickWalls);
        Assert.Equal(Example, layout.Write());
    }

    [Theory]
    [InlineData("0%0|195|195")]
    [InlineData("0%7|195|195")]
    public void A_core_only_base_has_island_and_core_and_nothing_else(string text)
    {
        var layout = BaseLayout.Parse(text)!;

        Assert.Equal(0, layout.BaseIndex);
        Assert.Equal((195f, 195f), (layout.CoreX, layout.CoreZ));
        Assert.Empty(layout.Sections);
        // The value after the first % is not kept: the row with 7 is also written back with 0.
        Assert.Equal("0%0|195|195", layout.Write());
    }

    [Fact]
    public void Written_from_lists_sections_come_in_type_order_and_empty_lists_are_left_out()
    {
        var layout = BaseLayout.FromLists(2, 195, 195,
            buildings: Array.Empty<BaseLayoutEntry>(),
            walls: new[] { At(12, 30) },
            grassWalls: new[] { At(1, 2), At(3, 4) },
            brickWalls: new[] { At(-5, 0.5f) });

        Assert.Equal("2%0|195|195%2/12|30%3/1|2/3|4%4/-5|0.5", layout.Write());
        Assert.Equal(layout.Write(), layout.ToString());
        Assert.Equal(3, BaseLayout.Parse(layout.Write())!.IslandItemId);
    }

    /// <summary>
    /// Seven significant digits: 195.123456 rounds to 195.1235, and 12345678 has eight digits
    /// before the point, so it changes to exponent form.
    /// </summary>
    public static TheoryData<float, string> Coordinates => new()
    {
        { 120f, "120" },
        { 0f, "0" },
        { -35f, "-35" },
        { 12.5f, "12.5" },
        { 1f / 3f, "0.3333333" },
        { 195.123456f, "195.1235" },
        { 12345678f, "1.234568E+07" },
        { 0.0001f, "0.0001" },
    };

    [Theory]
    [MemberData(nameof(Coordinates))]
    public void Coordinates_are_written_in_general_format_with_seven_digits(float value, string text)
    {
        Assert.Equal(text, BaseLayout.FormatCoordinate(value));
        Assert.True(BaseLayout.TryParseCoordinate(text, out var read));
        // Writing may round, so the value read is compared with the number in the text and not
        // with the original.
        Assert.Equal(float.Parse(text, System.Globalization.CultureInfo.InvariantCulture), read);
    }

    [Fact]
    public void A_written_layout_reads_back_the_same_positions_and_text()
    {
        // The fixed seed gives the same positions on each run.
        var rng = new System.Random(7);
        // Whole numbers or quarter steps up to 392.25: exact in a float and at most five digits
        // long, so writing with seven digits loses nothing and the lists can be compared for
        // equality.
        float Pos() => rng.Next(0, 391) + (rng.Next(2) == 0 ? 0 : rng.Next(1, 10) / 4f);
        // ToList draws the random positions once; a lazy sequence would draw new ones each time it
        // was read. Twelve entries over nine ids also make 2, 3 and 4 appear twice.
        var buildings = Enumerable.Range(0, 12).Select(i => new BaseLayoutEntry(2 + i % 9, Pos(), Pos())).ToList();
        var walls = Enumerable.Range(0, 40).Select(_ => At(Pos(), Pos())).ToList();
        var original = BaseLayout.FromLists(3, 195, 195, buildings, walls, new[] { At(Pos(), Pos()) }, new[] { At(Pos(), Pos()) });

        var text = original.Write();
        var read = BaseLayout.Parse(text)!;

        Assert.Equal(buildings, read.Buildings);
        Assert.Equal(walls, read.Walls);
        Assert.Equal(original.GrassWalls, read.GrassWalls);
        Assert.Equal(original.BrickWalls, read.BrickWalls);
        Assert.Equal(text, read.Write());
    }

    [Fact]
    public void Repeated_ids_and_repeated_sections_are_kept_for_each_reader_to_choose()
    {
        var layout = BaseLayout.Parse("1%0|195|195%1/4|10|10/4|20|20%2/1|1%2/2|2%3/5|5")!;

        Assert.Equal(new[] { 4, 4 }, layout.Buildings.Select(b => b.Id));
        // Walls joins both sections of type 2 in text order, while FirstSectionOf stops after the
        // first one.
        Assert.Equal(new[] { At(1, 1), At(2, 2) }, layout.Walls);
        Assert.Equal(new[] { At(1, 1) }, layout.FirstSectionOf(BaseLayout.WallsType));
        Assert.True(layout.HasSection(BaseLayout.WallsType));
        Assert.False(layout.HasSection(BaseLayout.BrickType));
        // A type that does not occur gives an empty result, so callers need no null check.
        Assert.Empty(layout.FirstSectionOf(BaseLayout.BrickType));
    }

    [Fact]
    public void Walls_without_buildings_go_from_the_core_straight_to_the_wall_section()
    {
        var layout = BaseLayout.FromLists(0, 195, 195, Array.Empty<BaseLayoutEntry>(), new[] { At(12, 30) },
            Array.Empty<BaseLayoutEntry>(), Array.Empty<BaseLayoutEntry>());

        // The empty building list leaves no trace, not even an empty section between the core and
        // the walls.
        Assert.Equal("0%0|195|195%2/12|30", layout.Write());
        Assert.Equal(new[] { At(12, 30) }, BaseLayout.Parse("0%0|195|195%2/12|30")!.Walls);
    }
}
