/*
 * Sends base layouts through SaveBase and checks the answer against the BaseData that
 * ServerUpdates returns. In a layout's text "%" separates the sections, "/" the entries and "|"
 * the fields, as in "%1/2|100|100" for building 2 at (100, 100). An accepted layout is stored in
 * its normalised form, while a refused one gives 1012 with a reason in the details and leaves the
 * stored base as it was. Most tests therefore read Stored before and after the save.
 */
using System.Globalization;
using System.Text.Json;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Tests;

/// <summary>"SaveBase": what a layout may hold, what is stored, and what a refusal leaves.</summary>
public sealed class SaveBaseTests : IDisposable
{
    private readonly TestServer s = new(opponents: 2);
    private readonly string player;
    private readonly string ticket;

    /// <summary>
    /// xUnit creates the class anew for each test case, so the rows of a theory share no server,
    /// player or stored base.
    /// </summary>
    public SaveBaseTests() => (player, ticket) = UnlockTests.NewPlayer(s, "builder");

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Hands back the whole answer, error included, so that callers can check the code and the
    /// details of a refusal.
    /// </summary>
    private JsonElement Save(string layout) =>
        s.Call("ExecuteCloudScript", new { FunctionName = "SaveBase", FunctionParameter = new { Data = layout } }, ticket);

    private string Stored() => s.Cloud(ticket, "ServerUpdates").GetProperty("BaseData").GetString()!;

    /// <summary>
    /// Changes only lvl in the custom_data of the player's core, the item of class 0 in catalog
    /// version 1, and writes the other entries back as read. Single throws unless the player has
    /// exactly one such item.
    /// </summary>
    private void SetCoreLevel(int level)
    {
        var (instance, json) = s.Read(db => db.Query(
            "SELECT instance_id, custom_data FROM inventory WHERE player_id = $p AND catalog_version = '1' AND item_class = '0'",
            r => (r.GetString(0), r.GetString(1)), ("$p", player)).Single());
        var data = JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        data["lvl"] = level.ToString(CultureInfo.InvariantCulture);
        s.Sql("UPDATE inventory SET custom_data = $d WHERE instance_id = $i", ("$d", JsonSerializer.Serialize(data)), ("$i", instance));
    }

    /// <summary>A layout of the starter's own buildings (ids 2, 3, 8 in turn) and objects, each on a point of its own.</summary>
    private static string Layout(int buildings, int walls, int grass = 0, int brick = 0)
    {
        var layout = new BaseLayout();
        int[] owned = { 2, 3, 8 };
        // Ids may repeat: a fourth building is id 2 again, and a core of level 1 still accepts it.
        for (var i = 0; i < buildings; i++) layout.Buildings.Add((owned[i % 3], 10 + i * 10, 10));
        // Walls wrap after 38 to a row: wall 37 stands at (380, 30) and wall 38 at (10, 40). The
        // largest case, 81 walls, ends at (50, 50), far from the grass at y 300, so no points
        // collide.
        for (var i = 0; i < walls; i++) layout.Walls.Add((10 + i % 38 * 10, 30 + i / 38 * 10));
        for (var i = 0; i < grass; i++) layout.Grass.Add((10 + i * 10, 300));
        for (var i = 0; i < brick; i++) layout.Brick.Add((10 + i * 10, 320));
        return layout.ToString();
    }

    [Fact]
    public void A_new_account_starts_with_its_buildings_and_a_ring_of_walls_that_it_may_save_again()
    {
        var first = BaseLayout.Parse(Stored())!;
        Assert.Equal(new[] { 2, 3, 8 }, first.Buildings.Select(b => b.Id).Order());
        // The starting ring has to fit the limit of a level 1 core, or a new player could not save
        // the base they were given.
        Assert.InRange(first.Walls.Count, 20, EditLimits.Walls(1));
        Assert.Null(first.Violation(1));
        var answer = s.Cloud(ticket, "SaveBase", new { Data = Stored() });
        Assert.Equal(Stored(), answer.GetProperty("Base").GetString());
    }

