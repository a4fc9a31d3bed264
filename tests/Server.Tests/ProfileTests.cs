/*
 * Checks which avatar and profile texts the server accepts, and which parts of a profile another
 * account can read. Hosts are set up through the ordinary calls, while values that players can't
 * write go into the store by SQL. A second account then reads the host through the combined info
 * and the leaderboards, because privacy must hold on each of these paths. Call is used where a
 * refusal may come back, Ok where the answer is needed.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>The avatar index and the "social" profile text a player may store, and what other players see of them.</summary>
public class ProfileTests
{
    /// <summary>
    /// Sets the core item's level directly, so a test can have level 10 without playing up to it.
    /// </summary>
    private static (string Player, string Ticket) Started(TestServer s, string device, int coreLevel)
    {
        var kit = new CardTestKit(s, device);
        kit.SetItem("1", "1", ("lvl", coreLevel));
        return (kit.Player, kit.Ticket);
    }

    /// <summary>Writes the store directly, as only the server itself would.</summary>
    private static void Sql(TestServer s, string text, params (string Name, string Value)[] parameters) =>
        s.Sql(text, parameters.Select(p => (p.Name, (object?)p.Value)).ToArray());

    /// <summary>
    /// Reads the avatar back through the profile, so the tests see what a client would see and not
    /// just the answer to the update.
    /// </summary>
    private static string Avatar(TestServer s, string ticket, string player) =>
        s.Ok("GetPlayerCombinedInfo", new { PlayerId = player, InfoRequest = new { GetPlayerProfile = true } }, ticket)
            .GetProperty("InfoPayload").GetProperty("PlayerProfile").GetProperty("AvatarUrl").GetString()!;

    /// <summary>
    /// The first rows sit on the limits: level 1 opens up to 1, level 3 up to 5, level 10 up to 11.
    /// The rest are texts that a lenient parser might take: a sign, a decimal, a leading space, a
    /// digit from another script and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("0", 1, true)]
    [InlineData("1", 1, true)]
    [InlineData("2", 1, false)]
    [InlineData("5", 3, true)]
    [InlineData("6", 3, false)]
    [InlineData("11", 10, true)]
    [InlineData("12", 10, false)]
    [InlineData("-1", 10, false)]
    [InlineData("1.0", 10, false)]
    [InlineData(" 1", 10, false)]
    [InlineData("abc", 10, false)]
    [InlineData("", 10, false)]
    [InlineData("١", 10, false)]
    [InlineData("99999999999", 10, false)]
    public void AnAvatarIsAnIndexOfAPictureThatTheCoreLevelHasOpened(string text, int coreLevel, bool stored)
    {
        using var s = new TestServer(seed: false);
        var (player, ticket) = Started(s, "a", coreLevel);
        var answer = s.Call("UpdateAvatarUrl", new { AvatarUrl = text }, ticket);
        // Code 0 means that the call succeeded.
        Assert.Equal(stored ? 0 : 1000, TestServer.ErrorCode(answer));
        // After a refusal the avatar is still the "0" it started with.
        Assert.Equal(stored ? text : "0", Avatar(s, ticket, player));
    }

    /// <summary>
    /// Four free texts may be empty, but the two flags must be exactly 0 or 1, and there must be
    /// six fields, no more or fewer. The characters / % $ # &amp; and a line break are refused in
    /// the texts.
    /// </summary>
    [Theory]
    [InlineData("Hello there|sn1|pn2|mb3|0|1", true)]
    [InlineData("||||0|0", true)]
    [InlineData("||||1|1", true)]
    [InlineData("bio|a|b|c|0", false)]
    [InlineData("bio|a|b|c|0|0|extra", false)]
    [InlineData("bio|a|b|c|2|0", false)]
    [InlineData("bio|a|b|c|0|", false)]
    [InlineData("bio|a|b|c|x|0", false)]
    [InlineData("half/half|a|b|c|0|0", false)]
    [InlineData("bio|50%|b|c|0|0", false)]
    [InlineData("bio|a|$b|c|0|0", false)]
    [InlineData("bio|a|b|#c|0|0", false)]
    [InlineData("me & you|a|b|c|0|0", false)]
    [InlineData("two\nlines|a|b|c|0|0", false)]
    [InlineData("", false)]
    public void TheProfileTextIsSixCleanFieldsWithTwoFlags(string text, bool stored)
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("a");
        var answer = s.Call("UpdateUserData", new { Data = new Dictionary<string, string> { ["social"] = text } }, ticket);
        Assert.Equal(stored ? 0 : 1000, TestServer.ErrorCode(answer));
        var data = s.Ok("GetUserData", null, ticket).GetProperty("Data");
        // A refused text must leave no entry behind, not even an empty one.
        Assert.Equal(stored, data.TryGetProperty("social", out _));
    }

    [Fact]
    public void AVisitorsCombinedInfoCarriesThePublicPartsAndOfTheUserDataOnlyTheProfileText()
    {
        using var s = new TestServer(seed: false);
        var (host, hostTicket) = Started(s, "host", 2);
        s.Ok("UpdateDisplayName", new { DisplayName = "Hostess" }, hostTicket);
        s.Ok("UpdateUserData", new { Data = new Dictionary<string, string> { ["social"] = "hi||||0|0" } }, hostTicket);
        // The inbox, the requests and the tournament flag are the server's to write.
        foreach (var (key, value) in new[] { ("msgs", "a%b%c%d%e%f%g%h"), ("freqs", "x/y/1/2/0"), ("tourn", "1") })
            Sql(s, "INSERT INTO user_data (player_id, read_only, key, value, updated) VALUES ($p, 0, $k, $v, '')", ("$p", host), ("$k", key), ("$v", value));
        // A separate account, so the reads below are those of a stranger.
        var (_, visitor) = s.NewDevice("visitor");

        var info = s.Ok("GetPlayerCombinedInfo", new
        {
            PlayerId = host,
            InfoRequest = new { GetPlayerProfile = true, GetPlayerStatistics = true, GetUserAccountInfo = true, GetUserData = true, GetUserInventory = true },
        }, visitor).GetProperty("InfoPayload");

        var keys = info.GetProperty("UserData").EnumerateObject().Select(p => p.Name).ToList();
        // Compared as a whole list: a further key would fail the test, not only the three written
        // above.
        Assert.Equal(new[] { "social" }, keys);
        Assert.Equal("Hostess", info.GetProperty("PlayerProfile").GetProperty("DisplayName").GetString());
        Assert.NotEqual(0, info.GetProperty("PlayerStatistics").GetArrayLength());
        Assert.Contains(info.GetProperty("UserInventory").EnumerateArray(), i => i.GetProperty("CatalogVersion").GetString() == "1");
        var account = info.GetProperty("AccountInfo");
        Assert.Equal(host, account.GetProperty("PlayerId").GetString());
        // The device id must be missing altogether, as an empty value would still reveal the
        // field.
        Assert.False(account.TryGetProperty("DeviceId", out _));
        // A missing property leaves the kind Undefined, so this passes only when the answer has no
        // balances, not even a null.
        Assert.Equal(JsonValueKind.Undefined, info.TryGetProperty("UserVirtualCurrency", out var c) ? c.ValueKind : JsonValueKind.Undefined);

        // The owner still reads all of it.
        var own = s.Ok("GetUserData", null, hostTicket).GetProperty("Data").EnumerateObject().Select(p => p.Name);
        // Sorted by code point, so the order in which the server lists the keys doesn't matter.
        Assert.Equal(new[] { "freqs", "msgs", "social", "tourn" }, own.OrderBy(k => k, StringComparer.Ordinal));
    }

    /// <summary>
    /// The four combinations show that the flags work independently and that one doesn't hide the
    /// other's value.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("1", "0")]
    [InlineData("0", "1")]
    [InlineData("1", "1")]
    public void WhatAPlayerHidesOfTheLastSeenAndTheLocationNoReadOfTheirProfileCarries(string hideLastSeen, string hideLocation)
    {
        using var s = new TestServer(seed: false);
        var (host, hostTicket) = Started(s, "host", 2);
        s.Ok("UpdateDisplayName", new { DisplayName = "Hostess" }, hostTicket);
        // Written to the store directly, to give the location flag something to hide.
        Sql(s, "UPDATE players SET city = 'Lisbon', country = 'PT' WHERE id = $p", ("$p", host));
        // The fifth field hides the last login, the sixth the location.
        s.Ok("UpdateUserData", new { Data = new Dictionary<string, string> { ["social"] = $"hi||||{hideLastSeen}|{hideLocation}" } }, hostTicket);
        var (_, visitor) = s.NewDevice("visitor");

        var board = new { StatisticName = "Trophies", PlayerId = host };
        // The same profile is fetched in three ways, since a flag honoured in only one of them
        // would still leak the value. On both boards the host is expected in the first row.
        var profiles = new[]
        {
            s.Ok("GetPlayerCombinedInfo", new { PlayerId = host, InfoRequest = new { GetPlayerProfile = true } }, visitor)
                .GetProperty("InfoPayload").GetProperty("PlayerProfile"),
            s.Ok("GetLeaderboard", board, visitor).GetProperty("Leaderboard")[0].GetProperty("Profile"),
            s.Ok("GetLeaderboardAroundPlayer", board, visitor).GetProperty("Leaderboard")[0].GetProperty("Profile"),
        };

        foreach (var profile in profiles)
        {
            // The clock never moves in this test, so the host's last login equals the present
            // time.
            Assert.Equal(hideLastSeen == "1" ? "" : Server.Protocol.Timestamps.Iso(s.Now), profile.GetProperty("LastLogin").GetString());
            // A hidden location is still an entry in the list, with empty texts, so a client can
            // read index 0 either way.
            var place = profile.GetProperty("Locations")[0];
            Assert.Equal(hideLocation == "1" ? "" : "Lisbon", place.GetProperty("City").GetString());
            Assert.Equal(hideLocation == "1" ? "" : "PT", place.GetProperty("CountryCode").GetString());
        }
    }

    [Fact]
    public void TheBoardAroundAnotherPlayerCentresOnThemWithTheirGlobalPositions()
    {
        using var s = new TestServer(opponents: 20);
        var (_, ticket) = s.NewDevice("me");
        s.Ok("UpdateDisplayName", new { DisplayName = "Tester" }, ticket);
        // A limit of 100 exceeds the seeded accounts, so the index in this list is also the global
        // position.
        var all = s.Ok("GetLeaderboard", new { StatisticName = "Trophies", MaxResultsCount = 100 }, ticket).GetProperty("Leaderboard")
            .EnumerateArray().ToList();
        // Somebody other than the caller, with enough rows on both sides to fill the window.
        var middle = all[10];
        var around = s.Ok("GetLeaderboardAroundPlayer", new
        {
            StatisticName = "Trophies", MaxResultsCount = 5, PlayerId = middle.GetProperty("PlayerId").GetString(),
        }, ticket).GetProperty("Leaderboard").EnumerateArray().ToList();

        // Five rows centred on position 10 give two on each side. The numbers stay global and
        // don't restart at 0.
        Assert.Equal(new[] { 8, 9, 10, 11, 12 }, around.Select(r => r.GetProperty("Position").GetInt32()));
        Assert.Equal(middle.GetProperty("DisplayName").GetString(), around[2].GetProperty("DisplayName").GetString());
        var profile = around[2].GetProperty("Profile");
        // Only the length is checked, as the seeded country varies by account.
        Assert.Equal(2, profile.GetProperty("Locations")[0].GetProperty("CountryCode").GetString()!.Length);
        Assert.Contains(profile.GetProperty("Statistics").EnumerateArray(), st => st.GetProperty("StatisticName").GetString() == "League");
        // The board has no scheduled reset, which is answered as a JSON null and not by leaving
        // the property out.
        Assert.Equal(JsonValueKind.Null, s.Ok("GetLeaderboard", new { StatisticName = "Trophies" }, ticket).GetProperty("NextReset").ValueKind);
    }
}
