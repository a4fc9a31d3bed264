/*
 * Builds the world an attack match needs and plays the backend for it. The constructor resets
 * static state, installs the rig as the transport and wires hub, loader, manager and widgets;
 * Running then carries the manager into a live match. Each cloud call passes through Send, which
 * records it in Calls, takes its result from Answers and posts the reply to the main loop, so
 * nothing is answered until Frames steps the runtime. Because the transport and the Instance
 * fields are static, a new rig takes over from the one before.
 */
using System.Text.Json.Nodes;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>
/// A scripted backend that answers cloud functions from a table and fails loudly on anything
/// else, plus an attack manager with the widgets the flow writes to.
/// </summary>
public sealed class AttackRig : IBackendTransport
{
    /// <summary>
    /// Calls stand in the order they were sent, each with its own copy of the parameter.
    /// </summary>
    public readonly List<(string Function, JsonNode? Parameter)> Calls = new();
    /// <summary>
    /// Keyed by function name. The delegate gets the call's parameter and returns the JSON of the
    /// function result, or null for a backend error. It is looked up at each send, so a test can
    /// replace an entry between calls.
    /// </summary>
    public readonly Dictionary<string, Func<JsonNode?, string?>> Answers = new();

    public AttackRig()
    {
        // The world is renewed first, since every object below is created in it.
        Fresh.World();
        VideoAdvertService.Reset();
        SaveLoad.ResetSettings();
        GameManager.isAttacking = true;
        GameManager.isHome = false;
        GameManager.UserName = "Tester";
        // Installed before the hub and the manager exist, so that their requests reach this rig.
        BackendClient.Transport = this;

        Hub = new GameObject("GameManager").AddComponent<GameManager>();
        GameManager.Instance = Hub;
        GameManager.NotificationTitle = GameManager.NotificationDescription = "";

        Loader = new GameObject("Loader").AddComponent<Loader>();
        // Loader names both the type and this rig's property: the left side is the type's static
        // Instance, the right side the object just made.
        Loader.Instance = Loader;
        Manager = new GameObject("AttackManager").AddComponent<AttackManager>();
        Manager.TroopCountText = Label("TroopCount");
        Manager.DamageAmountText = Label("Damage");
        Manager.MatchStartTimerText = Label("Countdown");
        Manager.DamagePercentText = Label("DamagePercent");
        Manager.TrophyResultText = Label("Trophies");
        Manager.OppCountText = Label("OppCount");
        Manager.NextAttackDbCostText = Label("Price");
        // The opponent controls sit under a gate, as on the attack screen.
        Controls = new GameObject("OpponentControls");
        Manager.NextMatchButton = new GameObject("Next");
        Manager.NextMatchButton.transform.SetParent(Controls.transform);
        Manager.CancelMatchButton = new GameObject("Cancel");
        Manager.CancelMatchButton.transform.SetParent(Controls.transform);
        // The gate sits on an object of its own, so hiding Controls hides both buttons but not the
        // gate.
        var gate = new GameObject("Gate").AddComponent<AttackControlsGate>();
        gate.Manager = Manager;
        gate.Controls = Controls;
        Hub.AttackErrorPanel = new GameObject("AttackErrorPanel");
        // Hidden at the start, because AttackError reads a hidden panel as no error.
        Hub.AttackErrorPanel.SetActive(false);
        Hub.AttackErrorText = Label("AttackErrorText").gameObject;
        Manager.MatchResultPanel = new GameObject("Result");
        Manager.MatchResultPanel.SetActive(false);
        Manager.NoDbWarningObj = new GameObject("NoDb");
        Manager.NoDbWarningObj.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            var star = new GameObject("Star" + i);
            // Stars start hidden, so the number of active ones is the score the manager gave.
            star.SetActive(false);
            Manager.DamageStars.Add(star);
        }
        for (var i = 0; i < 2; i++) Manager.MatchResultTypesPanels.Add(new GameObject("Type" + i));
        var clock = new GameObject("Clock");
        Clock = Label("ClockText");
        Clock.transform.SetParent(clock.transform);
        // The manager gets the parent object; the text itself is on the child, which tests read
        // through Clock.
        Manager.MatchAttackTimerText = clock;
        // Two classes are stocked: unit 1 can be dropped first, while unit 4 needs another troop
        // down before it.
        Army(1, "A", cost: 10);
        Army(4, "C", cost: 30);
        // One building of the attacked base stands, so a match does not end as cleared at once.
        Loader.AttackBuildings[2] = new GameObject("StandingBuilding");
        // Answered by default, since Send throws on any function without an entry.
        Answers["ServerUpdates"] = _ => "{}";
    }

    public GameObject Controls { get; }

    public GameManager Hub { get; }
    public Loader Loader { get; }
    public AttackManager Manager { get; }
    public Text Clock { get; }

    public static Text Label(string name) => new GameObject(name).AddComponent<Text>();

    /// <summary>
    /// Calling it again with the same id replaces the item.
    /// </summary>
    public void Army(int id, string troopClass, int cost) =>
        Loader.UserArmyData[id] = new InventoryItem
        {
            ItemId = id.ToString(),
            ItemClass = troopClass,
            CatalogVersion = "2",
            CustomData = new Dictionary<string, string> { ["cost"] = cost.ToString(), ["lvl"] = "1" },
        };

    public int Count(string function) => Calls.Count(c => c.Function == function);

    public void Frames(int count, float dt = 0.1f)
    {
        for (var i = 0; i < count; i++)
        {
            // Input has to begin its frame before the step that reads it. At the default 0.1 s,
            // ten frames make one second.
            EngineInput.BeginFrame();
            Runtime.Current.Step(dt);
        }
    }

    /// <summary>A running match with the given ceiling, as after an "OK" start answer.</summary>
    public void Running(int ceiling)
    {
        // The ceiling travels as BaseCost, the loot at which the match ends. The entry stays in
        // the table for later searches.
        Answers["AttackUser"] = _ => $$"""{"Status":"OK","PlayerId":"P1","PlayerName":"Rival","BaseCost":{{ceiling}}}""";
        Manager.StartMatch();
        // 12 steps of 1 s carry the match past its countdown; the check below makes a failed start
        // show here and not in a later assertion.
        Frames(12, 1f);
        Assert.True(Manager.greenlight);
    }

    /// <summary>Ends the running match with <paramref name="settlement"/> as the answer, leaves the result and starts looking for another.</summary>
    public void EndAndLeave(string settlement)
    {
        Answers["FinishMatch"] = _ => settlement;
        Manager.ConfirmExit();
        // The settlement has to be answered before leaving, so the result is in place first.
        Frames(3);
        Manager.ExitAttackModule();
        Frames(1);
        // Puts the rig back in attack mode, as the constructor had it, for the next search.
        GameManager.isAttacking = true;
    }

    public void Send(string requestJson, Action<string> onReply)
    {
        var request = JsonNode.Parse(requestJson)!;
        var operation = (string)request["operation"]!;
        // Catalog requests get an empty catalog and are not recorded in Calls.
        if (operation == "GetCatalogItems")
        {
            MainLoop.Post(() => onReply("""{"result":{"Catalog":[]}}"""));
            return;
        }
        // Any other operation fails the test here.
        Assert.Equal("ExecuteCloudScript", operation);
        var name = (string)request["body"]!["FunctionName"]!;
        var parameter = request["body"]!["FunctionParameter"];
        // Recorded before the lookup, so even an unscripted call leaves its trace. The copy keeps
        // later changes to the request out of the record.
        Calls.Add((name, parameter?.DeepClone()));
        if (!Answers.TryGetValue(name, out var answer)) throw new InvalidOperationException("unscripted cloud call " + name);
        var result = answer(parameter);
        // Null becomes an error reply; anything else is parsed and wrapped as the function's
        // result, so an answer that is not valid JSON throws here.
        var reply = result == null
            ? """{"error":{"code":0,"message":"offline","details":"scripted failure"}}"""
            : new JsonObject { ["result"] = new JsonObject { ["FunctionName"] = name, ["FunctionResult"] = JsonNode.Parse(result) } }.ToJsonString();
        // Posting lets the caller return before its reply is handled, so a test can look at the
        // waiting state by not stepping frames.
        MainLoop.Post(() => onReply(reply));
    }

    /// <summary>The message on the attack error panel, or none while the panel is hidden.</summary>
    public string? AttackError => Hub.AttackErrorPanel!.activeSelf ? Hub.AttackErrorText!.GetComponent<Text>()!.text : null;

    /// <summary>The last toast's title and sentence.</summary>
    public static string Toast => GameManager.NotificationTitle + " / " + GameManager.NotificationDescription;
}
