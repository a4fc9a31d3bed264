using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.Session;

/// <summary>
/// A fresh world with the hub built by its scene builder, talking to a real embedded server on
/// a temporary database through a transport that can be told to fail chosen operations.
/// </summary>
public abstract class HubFixture : IDisposable
{
    private readonly RigServer rig;
    protected readonly GameServer Server;
    protected readonly HubTransport Transport;
    protected readonly GameManager Hub;
    protected readonly List<string> Calls = new();

    protected string DatabasePath => rig.DatabasePath;

    protected HubFixture()
    {
        rig = new RigServer("hub", opponents: 2);
        Server = rig.Server;
        Transport = rig.Transport;

        Hub = Runtime.Current.Construct(() =>
        {
            var go = new GameObject("GameManager");
            var gm = go.AddComponent<GameManager>();
            HubBuilder.Build(new MainSceneContext(go, gm));
            return gm;
        });
        SessionHooks.LoadUserInventory = () => Calls.Add("LoadUserInventory");
        SessionHooks.LoadBase = i => Calls.Add("LoadBase " + i);
        SessionHooks.GoToScreen = i => Calls.Add("GoToScreen " + i);
        SessionHooks.LoginComplete = () => Calls.Add("LoginComplete");
    }

    protected FadeManager Fade => Hub.FadeManager!.GetComponent<FadeManager>()!;

    protected static void Frames(int n, float dt = 1 / 60f)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(dt);
    }

    /// <summary>Steps until <paramref name="done"/> holds, at most ten simulated seconds.</summary>
    protected static void StepUntil(Func<bool> done, float dt = 0.1f)
    {
        for (var i = 0; i < 100 && !done(); i++) Runtime.Current.Step(dt);
        Assert.True(done(), "condition not reached; pending:\n" + Runtime.Current.DescribePending());
    }

    /// <summary>Signs in a new device account and creates its starting state on the server.</summary>
    protected LoginOutcome SignIn(string device = "hub-phone")
    {
        var outcome = GameRoad.RequestDeviceLogin(device, new InfoRequest { GetTitleData = true, GetUserAccountInfo = true, GetPlayerProfile = true });
        StepUntil(() => outcome() != null, 1 / 60f);
        return outcome()!;
    }

    public void Dispose()
    {
        rig.Dispose();
        GridSession.Reset();
        HealthHooks.Reset();
    }
}
