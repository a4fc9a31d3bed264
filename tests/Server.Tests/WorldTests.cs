/*
 * Checks the world a TestServer seeds and the rules for ranking, linking and naming players. Each
 * test starts its own server, signs in at least one device and passes the ticket to later calls,
 * so no state carries over between tests. Opponents reads seeded players through the protocol,
 * while the base tests also query the players table for the stored strings and parse them with
 * BaseLayout.
 */
using System.Text.Json;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Tests;

/// <summary>Seeded opponents, leaderboards, links and names.</summary>
public class WorldTests
{
    /// <summary>
    /// Takes the ids from the Trophies board, then makes one GetPlayerCombinedInfo call per id. At
    /// most 100 rows are requested, so a larger seed would be cut short.
    /// </summary>
    private static List<(string Id, JsonElement State)> Opponents(TestServer s, string ticket)
    {
        var board = s.Ok("GetLeaderboard", new { StatisticName = "Trophies", MaxResultsCount = 100 }, ticket).GetProperty("Leaderboard");
        return board.EnumerateArray().Select(r => r.GetProperty("PlayerId").GetString()!)
            .Select(id => (id, s.Ok("GetPlayerCombinedInfo", new
            {
                PlayerId = id,
                InfoRequest = new { GetUserInventory = true, GetPlayerStatistics = true },
            }, ticket).GetProperty("InfoPayload"))).ToList();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void SmallWorldsSeedWithoutFailing(int count)
    {
        using var s = new TestServer(opponents: count);
        var (_, ticket) = s.NewDevice("me");
        // The signed-in device has set no display name and must not be counted: with a seed of 0
        // the list has to be empty.
        Assert.Equal(count, Opponents(s, ticket).Count);
    }

    [Fact]
    public void SeededOpponentsHaveValidBasesTheyOwn()
    {
        using var s = new TestServer(opponents: 24);
        var (_, ticket) = s.NewDevice("me");
        var opponents = Opponents(s, ticket);
        Assert.Equal(24, opponents.Count);
        var levels = new HashSet<int>();
        foreach (var (id, payload) in opponents)
        {
            var items = payload.GetProperty("UserInventory").EnumerateArray()
                .Select(i => (V: i.GetProperty("CatalogVersion").GetString()!, Id: i.GetProperty("ItemId").GetString()!, Item: i)).ToList();
            // Single throws unless the player owns exactly one such item; its custom data holds
            // the level as text, which then decides what the layout may contain.
            var core = items.Single(i => i.V == "1" && i.Id == "1").Item;
            var level = int.Parse(core.GetProperty("CustomData").GetProperty("lvl").GetString()!);
            levels.Add(level);

            // The logs and army are checked as stored text, so this goes to the database instead
            // of the protocol.
            var row = s.Read(db => db.Query("SELECT base, army, attack_log, defend_log FROM players WHERE id = $id",
                r => (Base: r.GetString(0), Army: r.GetString(1), Attack: r.GetString(2), Defend: r.GetString(3)), ("$id", id)).Single());
            var layout = BaseLayout.Parse(row.Base);
            Assert.NotNull(layout);
            // Parsing and writing back must give the identical string, so a seeded base is already
            // in the form BaseLayout itself writes.
            Assert.Equal(row.Base, layout!.ToString());
            Assert.Null(layout.Violation(level));
            // The layout counts bases from zero and the item ids from one, so BaseIndex 0 needs
            // item "1" of catalog version "3".
            Assert.Contains(items, i => i.V == "3" && i.Id == (layout.BaseIndex + 1).ToString());
            Assert.Contains(items, i => i.V == "1" && i.Id == "5" && i.Item.GetProperty("ItemClass").GetString() == "D");
            Assert.All(layout.Buildings, b => Assert.Contains(items, i => i.V == "1" && i.Id == b.Id.ToString()));
            Assert.NotEmpty(layout.Walls);

            // The army has five slots, and "0" marks an empty one that needs no owned item.
            var army = row.Army.Split('|');
            Assert.Equal(5, army.Length);
            Assert.All(army.Where(t => t != "0"), t => Assert.Contains(items, i => i.V == "2" && i.Id == t));
            foreach (var log in new[] { row.Attack, row.Defend })
            {
                // A log has three records split by '%', with "0" for an unused one. A used record
                // has seven fields split by '|', and '$' separates the numbers inside a field.
                var records = log.Split('%');
                Assert.Equal(3, records.Length);
                foreach (var record in records.Where(x => x != "0"))
                {
                    var f = record.Split('|');
                    Assert.Equal(7, f.Length);
                    // The parsed values are discarded; a part that is not an integer fails the
                    // test by throwing.
                    Assert.All(f[2].Split('$'), t => int.Parse(t));
                    var loot = f[3].Split('$').Select(int.Parse).ToArray();
                    Assert.Equal(3, loot.Length);
                    // The third loot number may not exceed the first: 500, 0 and 500 pass, 500, 0
                    // and 501 fail.
                    Assert.InRange(loot[2], 0, loot[0]);
                    // Equality binds tighter than ^, so exactly one of the two fields must be
                    // zero: 12 and 0 pass, while 0 and 0 or 12 and 5 fail.
                    Assert.True(int.Parse(f[4]) == 0 ^ int.Parse(f[5]) == 0);
                }
            }
        }
        Assert.True(levels.Count >= 5, "opponents span several core levels");
    }

    [Fact]
    public void SeededBasesPackRoundTheirCoreAndTheirNamesVary()
    {
        using var s = new TestServer(opponents: 16);
        var (_, ticket) = s.NewDevice("me");
        var board = s.Ok("GetLeaderboard", new { StatisticName = "Trophies", MaxResultsCount = 100 }, ticket).GetProperty("Leaderboard");
        // Blank names are dropped first, so the count of 16 covers named rows only.
        var names = board.EnumerateArray().Select(r => r.GetProperty("DisplayName").GetString()!).Where(n => n.Length > 0).ToList();
        Assert.Equal(16, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.True(names.Count(n => !n.Any(char.IsDigit)) >= 12, "names read as names, not numbered bots");

        foreach (var stored in s.Read(db => db.Query("SELECT base FROM players WHERE is_bot = 1", r => r.GetString(0))))
        {
            var layout = BaseLayout.Parse(stored)!;
            var objects = layout.Buildings.Select(b => (b.X, b.Z)).Concat(layout.Grass).Concat(layout.Brick).ToList();
            // Two rings of cells outside the wall ring hold every building and obstacle of a seeded base.
            var reach = objects.Max(o => Math.Max(Math.Abs(o.X - 195), Math.Abs(o.Z - 195)));
            // Reach is the larger of the two axis distances from (195, 195), so rings are square:
            // an object at (255, 180) gives max(60, 15) = 60, the lowest value allowed. Max throws
            // on an empty list, so a base without objects fails too.
            Assert.InRange(reach, 60, 90);
            static float Ring((float X, float Z) p) => Math.Max(Math.Abs(p.X - 195), Math.Abs(p.Z - 195));
            var outermostBuilding = layout.Buildings.Max(b => Ring((b.X, b.Z)));
            var innermostObstacle = layout.Grass.Concat(layout.Brick).Min(Ring);
            // Equality is allowed, so buildings and obstacles may share one ring, but no obstacle
            // may lie nearer the core than the outermost building.
            Assert.True(outermostBuilding <= innermostObstacle, "buildings take the cells nearest the core, obstacles the ones round them");
        }
    }

    [Fact]
    public void SeedingIsDeterministic()
    {
        // Returns the board as JSON text, so comparing two servers covers row order and every
        // returned field, not just the scores.
        string Board(TestServer s)
        {
            var (_, t) = s.NewDevice("me");
            return s.Ok("GetLeaderboard", new { StatisticName = "Trophies" }, t).GetProperty("Leaderboard").ToString();
        }
        using var a = new TestServer(opponents: 10);
        using var b = new TestServer(opponents: 10);
        Assert.Equal(Board(a), Board(b));
    }

    [Fact]
    public void LeaderboardsRankDescendingFromPositionZero()
    {
        using var s = new TestServer(opponents: 12);
        var (me, ticket) = s.NewDevice("me");
        // Naming the player comes before reading the board: the 13 rows expected below are the 12
        // opponents plus this player.
        s.Ok("UpdateDisplayName", new { DisplayName = "Tester" }, ticket);
        var rows = s.Ok("GetLeaderboard", new { StatisticName = "Trophies", StartPosition = 0, MaxResultsCount = 50 }, ticket)
            .GetProperty("Leaderboard").EnumerateArray().ToList();
        Assert.Equal(13, rows.Count);
        Assert.Equal(Enumerable.Range(0, 13), rows.Select(r => r.GetProperty("Position").GetInt32()));
        var values = rows.Select(r => r.GetProperty("StatValue").GetInt64()).ToList();
        // Only the values are compared, so tied players may stand in either order.
        Assert.Equal(values.OrderByDescending(v => v), values);

        var around = s.Ok("GetLeaderboardAroundPlayer", new { StatisticName = "Trophies", MaxResultsCount = 5 }, ticket).GetProperty("Leaderboard");
        Assert.Contains(around.EnumerateArray(), r => r.GetProperty("PlayerId").GetString() == me);
        var friends = s.Ok("GetFriendLeaderboard", new { StatisticName = "Trophies" }, ticket).GetProperty("Leaderboard");
        // With no friends added, the friend board still holds one row, the caller's own.
        Assert.Equal(me, Assert.Single(friends.EnumerateArray()).GetProperty("PlayerId").GetString());
        var tourn = s.Ok("GetLeaderboard", new { StatisticName = "Tourn1" }, ticket);
        // Compared as exact text, so the seven fractional digits and the closing Z are part of
        // what clients receive.
        Assert.Equal("2025-03-10T00:00:00.0000000Z", tourn.GetProperty("NextReset").GetString());
    }

    [Fact]
    public void LinksMoveOnlyWithForceAndTheLastSignInStays()
    {
        using var s = new TestServer(seed: false);
        var (a, ta) = s.NewDevice("dev-a");
        var (_, tb) = s.NewDevice("dev-b");
        // The device is the only way into this account, so unlinking is refused with 1013. The
        // next call sends no force flag for a device another player holds, and gets 1007.
        Assert.Equal(1013, TestServer.ErrorCode(s.Call("UnlinkDevice", null, ta)));
        Assert.Equal(1007, TestServer.ErrorCode(s.Call("LinkDevice", new { DeviceId = "dev-a" }, tb)));

        // Linking must come before unlinking, because the second sign-in is what lets the same
        // UnlinkDevice call succeed now. The ticket obtained through the device keeps working
        // afterwards.
        s.Ok("LinkSocialNetwork", new { AccessToken = s.SocialToken("u1", "Ann") }, ta);
        s.Ok("UnlinkDevice", null, ta);
        var info = s.Ok("GetAccountInfo", null, ta).GetProperty("AccountInfo");
        Assert.Equal(JsonValueKind.Null, info.GetProperty("DeviceId").ValueKind);
        Assert.Equal("Ann", info.GetProperty("SocialNetworkName").GetString());
        // Signing in as the same social user must lead back to the first player, which shows the
        // account stayed reachable without its device.
        var back = s.Ok("LoginWithSocialNetwork", new { TitleId = TestServer.Title, AccessToken = s.SocialToken("u1") });
        Assert.Equal(a, back.GetProperty("PlayerId").GetString());
    }

    /// <summary>
    /// The names have 4 and 13 letters, just outside the limits, then a taken name in two casings,
    /// since uniqueness ignores case. "Fresh" has 5 letters, the shortest length allowed.
    /// </summary>
    [Theory]
    [InlineData("Abcd", 1008)]
    [InlineData("Abcdefghijklm", 1008)]
    [InlineData("taken", 1008)]
    [InlineData("TAKEN", 1008)]
    [InlineData("Fresh", 0)]
    public void DisplayNamesAreUniqueAndFiveToTwelveLong(string name, int code)
    {
        using var s = new TestServer(seed: false);
        // Two devices make two players, so the clash is with someone else's name and not the
        // caller's own.
        var (_, first) = s.NewDevice("one");
        s.Ok("UpdateDisplayName", new { DisplayName = "taken" }, first);
        var (_, second) = s.NewDevice("two");
        Assert.Equal(code, TestServer.ErrorCode(s.Call("UpdateDisplayName", new { DisplayName = name }, second)));
        // An accepted name must read back with its casing unchanged, here under Username.
        if (code == 0)
            Assert.Equal(name, s.Ok("GetAccountInfo", null, second).GetProperty("AccountInfo").GetProperty("Username").GetString());
    }
}