    [Fact]
    public void The_stored_text_is_the_layouts_own_written_form_and_others_meet_it()
    {
        var answer = s.Cloud(ticket, "SaveBase", new { Data = "0%0|195.0|195%1/2|100.50|100/8|120|120%2/30|30/40|30%4/300|300" });
        // 195.0 is stored as 195 and 100.50 as 100.5, so the numbers are parsed and written anew;
        // the visitor receives this same text.
        const string written = "0%0|195|195%1/2|100.5|100/8|120|120%2/30|30/40|30%4/300|300";
        Assert.Equal(written, answer.GetProperty("Base").GetString());
        Assert.Equal(written, Stored());
        var (_, other) = UnlockTests.NewPlayer(s, "visitor");
        Assert.Equal(written, s.Cloud(other, "VisitUser", new { PlayerId = player }).GetProperty("BaseData").GetString());
    }

    /// <summary>
    /// Accepted rows sit exactly at the limits of their level, and each refused row goes one over
    /// in a single kind. At level 1 that is 4 buildings, 35 walls, 10 grass and 10 brick, with 5,
    /// 36, 11 and 11 refused.
    /// </summary>
    public static TheoryData<int, int, int, int, int, bool> Limits => new()
    {
        // core level, buildings (without the core), walls, grass, brick, accepted
        { 1, 4, 35, 10, 10, true },
        { 1, 5, 0, 0, 0, false },
        { 1, 0, 36, 0, 0, false },
        { 1, 0, 0, 11, 0, false },
        { 1, 0, 0, 0, 11, false },
        { 2, 5, 40, 11, 11, true },
        { 2, 6, 0, 0, 0, false },
        { 2, 0, 41, 0, 0, false },
        { 10, 13, 80, 19, 19, true },
        { 10, 14, 0, 0, 0, false },
        { 10, 0, 81, 0, 0, false },
        { 10, 0, 0, 20, 0, false },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void The_core_level_sets_how_much_a_layout_may_hold(int level, int buildings, int walls, int grass, int brick, bool accepted)
    {
        SetCoreLevel(level);
        var before = Stored();
        var answer = Save(Layout(buildings, walls, grass, brick));
        Assert.Equal(accepted ? 0 : 1012, TestServer.ErrorCode(answer));
        if (!accepted)
        {
            // Layouts are refused with 1012 for other reasons too; the level in the text shows
            // that the size limit was what refused this one.
            Assert.Contains($"core of level {level}", answer.GetProperty("error").GetProperty("details").GetString());
            Assert.Equal(before, Stored());
        }
    }

    /// <summary>
    /// The details text tells which rule caught the layout, since the code is the same for all of
    /// them. Islands are counted from 0 in the layout but from 1 in the message, and 20.4 and 20
    /// count as the same grid point.
    /// </summary>
    [Theory]
    [InlineData("0%0|195|195%1/9|100|100", "you do not own building 9")]        // a defence the player never got
    [InlineData("0%0|195|195%1/1|100|100", "you do not own building 1")]        // the core as a building entry
    [InlineData("1%0|195|195", "you do not own island 2")]
    [InlineData("0%0|195|195%1/2|391|100", "(391, 100) is outside the grid")]
    [InlineData("0%0|195|195%2/-1|30", "(-1, 30) is outside the grid")]
    [InlineData("0%0|195|195%1/2|100|100%2/100|100", "two objects stand on one grid point (100, 100)")]
    [InlineData("0%0|195|195%3/20.4|20/20|20", "two objects stand on one grid point (20, 20)")]
    [InlineData("0%0|195|195%2/195|195", "two objects stand on one grid point (195, 195)")]
    [InlineData("0%0|195|195%2/30|x", "does not read as a base layout")]
    [InlineData("0%0|195|195%4/30|30%3/40|40", "does not read as a base layout")]   // sections out of order
    [InlineData("zero", "does not read as a base layout")]
    public void A_refused_layout_says_why_and_changes_nothing(string layout, string why)
    {
        var before = Stored();
        var answer = Save(layout);
        Assert.Equal(1012, TestServer.ErrorCode(answer));
        Assert.Contains(why, answer.GetProperty("error").GetProperty("details").GetString());
        Assert.Equal(before, Stored());
    }

    /// <summary>
    /// Both cases give 1000, unlike "zero" above, which is text that fails to read as a layout and
    /// gives 1012.
    /// </summary>
    [Fact]
    public void An_empty_or_missing_layout_is_a_bad_request()
    {
        Assert.Equal(1000, TestServer.ErrorCode(Save("")));
        var answer = s.Call("ExecuteCloudScript", new { FunctionName = "SaveBase" }, ticket);
        Assert.Equal(1000, TestServer.ErrorCode(answer));
    }
}
