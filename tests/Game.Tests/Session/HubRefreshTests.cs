/*
 * Checks how the answer to a server refresh is stored in GameManager's static fields and what the
 * hub does with it afterwards. StoreServerUpdate is tested alone with literal JSON, mostly on
 * which keys may be missing. The other tests go through OnServerUpdate, which takes the oldest
 * code from serverUpdateRequests and acts on it: 0 loads the inventory, 1 the base, and 2 moves to
 * screen 4. Those actions are seen through the Calls list that the fixture's hooks fill.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class HubRefreshTests : HubFixture
{
    /// <summary>
    /// Wraps the JSON as the result of a cloud call, the shape in which OnServerUpdate receives it.
    /// </summary>
    private static CloudCallResult Answer(string json) => new() { FunctionName = "ServerUpdates", FunctionResult = json };

    [Theory]
    // A code the map lacks keeps its balance; the order of the entries does not matter.
    [InlineData("""{"MM":10,"DB":20,"GM":30}""", 10, 20, 30, 7)]
    [InlineData("""{"GM":30,"DB":20,"MM":10}""", 10, 20, 30, 7)]
    [InlineData("""{"ET":3}""", 1, 2, 3, 3)]
    [InlineData("""{}""", 1, 2, 3, 7)]
    public void Balances_take_only_the_codes_the_map_carries(string currency, int coins, int blocks, int gems, int epicTrophy)
    {
        // Four different starting values, so that a balance which is kept can be told from one
        // reset to 0. With {"ET":3}, for example, 1, 2 and 3 stay and only the 7 becomes 3.
        GameManager.Coins = 1;
        GameManager.DataBlocks = 2;
        GameManager.Gems = 3;
        GameManager.EpicChestTrophyReward = 7;

        GameManager.StoreServerUpdate(BackendJsonRead($$"""{"UserCurrency":{{currency}}}"""));

        Assert.Equal((coins, blocks, gems, epicTrophy),
            (GameManager.Coins, GameManager.DataBlocks, GameManager.Gems, GameManager.EpicChestTrophyReward));
    }

    [Fact]
    public void Every_reward_code_lands_in_its_field_and_RW_stays_only_in_the_map()
    {
        GameManager.StoreServerUpdate(BackendJsonRead(
            """{"UserCurrency":{"RW":99,"DR":6,"GR":5,"CR":4,"ET":3,"EC":2,"CH":1}}"""));

        // The values 1 to 6 are distinct and the map lists them in reverse, so a swapped code or a
        // reading by position would show.
        Assert.Equal((1, 2, 3, 4, 5, 6), (GameManager.ChestReward, GameManager.EpicChestReward, GameManager.EpicChestTrophyReward,
            GameManager.CoinReward, GameManager.GemReward, GameManager.DbReward));
        // RW has no field of its own; its 99 can be read only from the map.
        Assert.Equal(99, GameManager.UserCurrency["RW"]);
        Assert.Equal(0, GameManager.Coins);
        Assert.Equal(7, GameManager.UserCurrency.Count);
    }

    [Fact]
    public void A_missing_text_key_empties_its_field_and_the_map_is_replaced_whole()
    {
        // Fills the fields with old values first, because the point is what a refresh removes: the
        // JSON below has no army, attack, defend or inventory.
        GameManager.UserTroopData = "old army";
        GameManager.UserChestData = "old chests";
        GameManager.UserCurrency = new() { ["MM"] = 5, ["ET"] = 9 };
        GameManager.UserInventory = new() { new InventoryItem { ItemId = "1" } };

        GameManager.StoreServerUpdate(BackendJsonRead(
            """{"Chests":"0|0|0|0","BaseData":"b","UserCurrency":{"MM":8},"Stats":[{"StatisticName":"Xp","Value":4}]}"""));

        Assert.Equal("", GameManager.UserTroopData);
        Assert.Equal("0|0|0|0", GameManager.UserChestData);
        Assert.Equal("b", GameManager.UserBaseData);
        Assert.Equal(("", ""), (GameManager.UserAttackData, GameManager.UserDefendData));
        // Only MM is left. The old ET entry is gone, so the map was replaced and not merged.
        Assert.Equal(new Dictionary<string, int> { ["MM"] = 8 }, GameManager.UserCurrency);
        Assert.Empty(GameManager.UserInventory);
        Assert.Equal(4, Assert.Single(GameManager.UserStatistics).Value);
    }

    [Theory]
    [InlineData(0, "LoadUserInventory")]
    [InlineData(1, "LoadBase 0")]
    [InlineData(2, "GoToScreen 4")]
    [InlineData(5, null)]
    public void Each_request_code_acts_on_its_answer_and_sets_home_mode(int code, string? call)
    {
        GameManager.isVisiting = true;
        Hub.isFirstLoadComplete = true;
        // OnServerUpdate expects a code waiting in the queue. ServerUpdate normally puts it there,
        // so a test that calls the handler directly must do it itself.
        Hub.serverUpdateRequests.Enqueue(code);

        Hub.OnServerUpdate(Answer("""{"Army":"1|2"}"""));

        // The answer turns home mode on but does not clear isVisiting. An unknown code such as 5
        // still stores the data and only leaves out the action.
        Assert.True(GameManager.isHome);
        Assert.True(GameManager.isVisiting);
        Assert.Equal("1|2", GameManager.UserTroopData);
        Assert.Equal(call == null ? Array.Empty<string>() : new[] { call }, Calls);
    }

    [Fact]
    public void A_later_request_0_neither_finishes_the_first_load_again_nor_moves_the_pager()
    {
        Hub.isFirstLoadComplete = true;
        Hub.serverUpdateRequests.Enqueue(0);

        Hub.OnServerUpdate(Answer("{}"));

        // Calls would also hold LoginComplete or a GoToScreen entry if request 0 ran the end of
        // the first load again.
        Assert.Equal(new[] { "LoadUserInventory" }, Calls);
    }

    [Fact]
    public void Two_refreshes_in_flight_act_each_on_the_code_of_the_request_it_answers()
    {
        SignIn();
        Hub.isFirstLoadComplete = true;

        Hub.ServerUpdate(1);
        Hub.ServerUpdate(2);
        // The field holds only the latest code. If the answers acted on it, both would go to
        // screen 4, so each must take its own code from the queue.
        Assert.Equal(2, Hub.serverupdaterequest);
        StepUntil(() => Calls.Count == 2, 1 / 60f);

        Assert.Equal(new[] { "LoadBase 0", "GoToScreen 4" }, Calls);
        Assert.Empty(Hub.serverUpdateRequests);
    }

    [Fact]
    public void A_failed_refresh_between_two_others_keeps_the_codes_of_the_others()
    {
        SignIn();
        Hub.isFirstLoadComplete = true;
        // The single failure is used up by the first request sent, the one with code 2; the
        // request with code 1 then gets through.
        Transport.Fail("ServerUpdates");

        Hub.ServerUpdate(2);
        Hub.ServerUpdate(1);
        StepUntil(() => Calls.Count == 1, 1 / 60f);

        // The answer to the second request must act on 1 and not on the 2 of the failed request,
        // which would have moved the screen.
        Assert.Equal(new[] { "LoadBase 0" }, Calls);
        // Sends the failed request again; its code 2 was kept, so the screen change follows now.
        Hub.Retry();
        StepUntil(() => Calls.Count == 2, 1 / 60f);
        Assert.Equal("GoToScreen 4", Calls[1]);
    }

    private static GameManager.ServerUpdateObject BackendJsonRead(string json) => BackendJson.Read<GameManager.ServerUpdateObject>(json);
}
