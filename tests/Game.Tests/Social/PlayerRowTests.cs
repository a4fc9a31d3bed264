/*
 * Fills player rows with good and broken data and checks what they show. Row makes a copy of the
 * built template, a test assigns leaderboard data or a friend request text to it, and one of the
 * three load methods writes the texts and pictures. Values that cannot be used must end in a
 * neutral display, never an exception, because a single bad profile would otherwise stop a whole
 * board from being built. The last test shows this on a LeaderBoardManager with several broken
 * profiles.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The player row: rank badges, and other players' malformed data shown neutrally without stopping the list.</summary>
public sealed class PlayerRowTests : IDisposable
{
    private readonly SocialRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Tests work on an instantiated copy, as a board does with its template, so references such as
    /// the badges must survive the copying.
    /// </summary>
    private static LeaderBoardEntry Row() =>
        EngineObject.Instantiate(PlayerRowBuilder.Row("Row", 900f, PlayerCardActions.Board, null)).GetComponent<LeaderBoardEntry>()!;

    /// <summary>
    /// A null country adds no location at all, while an empty one adds a location with an empty
    /// code; the two are different cases for the flag.
    /// </summary>
    private static LeaderboardRow Data(int position = 5, string avatar = "3", string? country = "IN", params (string, int)[] stats)
    {
        var row = new LeaderboardRow { PlayerId = "p1", DisplayName = "Rival", StatValue = 321, Position = position };
        row.Profile.AvatarUrl = avatar;
        if (country != null) row.Profile.Locations.Add(new ProfileLocation { CountryCode = country, City = "Pune" });
        foreach (var (name, value) in stats) row.Profile.Statistics.Add(new PlayerStatistic { StatisticName = name, Value = value });
        return row;
    }

    /// <summary>
    /// Positions count from zero: 0 to 2 light the badge of the same index, 3 shows 4 and 49 shows
    /// 50. A negative position shows a dash instead of a number below one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(1, 1, "")]
    [InlineData(2, 2, "")]
    [InlineData(3, -1, "4")]
    [InlineData(49, -1, "50")]
    [InlineData(-2, -1, "-")]
    public void TheFirstThreePlacesShowTheirBadgeAndTheRestTheirRankNumber(int position, int badge, string number)
    {
        var row = Row();
        row.LeaderboardEntryData = Data(position);
        row.LoadEntry();
        // All three badges are checked, so a second one left on would fail; with badge -1 none may
        // be lit.
        for (var i = 0; i < 3; i++) Assert.Equal(i == badge, row.WinnerBadge[i].activeSelf);
        Assert.Equal(badge < 0, row.RankTextObj!.activeSelf);
        if (badge < 0) Assert.Equal(number, row.RankText!.text);
    }

    /// <summary>
    /// Avatars run from 0 to 11, so 12 is the first index out of range, and 2147483648 is one more
    /// than an int can hold. Country codes must match exactly: lower-case in finds no flag, and
    /// neither does GB. Leagues 99 and -5 lie outside the list.
    /// </summary>
    public static IEnumerable<object?[]> Guards() => new[]
    {
        // avatar text, country, league, the avatar expected (index, or -1 for the empty picture), the flag expected (index or none)
        new object?[] { "0", "IN", 1, 0, 0 },
        new object?[] { "11", "US", 2, 11, 1 },
        new object?[] { "", "US", 0, -1, 1 },
        new object?[] { "12", "GB", 3, -1, null },
        new object?[] { "-1", null, 99, -1, null },
        new object?[] { "avatar.png", "", -5, -1, null },
        new object?[] { "2147483648", "in", 1, -1, null },
    };

    [Theory]
    [MemberData(nameof(Guards))]
    public void AnOtherPlayersAvatarFlagAndLeagueShowWhatFitsAndANeutralPictureOtherwise(string avatar, string? country, int league,
        int expectedAvatar, int? expectedFlag)
    {
        var row = Row();
        row.LeaderboardEntryData = Data(avatar: avatar, country: country, stats: new[] { ("Level", 7), ("League", league) });
        row.LoadEntry();
        Assert.Equal("Rival", row.UserName!.text);
        Assert.Equal("321", row.TrophyCount!.text);
        Assert.Equal("7", row.LvlText!.text);
        // A bad avatar falls back to the row's empty picture, whereas a bad flag or league leaves
        // no sprite at all.
        Assert.Same(expectedAvatar < 0 ? row.EmptyDp : rig.Hub.AvatarSprites[expectedAvatar], row.Avatar!.sprite);
        Assert.Same(expectedFlag is { } f ? rig.Hub.Flags[f] : null, row.CountryFlag!.sprite);
        Assert.Same(league >= 0 && league < rig.Hub.LeagueSprites.Count ? rig.Hub.LeagueSprites[league] : null, row.LeagueImage!.sprite);
    }

    [Fact]
    public void ARowWithoutDataOrProfileShowsNothingAndNeverThrows()
    {
        var row = Row();
        // Loaded before any data is assigned: the row must stay blank and not fail.
        row.LoadEntry();
        Assert.Equal("", row.UserName!.text);
        // The null profile overrides the non-null default that the other tests rely on; the name
        // lies outside the profile and is still shown.
        row.LeaderboardEntryData = new LeaderboardRow { DisplayName = "Bare", Profile = null!, Position = 0 };
        row.LoadEntry();
        Assert.Equal("Bare", row.UserName.text);
        Assert.Same(row.EmptyDp, row.Avatar!.sprite);
    }

    [Fact]
    public void AFriendRowShowsTheLeagueButNeitherLevelNorRank()
    {
        var row = Row();
        // Position 0 would light the first badge and level 9 would be shown by LoadEntry. Both are
        // supplied so that the test proves LoadFriendEntry ignores them.
        row.LeaderboardEntryData = Data(position: 0, stats: new[] { ("Level", 9), ("League", 2) });
        row.LoadFriendEntry();
        Assert.Equal("-", row.LvlText!.text);
        Assert.False(row.WinnerBadge[0].activeSelf);
        Assert.Same(rig.Hub.LeagueSprites[2], row.LeagueImage!.sprite);
    }

    /// <summary>
    /// Fields are id, name, trophies, level and avatar. The display is lenient: two fields still
    /// show the name, text such as lots or six becomes a dash, and a missing or non-numeric avatar
    /// gives the empty picture.
    /// </summary>
    [Theory]
    [InlineData("id7/Nadia/340/6/4", "Nadia", "340", "6", 4)]
    [InlineData("id7/Nadia/340/6/", "Nadia", "340", "6", -1)]
    [InlineData("id7/Nadia/lots/six/x", "Nadia", "-", "-", -1)]
    [InlineData("id7/Nadia", "Nadia", "-", "-", -1)]
    [InlineData("", "", "-", "-", -1)]
    public void AFriendRequestRecordShowsItsFieldsAndNeutralValuesForMissingOrNonNumericOnes(string record, string name, string trophies,
        string level, int avatar)
    {
        var row = Row();
        row.RequestData = record;
        row.LoadFriendRequestEntry();
        Assert.Equal(name, row.UserName!.text);
        Assert.Equal(trophies, row.TrophyCount!.text);
        Assert.Equal(level, row.LvlText!.text);
        Assert.Same(avatar < 0 ? row.EmptyDp : rig.Hub.AvatarSprites[avatar], row.Avatar!.sprite);
    }

    [Fact]
    public void OnlyTheSignedInPlayersOwnRowIsMarked()
    {
        // The mark depends on comparing the row's player id with this one; Data uses p1, so the
        // second row stays unmarked.
        GameManager.backendid = "me";
        var own = Row();
        own.LeaderboardEntryData = new LeaderboardRow { PlayerId = "me", DisplayName = "Me", Position = 4 };
        own.LoadEntry();
        var other = Row();
        other.LeaderboardEntryData = Data();
        other.LoadEntry();
        Assert.True(own.OwnRowMark!.activeSelf);
        Assert.False(other.OwnRowMark!.activeSelf);
    }

    [Fact]
    public void ABoardBuildsEveryRowWhenSomeCarryBrokenProfilesAndNamesEachCard()
    {
        var board = new GameObject("Board").AddComponent<LeaderBoardManager>();
        board.LeaderBoardEntry = PlayerRowBuilder.Row("Row", 900f, PlayerCardActions.Board, null);
        board.GlobalLB = new GameObject("GlobalLB");
        // Each row is broken differently: no profile, a non-numeric avatar with no location list,
        // and a statistics list holding a null element.
        var rows = new List<LeaderboardRow>
        {
            new() { PlayerId = "a", DisplayName = "Alpha", Position = 0, Profile = null! },
            new() { PlayerId = "b", DisplayName = "Beta", Position = 1, Profile = new PublicProfile { AvatarUrl = "NaN", Locations = null! } },
            new() { PlayerId = "c", DisplayName = "Gamma", Position = 2, Profile = new PublicProfile { Statistics = new List<PlayerStatistic> { null! } } },
        };
        board.GotLeaderboard(new LeaderboardResult { Leaderboard = rows });
        // Three entries mean that no broken profile ended the loop early.
        Assert.Equal(3, board.GlobalLbEntries.Count);
        var cards = board.GlobalLbEntries.Select(r => r.GetComponent<ProfileViewer>()!).ToList();
        // Each row's card must carry its own name and id in board order, since the card's actions
        // use them to address the player.
        Assert.Equal(new[] { "Alpha", "Beta", "Gamma" }, cards.Select(c => c.UserName));
        Assert.Equal(new[] { "a", "b", "c" }, cards.Select(c => c.BackendId));
    }
}
