using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Session;
using Microsoft.Data.Sqlite;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A new player's first start on the headless host against the embedded server on a temporary
/// data folder, read the way the player reads it: the splash, the login, the account, the name
/// prompt that cannot be closed, and the filled home screen; then the next start of the same
/// device. Also a second account signed in within the same run, which must see none of the
/// first account's items.
/// </summary>
public sealed class NewAccountHomeTests : IDisposable
{
    private const string PlayerName = "Islander";

    private readonly GameRoad road = new("home", opponents: 2);

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private static int Scene => SceneManager.GetActiveScene().buildIndex;

    private static GameObject? Shown(string name) => GameRoad.Shown(name);

    /// <summary>The one shown text of that object name, as the player reads it.</summary>
    private static string TextOf(string name)
    {
        var shown = EngineObject.FindObjectsOfType<Text>().Where(t => t.gameObject.name == name && t.gameObject.activeInHierarchy).ToList();
        Assert.True(shown.Count == 1, $"{shown.Count} shown texts named {name}");
        return shown[0].text;
    }

    private static T Named<T>(string name) where T : Component => GameRoad.Named<T>(name);

    private static int Stat(string name) => GameManager.UserStatistics.FirstOrDefault(s => s.StatisticName == name)?.Value ?? 0;

    private static string N(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static bool HomeUp() => Scene == SceneCatalog.Main && GameManager.Instance is { isFirstLoadComplete: true } hub && hub;

    /// <summary>Creates the account from the login screen and waits for the name prompt.</summary>
    private void CreateAccount()
    {
        Assert.Equal(SceneCatalog.Boot, Scene);
        road.WaitForAccountOffer();
        Assert.Equal(SceneCatalog.Login, Scene);
        GameRoad.CreateAccount();
        RunUntil(() => Shown("SetUserNamePanel") != null, 20f, "the display-name prompt");
        Assert.True(HomeUp());
    }

    [Fact]
    public void ANewPlayerNamesTheAccountSeesTheFilledHomeScreenAndComesBackToIt()
    {
        road.Start();
        CreateAccount();

        // The prompt of a new account has no way out but a name the backend accepts.
        var close = Named<Button>("SetUsernameCloseButton");
        Assert.False(close.IsInteractable());
        close.Press();
        road.Host.Run(0.5f);
        Assert.NotNull(Shown("SetUserNamePanel"));

        Named<InputField>("SetUserNameInput").text = "Isla";
        Named<Button>("ConfirmButton").Press();
        road.Host.Run(0.5f);
        Assert.NotNull(Shown("SetUserNamePanel"));
        Assert.Equal(DisplayNameRules.BadLength.Message, GameManager.NotificationDescription);
        Assert.Contains(EngineObject.FindObjectsOfType<Text>(), t => t.gameObject.activeInHierarchy && t.text == DisplayNameRules.BadLength.Message);
        Assert.Equal("", GameManager.UserName);

        road.NameThePlayer(PlayerName);
        Assert.Equal(PlayerName, GameManager.UserName);
        road.Host.Run(1f);
        var created = GameManager.backendid;
        ReadsTheHomeScreen(coins: 2000);
        // A new account reads the title data's quests at its first login too.
        ShowsTheTitleQuests();

        // The next start of the same device goes straight to the same home.
        road.Start();
        RunUntil(HomeUp, 20f, "the second login");
        RunUntil(() => Loader.Core, 10f, "the home base");
        road.Host.Run(1f);
        Assert.Equal(created, GameManager.backendid);
        Assert.Null(Shown(LoginScreen.CreateAccountButton));
        Assert.Null(Shown("SetUserNamePanel"));
        Assert.Equal(PlayerName, GameManager.UserName);
        ReadsTheHomeScreen(coins: 2000);
        ShowsTheTitleQuests();
        Assert.True(Loader.Core!.activeInHierarchy);
        Assert.NotNull(Loader.Core.GetComponent<CoreIsles.Game.Base.Core>());
    }

    /// <summary>The header and cards show the session's values as the player reads them.</summary>
    private static void ReadsTheHomeScreen(int coins)
    {
        Assert.Equal(coins, GameManager.Coins);
        Assert.Equal(PlayerName, TextOf("Username"));
        Assert.Equal(N(coins), TextOf("CoinsText"));
        Assert.Equal(N(GameManager.Gems), TextOf("GemsText"));
        Assert.Equal(N(GameManager.DataBlocks), TextOf("DataBlocksText"));
        Assert.True(GameManager.Gems > 0 && GameManager.DataBlocks > 0, "a new account starts with gems and data blocks");
        Assert.Equal(N(Stat("Trophies")), TextOf("TrophyCount"));
        Assert.Equal(N(Math.Max(1, Stat("Level"))), TextOf("LevelText"));
        var names = BaseManager.Instance!.LeagueNames;
        Assert.Equal(names[Math.Clamp(Stat("League"), 0, names.Length - 1)], TextOf("LeagueName"));
    }

    /// <summary>Each row shows its quest of the title data: the target in the words and the counter against it.</summary>
    private static void ShowsTheTitleQuests()
    {
        var quests = GameManager.Instance!.QuestStr;
        Assert.NotEqual("", quests);
        var entries = QuestEntry.ParseList(quests);
        var rows = EngineObject.FindObjectsOfType<Quest>(true).OrderBy(q => q.gameObject.name, StringComparer.Ordinal).ToList();
        Assert.Equal(entries.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var entry = entries[i]!.Value;
            Assert.True(row.gameObject.activeInHierarchy, row.gameObject.name);
            Assert.Equal(entry.QuestId, row.QuestId);
            Assert.Contains(">" + N(entry.MaxValue) + "<", row.MaxValueText!.text);
            Assert.Equal(N(Quest.Counter(entry.QuestId)!.Value) + "/" + N(entry.MaxValue), row.SliderValueText!.text);
        }
    }

    [Fact]
    public void ASecondAccountSignedInWithinTheSameRunHoldsNoneOfTheFirstAccountsItems()
    {
        road.Start();
        CreateAccount();
        road.NameThePlayer(PlayerName);
        var first = GameManager.backendid;

        // The first account owns a troop and a defence that a new account does not start with.
        GrantItem(first, "2", "35", "C");
        GrantItem(first, "1", "9", "A");
        GameManager.Instance!.ServerUpdate(0);
        RunUntil(() => Loader.UserTroops.ContainsKey(35) && Loader.UserBuildingsData.ContainsKey(9), 10f, "the first account's items");
        var firstItems = GameManager.UserInventory.Select(i => i.ItemInstanceId).ToHashSet();

        // Another device signs in a new account on the same hub.
        var second = road.LoginAnotherDevice("second-device");
        GameManager.Instance!.Initiate(second);
        RunUntil(() => GameManager.backendid == second.PlayerId && Loader.Core && Loader.Instance!.HasSessionTables, 10f, "the second home");
        road.Host.Run(1f);

        var secondItems = GameManager.UserInventory.Select(i => i.ItemInstanceId).ToHashSet();
        Assert.DoesNotContain(35, Loader.UserTroops.Keys);
        Assert.DoesNotContain(9, Loader.UserBuildingsData.Keys);
        var tables = Loader.UserTroops.Values.Concat(Loader.UserBuildingsData.Values).Concat(Loader.UserBases.Values)
            .Append(Loader.Instance!.UserCoreData).Append(Loader.WallsData).ToList();
        Assert.All(tables, item => Assert.Contains(item.ItemInstanceId, secondItems));
        Assert.DoesNotContain(tables, item => firstItems.Contains(item.ItemInstanceId));
    }

    /// <summary>Puts an item into a player's inventory straight in the server's database.</summary>
    private void GrantItem(string playerId, string catalog, string itemId, string itemClass)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = road.DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            INSERT INTO inventory (instance_id, player_id, seq, item_id, catalog_version, item_class, display_name, custom_data)
            VALUES ($i, $p, (SELECT COALESCE(MAX(seq), 0) + 1 FROM inventory WHERE player_id = $p), $id, $cv, $cl, $n, '{"lvl":"1"}')
            """;
        command.Parameters.AddWithValue("$i", Guid.NewGuid().ToString("N")[..16].ToUpperInvariant());
        command.Parameters.AddWithValue("$p", playerId);
        command.Parameters.AddWithValue("$id", itemId);
        command.Parameters.AddWithValue("$cv", catalog);
        command.Parameters.AddWithValue("$cl", itemClass);
        command.Parameters.AddWithValue("$n", "Granted " + itemId);
        command.ExecuteNonQuery();
    }

    public void Dispose() => road.Dispose();
}
