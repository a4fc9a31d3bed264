using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// What the player sees when the login screen lifts, at the first start of a new account and at
/// the next start, with the server answering at once or only after the pager's move would end:
/// the home screen, filled, and never another page on the way.
/// </summary>
public sealed class FirstShownHomeTests : IDisposable
{
    private readonly GameRoad road = new("shown", opponents: 2);

    public void Dispose() => road.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoginScreenLiftsOffTheFilledHomeScreen(bool slowServer)
    {
        road.Start();
        road.WaitForAccountOffer();
        var held = Hold(slowServer);
        GameRoad.CreateAccount();
        WatchTheFirstShownFrames(held);

        road.Start();
        held = Hold(slowServer);
        WatchTheFirstShownFrames(held);
    }

    private HeldReplies Hold(bool slowServer)
    {
        var held = new HeldReplies(BackendClient.Transport!, slowServer ? "ServerUpdates" : null);
        BackendClient.Transport = held;
        return held;
    }

    /// <summary>Steps frame by frame from the main scene on; every frame the login screen leaves open shows the home screen filled.</summary>
    private void WatchTheFirstShownFrames(HeldReplies held)
    {
        road.RunUntil(() => SceneManager.GetActiveScene().buildIndex == SceneCatalog.Main, 30f, "the main scene");
        var shown = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            // Well past the pager's 0.5 s move, as a slow server answers.
            if (frame == 30) held.Release();
            road.Host.Step();
            if (GameRoad.Shown("LoginCanvas") != null) continue;
            shown++;
            var pager = GameManager.Instance!.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!;
            Assert.Equal(ScreenNumbers.HomeBase, pager.currentScreen);
            Assert.Equal(pager.ContentPositionOf(ScreenNumbers.HomeBase).X, pager.content!.anchoredPosition.X, 1);
            Assert.True(GameRoad.Shown("BaseManager") != null, $"home screen not started {shown} frames after the login screen went");
            Assert.Equal("2000", GameRoad.Named<Text>("CoinsText").text);
            Assert.NotNull(BaseManager.Instance!.Avatar!.sprite);
        }
        Assert.True(shown > 0, "the login screen never lifted");
    }

    /// <summary>Holds the replies to one cloud function until released; passes everything else on.</summary>
    private sealed class HeldReplies(IBackendTransport inner, string? function) : IBackendTransport
    {
        private readonly List<Action> waiting = new();
        private bool released = function == null;

        public void Send(string requestJson, Action<string> onReply)
        {
            if (released || !requestJson.Contains($"\"{function}\"", StringComparison.Ordinal))
            {
                inner.Send(requestJson, onReply);
                return;
            }
            waiting.Add(() => inner.Send(requestJson, onReply));
        }

        public void Release()
        {
            released = true;
            foreach (var send in waiting) send();
            waiting.Clear();
        }
    }
}
