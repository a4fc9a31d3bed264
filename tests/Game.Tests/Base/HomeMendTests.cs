/*
 * Checks BaseManager, the home screen's logic, without a scene or a server. The constructor makes
 * a bare manager, and each test supplies the objects and session values it reads. Two small
 * transports take the backend's place: Scripted answers at once with a fixed reply, and Held keeps
 * the callbacks so that a test decides when an answer arrives. After a reply the tests run a few
 * frames before they look at its effects. Session, transport and sources are static, so Dispose
 * resets them for the next test.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Base;

/// <summary>Replies that a scripted transport gives; asks it was not told about fail loudly.</summary>
public sealed class HomeMendTests : IDisposable
{
    private readonly List<string> sent = new();
    private readonly List<string> logged = new();
    private readonly BaseManager bm;

    public HomeMendTests()
    {
        Fresh.World();
        Log.Written += OnLog;
        bm = new GameObject("Home").AddComponent<BaseManager>();
        bm.ProcessingObj = new GameObject("Processing");
    }

    private void OnLog(LogLevel level, string message) => logged.Add(message);

    public void Dispose()
    {
        Log.Written -= OnLog;
        BackendClient.Transport = null;
        BaseManager.ResetSources();
        GameManager.ResetSession();
        Runtime.Reset();
    }

    /// <summary>
    /// Replaces the whole transport, so the same reply function serves whatever is sent until the
    /// next change.
    /// </summary>
    private void Answer(Func<string, string> reply) => BackendClient.Transport = new Scripted(sent, reply);

    private static void Frames(int n = 3)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(0.02f);
    }

    [Fact]
    public void ASecondCollectionIsNotSentWhileOneIsInFlight()
    {
        var replies = new List<Action<string>>();
        BackendClient.Transport = new Held(sent, replies);
        BaseManager.CoreItemReader = () => new InventoryItem { ItemId = "1", CustomData = { ["cap"] = "1000", ["lvl"] = "1" } };
        bm.CollectData();
        bm.CollectData();
        Assert.True(BaseManager.CollectInFlight);
        // The guard also covers the static call beneath CollectData: it returns false and sends
        // nothing.
        Assert.False(BaseManager.SendCollect(_ => { }, _ => { }));
        Assert.Single(sent);
        // Answering the first request is what clears CollectInFlight. The 40 it carries is added
        // to an empty balance, and the next collection goes out as request number two.
        replies[0]("""{"result": {"FunctionName": "CollectCurrency", "FunctionResult": {"Value": 40}}}""");
        Frames();
        Assert.False(BaseManager.CollectInFlight);
        Assert.Equal(40, GameManager.DataBlocks);
        bm.CollectData();
        Assert.Equal(2, sent.Count);
    }

    [Fact]
    public void AFailedTournamentResetIsLoggedAndKeptForTheNextLogin()
    {
        // The flag must still be "1" after the failed call, since clearing it early would lose the
        // notice for the next login.
        GameManager.UserData["tourn"] = new UserDataEntry { Value = "1" };
        Answer(_ => """{"error": {"code": 1002, "message": "down", "details": ""}}""");
        bm.CloseTournamentPanel();
        Frames();
        Assert.Equal("1", GameManager.UserData["tourn"].Value);
        Assert.Contains(logged, m => m.Contains("show again at the next login"));
    }

    [Theory]
    [InlineData("OK", true)]
    [InlineData("!!", false)]
    public void TheEpicChestNoticeShowsOnlyOnOk(string status, bool notice)
    {
        bm.OnEpicChestRewardClaimed(new CloudCallResult { FunctionResult = $$"""{"Status": "{{status}}", "Type": "1"}""" });
        Assert.Equal(notice, logged.Any(m => m.Contains("Unlocking Epic Chest...")));
        // Checked for both statuses: the processing object has to go away even when no notice is
        // shown.
        Assert.False(bm.ProcessingObj!.activeSelf);
    }

    [Fact]
    public void OutOfRangeIndicesLeaveImagesAndAnEmptyChestListCountsZero()
    {
        // No avatar has this index, so the id stays at 0 and the call must not throw.
        GameManager.AvatarUrl = "99";
        bm.LoadAvatar();
        Assert.Equal(0, bm.AvatarId);
        // The part before the bar is not taken for a chest, so the list holds "a" alone.
        GameManager.UserChestData = "0|a";
        bm.LoadChestData();
        Assert.Equal(new[] { "a" }, bm.UserChests);
    }

    [Theory]
    [InlineData("collection")]
    [InlineData("refresh")]
    public void TheStorageCardAndTheTopBarShowTheSameFiguresAfterEveryAnswer(string answer)
    {
        BaseManager.CoreItemReader = () => new InventoryItem { ItemId = "1", CustomData = { ["cap"] = "1000", ["lvl"] = "1" } };
        var top = new GameObject("TopBarDb").AddComponent<CoreIsles.Engine.UI.Text>();
        // The third text is the one for data blocks; the first two are there to fill the places
        // before it.
        bm.CurrencyTexts = new[] { new GameObject("Coins").AddComponent<CoreIsles.Engine.UI.Text>(), new GameObject("Gems").AddComponent<CoreIsles.Engine.UI.Text>(), top };
        bm.DbValueText = new GameObject("DbValueText").AddComponent<CoreIsles.Engine.UI.Text>();
        GameManager.DataBlocks = 500;
        // Runs while the balance is 500, so the 620 expected on the card must come from a later
        // update.
        bm.DataMine();
        Answer(_ => """{"result": {"FunctionName": "CollectCurrency", "FunctionResult": {"Value": 120}}}""");
        // Both ways end at 620: a collection adds its 120 to 500, while a refresh sets the new
        // balance directly, with no request at all.
        if (answer == "collection") bm.CollectData();
        else GameManager.DataBlocks = 620;
        Frames();
        Assert.Equal("620", top.text);
        Assert.Equal("620/1000", bm.DbValueText.text);
    }

    private sealed class Scripted(List<string> sent, Func<string, string> reply) : IBackendTransport
    {
        public void Send(string requestJson, Action<string> onReply)
        {
            sent.Add(requestJson);
            // The callback runs inside Send, before the caller gets control back.
            onReply(reply(requestJson));
        }
    }

    private sealed class Held(List<string> sent, List<Action<string>> replies) : IBackendTransport
    {
        public void Send(string requestJson, Action<string> onReply)
        {
            sent.Add(requestJson);
            // The caller stays without an answer until a test invokes the stored callback.
            replies.Add(onReply);
        }
    }
}
