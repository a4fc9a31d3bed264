/*
 * Checks the core's data storage: when its sign shows, when it refuses to collect, and how a
 * backend answer reaches the balance and the floating text. Place instantiates the core template
 * with CoreItem and runs one frame, and ScriptedBackend then holds each request until the test
 * answers it, so the state between request and reply can be examined. The game flags, balance,
 * transport and hooks are static, so the constructor sets them before each test and Dispose clears
 * the transport, home flag, balance and hooks.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Base;

public sealed class CoreStorageTests : IDisposable
{
    /// <summary>Holds each request until the test answers it; fails on anything but "CollectCurrency".</summary>
    private sealed class ScriptedBackend : IBackendTransport
    {
        /// <summary>
        /// Replies wait in sending order, and Answer takes the oldest one.
        /// </summary>
        public readonly List<Action<string>> Pending = new();
        /// <summary>
        /// Counts requests over the whole test and does not fall when one is answered, unlike the
        /// length of Pending.
        /// </summary>
        public int Sent;

        public void Send(string requestJson, Action<string> onReply)
        {
            Assert.Contains("\"CollectCurrency\"", requestJson);
            Assert.Contains("\"GeneratePlayStreamEvent\":true", requestJson);
            Sent++;
            Pending.Add(onReply);
        }

        public void Answer(string reply)
        {
            var first = Pending[0];
            // The reply is removed before it is invoked, so a request sent from inside the
            // callback would queue up without disturbing this one.
            Pending.RemoveAt(0);
            first(reply);
        }
    }

    private readonly ScriptedBackend backend = new();
    private readonly List<(int Kind, string Title, string Text)> toasts = new();
    private int currencyUpdates;

    public CoreStorageTests()
    {
        Fresh.World();
        BaseHooks.ShowNotification = (k, t, s) => toasts.Add((k, t, s));
        BaseHooks.UpdateCurrency = () => currencyUpdates++;
        BackendClient.Transport = backend;
        // Home is the default scene here. The visiting and attacking tests switch it off before
        // they call Place, because the core reads the scene as it starts.
        GameManager.isHome = true;
        GameManager.isVisiting = GameManager.isAttacking = false;
        // 500 is half of the item's capacity of 1000, so a test that does not change it starts
        // with room to collect.
        GameManager.DataBlocks = 500;
    }

    public void Dispose()
    {
        BackendClient.Transport = null;
        GameManager.isHome = false;
        GameManager.DataBlocks = 0;
        BaseHooks.Reset();
    }

    private static InventoryItem CoreItem() => new()
    {
        ItemId = "1",
        CatalogVersion = "1",
        ItemClass = "0",
        CustomData = new() { ["lvl"] = "3", ["hit"] = "2800", ["cap"] = "1000", ["mine"] = "300", ["rate"] = "2", ["cost"] = "1500" },
    };

    /// <summary>
    /// Sets exactly one of the two modes, then Initiate. The frame afterwards lets the core's own
    /// start run before the test reads it.
    /// </summary>
    private static Core Place(bool idle = true)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(1)!, Vector3.Zero, Quaternion.Identity);
        var b = go.GetComponent<Building>()!;
        b.Data = CoreItem();
        if (idle) b.IdleMode = true; else b.AttackMode = true;
        b.Initiate();
        WallShieldTests.Frames(1);
        return go.GetComponent<Core>()!;
    }

    /// <summary>
    /// Full includes the exact capacity: 999 of 1000 is still ready, while 1000 and 1500 are red.
    /// The sign shows and mining goes on in all three cases.
    /// </summary>
    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    [InlineData(1500, true)]
    public void The_home_sign_shows_and_turns_red_when_the_storage_is_full(int balance, bool red)
    {
        GameManager.DataBlocks = balance;
        var core = Place();

        Assert.Equal((3, 2800, 1000, 300, 2), (core.lvl, core.hitpoints, core.Capacity, core.MiningRate, core.boostRate));
        Assert.True(core.CollectCanvas!.activeSelf);
        Assert.Equal(red ? Core.FullColor : Core.ReadyColor, core.SignImage()!.color);
        Assert.True(core.IsInvoking("DataMine"));
    }

    /// <summary>
    /// The balance equals the capacity, so the tap ends in a toast before any request is made.
    /// </summary>
    [Fact]
    public void A_full_storage_refuses_with_a_toast_and_sends_nothing()
    {
        GameManager.DataBlocks = 1000;
        var core = Place();

        core.CollectData();

        Assert.Equal(0, backend.Sent);
        Assert.Equal((3, "DATA_BLOCKS", "Storage Full!"), toasts.Single());
    }

    [Fact]
    public void Collecting_adds_the_answer_once_even_when_tapped_twice()
    {
        var core = Place();
        var tap = core.CollectCanvas!.GetComponent<CollectSignTap>()!;

        tap.Press();
        tap.Press();
        // The sign is switched on again by hand and CollectData called directly, so the single
        // request cannot be owed to a hidden sign alone.
        core.CollectCanvas.SetActive(true);
        core.CollectData();
        Assert.Equal(1, backend.Sent);

        backend.Answer("{\"result\":{\"FunctionName\":\"CollectCurrency\",\"FunctionResult\":{\"Value\":240}}}");
        WallShieldTests.Frames(1);

        // 500 and the answered 240 make 740, added once, with one refresh of the currency display.
        Assert.Equal(740, GameManager.DataBlocks);
        Assert.Equal(1, currencyUpdates);
        Assert.True(core.CollectedEfect!.isPlaying);
        Assert.Equal("+240", Runtime.Current.FindByName("DataCollectedValue")!.GetComponent<TextMesh>()!.text);
        Assert.False(core.isCollecting);

        // 55 frames of 0.1 seconds make 5.5 seconds, by which time the floating text is gone and
        // the effect has stopped emitting.
        WallShieldTests.Frames(55, 0.1f);
        Assert.Null(Runtime.Current.FindByName("DataCollectedValue"));
        Assert.True(core.CollectedEfect.isEmitting == false);
    }

    /// <summary>
    /// An error reply still has to end the collection: the flag clears, the sign hides and the text
    /// reads "+0", with the balance left at 500.
    /// </summary>
    [Fact]
    public void A_failed_collection_shows_plus_zero_and_keeps_the_balance()
    {
        var core = Place();

        core.CollectData();
        backend.Answer("{\"error\":{\"code\":1000,\"message\":\"nope\"}}");
        WallShieldTests.Frames(1);

        Assert.Equal(500, GameManager.DataBlocks);
        Assert.Equal("+0", Runtime.Current.FindByName("DataCollectedValue")!.GetComponent<TextMesh>()!.text);
        Assert.False(core.CollectCanvas!.activeSelf);
        Assert.False(core.isCollecting);
    }

    /// <summary>
    /// The core is in idle mode as at home, so the hidden sign and the missing mining come from the
    /// scene flags.
    /// </summary>
    [Fact]
    public void A_visited_core_hides_its_sign_and_mines_nothing()
    {
        GameManager.isHome = false;
        GameManager.isVisiting = true;
        var core = Place();

        Assert.False(core.CollectCanvas!.activeSelf);
        Assert.False(core.IsInvoking("DataMine"));
        GameManager.isVisiting = false;
    }

    /// <summary>
    /// The item's "hit" value of 2800 becomes both the maximum and the current health, so the core
    /// enters the attack undamaged.
    /// </summary>
    [Fact]
    public void An_attacked_core_gets_its_hit_points_and_shows_the_blinker()
    {
        GameManager.isHome = false;
        GameManager.isAttacking = true;
        var core = Place(idle: false);

        var health = core.GetComponent<Health>()!;
        Assert.Equal(2800f, health.MaxHealth);
        Assert.Equal(2800f, health.CurrentHealth);
        Assert.False(core.CollectCanvas!.activeSelf);
        Assert.True(core.AttackBlinkerObj!.activeSelf);
        GameManager.isAttacking = false;
    }
}
