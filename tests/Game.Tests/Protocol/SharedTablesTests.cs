/*
 * Guards the values that client and server each declare for themselves, where a change on one side
 * alone would still compile. Error and currency codes are compared by reflection over the
 * constants, quest counters by asking both sides for the same type and then reading the client's
 * session. The last test goes further and runs the sign-in itself: credentials issued on the
 * client are sent through an in-process transport to a local server. Session state is static, so
 * it is reset after each test.
 */
using System.Reflection;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Server.CloudFunctions.Base;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Game.Tests.Protocol;

/// <summary>Tables that the client and the server each keep of the protocol say the same.</summary>
public sealed class SharedTablesTests : IDisposable
{
    public void Dispose() => GameManager.ResetSession();

    /// <summary>
    /// Maps each public const of a type from name to value. IsLiteral leaves out static readonly
    /// fields, which have no raw constant value to read.
    /// </summary>
    private static Dictionary<string, object?> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .ToDictionary(f => f.Name, f => f.GetRawConstantValue());

    [Fact]
    public void The_error_codes_are_the_servers()
    {
        var client = Constants(typeof(BackendErrorCodes));
        var server = Constants(typeof(ErrorCodes));
        // Transport exists on the client only, so its value is checked and it is then removed;
        // left in, it would make the two tables differ by one entry.
        Assert.Equal((object)0, client[nameof(BackendErrorCodes.Transport)]);
        client.Remove(nameof(BackendErrorCodes.Transport));
        // Sorted by name because a dictionary promises no order; names and values must both match.
        Assert.Equal(server.OrderBy(p => p.Key), client.OrderBy(p => p.Key));
    }

    [Fact]
    public void The_currency_codes_are_the_servers()
    {
        var client = Constants(typeof(CurrencyCodes)).Values.Cast<string>().ToHashSet();
        // Compared as sets, so order does not matter, but a code known to one side only fails.
        Assert.Equal(Currencies.Codes.ToHashSet(), client);
        foreach (var counter in Constants(typeof(RewardCounters)).Values.Cast<string>()) Assert.Contains(counter, client);
    }

    /// <summary>Each quest type's counter: its code on both sides, and the session field the client reads it from.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_quest_type_counts_the_same_counter_on_both_sides(int questType)
    {
        // Null means that the quest type has no counter; the client must then agree with a null
        // code and a null count.
        var code = ClaimQuestReward.CounterCode(questType);
        Assert.Equal(code, QuestEntry.CounterCode(questType));
        if (code == null)
        {
            Assert.Null(Quest.Counter(questType));
            return;
        }
        // Distinct balances for every code: the tile must read the one its counter's code fills.
        var balances = Currencies.Codes.Select((c, i) => (c, 100 + i)).ToDictionary(p => p.c, p => p.Item2);
        // Codes get 100, 101, 102 and so on by position, so a tile reading the neighbour of the
        // third code would show 101 or 103 instead of 102.
        GameManager.StoreBalances(balances, GameManager.BalanceCodes);
        Assert.Equal(balances[code], Quest.Counter(questType));
    }

    [Fact]
    public void The_stand_in_identities_the_client_makes_get_credentials_the_server_signs_in_with()
    {
        var folder = GameRoad.NewFolder("shared");
        GameRoad.FreshWorld(folder);
        using var server = GameRoad.LocalServer(Path.Combine(folder, "shared.db"), opponents: 0);
        BackendClient.Transport = new InProcessTransport(server.Handle);
        try
        {
            var issuer = new BackendStandInIssuer();
            string? token = null, code = null;
            issuer.IssueAccessToken(StandInAccounts.SocialNetwork, t => token = t, e => throw new InvalidOperationException(e));
            issuer.IssueServerAuthCode(StandInAccounts.GameServices, c => code = c, e => throw new InvalidOperationException(e));
            // Token and code are filled in by callbacks, which must have run by the end of this
            // frame, as both are used right after it.
            Runtime.Current.Step(1 / 60f);
            var players = new List<string>();
            // With CreateAccount set, an identity the server has not met gets a new player; an
            // error throws and so fails the test.
            BackendClient.LoginWithSocialNetwork(new SocialNetworkLoginRequest { AccessToken = token!, CreateAccount = true },
                o => players.Add(o.PlayerId), e => throw new InvalidOperationException(e.Report));
            BackendClient.LoginWithGameServices(new GameServicesLoginRequest { AuthCode = code!, CreateAccount = true },
                o => players.Add(o.PlayerId), e => throw new InvalidOperationException(e.Report));
            Runtime.Current.Step(1 / 60f);
            // Both logins must have answered, with different players: a shared id or an empty one
            // would bring the count down to 1.
            Assert.Equal(2, players.Distinct().Count(p => p.Length > 0));
        }
        finally
        {
            // Runs even when a login throws, so the session and folder do not reach the next test.
            GameRoad.ForgetSession();
            GameRoad.RemoveFolder(folder);
        }
    }
}
