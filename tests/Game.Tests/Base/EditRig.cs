using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Game.Tests.Session;
using CoreIsles.Server;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Base;

/// <summary>
/// The main scene against the embedded server on a temporary database, signed in as a starter
/// account (core, defences 2 and 3, trap 8, the wall, island 1) on its home base, with helpers
/// that enter edit mode on a chosen layout and core level and press, hold and drag the pointer
/// over world points as a player would.
/// </summary>
internal sealed class EditRig : IDisposable
{
    public const float Step = 0.05f;

    private readonly string folder = GameRoad.NewFolder("edit");
    public readonly GameServer Server;
    public readonly HubTransport Transport;
    public readonly GameManager Hub;
    public readonly List<string> Toasts = new();
    public readonly string PlayerId;

    public EditRig(string device = "editor-phone")
    {
        GameRoad.FreshWorld(folder);
        Server = GameRoad.LocalServer(Path.Combine(folder, "edit.db"), opponents: 2);
        Transport = new HubTransport(Server.Handle);
        BackendClient.Transport = new Scripted(this, Transport);
        Runtime.Current.Construct(() =>
        {
            MainScene.Build();
            return 0;
        });
        Hub = GameManager.Instance!;
        Frames(2);
        var created = Login(device);
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" }, _ => { }, e => throw new InvalidOperationException(e.Report));
        // A named account: no display-name prompt stands over the home view.
        var named = false;
        BackendClient.UpdateDisplayName(new DisplayNameRequest { DisplayName = "Editor" + device.Length }, _ => named = true,
            e => throw new InvalidOperationException(e.Report));
        Until(() => named, "the display name");
        var again = Login(device);
        PlayerId = again.PlayerId;
        Assert.NotEqual("", created.PlayerId);
        Hub.Initiate(again);
        Until(() => CoreIsles.Game.Base.Loader.Core && Home.HomeBaseStands, "the home base");
        BaseHooks.ShowNotification = (kind, title, text) => Toasts.Add(title + ": " + text);
    }

    /// <summary>Answers given in place of the server's, by cloud function name (the text of the function's result).</summary>
    public readonly Dictionary<string, string> Answers = new();

    /// <summary>Cloud functions and operations held back: their requests are kept unanswered.</summary>
    public readonly HashSet<string> HeldBack = new();

    /// <summary>The cloud functions (and other operations) sent, in order.</summary>
    public readonly List<string> Sent = new();

    public static EditManager Editor => EditManager.Instance ?? throw new Xunit.Sdk.XunitException("no editor");

    public static Loader Home => CoreIsles.Game.Base.Loader.Instance!;

    private LoginOutcome Login(string device)
    {
        var outcome = GameRoad.RequestDeviceLogin(device, LoginManager.LoginInfoRequest());
        Until(() => outcome() != null, "the login");
        return outcome()!;
    }

    /// <summary>The player's own core item in the session (the home build reads its level from here).</summary>
    public static InventoryItem CoreItem => GameManager.UserInventory.Last(i => i.CatalogVersion == CatalogVersions.Buildings && i.ItemClass == BuildClasses.Core);

    /// <summary>Enters edit mode by the home screen's control on this layout (or the stored one) at this core level, and waits for the cards.</summary>
    public void EnterEditMode(string? layout = null, int? coreLevel = null)
    {
        if (layout != null) GameManager.UserBaseData = layout;
        if (coreLevel != null) CoreItem.CustomData["lvl"] = coreLevel.Value.ToString(CultureInfo.InvariantCulture);
        Frames(12);
        PressButton("EditBaseButton");
        Until(() => EditManager.Instance is { } e && e.isActiveAndEnabled && e.BuildCatalog.Count > 0 && e.WallCard, "the editor's cards");
        Frames(2);
    }

    public static void PressButton(string name)
    {
        var button = GameRoad.Named<Button>(name);
        Assert.True(button.gameObject.activeInHierarchy && button.IsInteractable(), $"{name} cannot be pressed");
        button.Press();
    }

    public static void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(Step);
        }
    }

    public static void Until(Func<bool> done, string what, int frames = 400)
    {
        for (var i = 0; i < frames && !done(); i++) Frames(1);
        Assert.True(done(), $"{what} not reached\n{Runtime.Current.DescribePending()}");
    }

    /// <summary>Where a world point is on the screen.</summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static void Pointer(Vector2 at, bool held, int frames = 1)
    {
        EngineInput.SetPointer(at, held);
        Frames(frames);
    }

    /// <summary>Presses on the object and holds still for <paramref name="frames"/> frames, the press's own frame included.</summary>
    public static void Hold(GameObject go, int frames) => Pointer(ScreenOf(go.transform.position), true, frames);

    /// <summary>Moves the held pointer to a world point on the ground in small steps.</summary>
    public static void DragTo(Vector3 world, int steps = 8)
    {
        var from = EngineInput.mousePosition;
        var to = ScreenOf(world);
        for (var i = 1; i <= steps; i++) Pointer(Vector2.Lerp(from, to, i / (float)steps), true);
    }

    public static void Release() => Pointer(EngineInput.mousePosition, false, 2);

    public static GameObject Card(Dictionary<int, GameObject> cards, int id) => cards[id];

    /// <summary>Drags a card from its row onto a world point and lets go there.</summary>
    public static void DropCard(GameObject card, Vector3 world)
    {
        var from = new Vector2(card.transform.position.X, card.transform.position.Y);
        Pointer(from, true, 2);
        Pointer(from + new Vector2(0f, 30f), true);
        DragTo(world, 10);
        Release();
    }

    public static bool Interactable(GameObject? card) => card && card!.GetComponent<Button>()!.interactable;

    public static string CountText(int k) => Editor.BuildCountsTexts[k].text;

    public static List<GameObject> Buildings => CoreIsles.Game.Base.Loader.UserBuildings.Where(b => b).ToList();

    /// <summary>The rig's answers and held-back calls in front of the server's transport.</summary>
    private sealed class Scripted(EditRig rig, IBackendTransport inner) : IBackendTransport
    {
        public void Send(string requestJson, Action<string> onReply)
        {
            using var doc = System.Text.Json.JsonDocument.Parse(requestJson);
            var body = doc.RootElement.GetProperty("body");
            var name = body.TryGetProperty("FunctionName", out var f) ? f.GetString() ?? ""
                : doc.RootElement.GetProperty("operation").GetString() ?? "";
            rig.Sent.Add(name);
            if (rig.HeldBack.Contains(name)) return;
            if (rig.Answers.TryGetValue(name, out var answer) && body.TryGetProperty("FunctionName", out _))
            {
                MainLoop.Post(() => onReply($"{{\"result\":{{\"FunctionName\":\"{name}\",\"FunctionResult\":{answer}}}}}"));
                return;
            }
            inner.Send(requestJson, onReply);
        }
    }

    public void Dispose()
    {
        GameRoad.ForgetSession();
        Server.Dispose();
        Fresh.World();
        GameRoad.RemoveFolder(folder);
    }
}
