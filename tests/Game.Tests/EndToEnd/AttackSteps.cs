using System.Numerics;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>The player's steps of an attack on the headless host: the search, taps on the drop plane, the result and the way home.</summary>
public static class AttackSteps
{
    /// <summary>A screen point whose ray from the battle camera meets the drop plane and no interface element.</summary>
    public static Vector2 DropPoint(AttackManager manager)
    {
        var camera = Camera.main ?? throw new Xunit.Sdk.XunitException("no battle camera");
        for (var y = 0.3f; y <= 0.8f; y += 0.05f)
            for (var x = 0.1f; x <= 0.9f; x += 0.05f)
            {
                var point = new Vector2(x * Screen.width, y * Screen.height);
                Input.SetPointer(point, false);
                Input.BeginFrame();
                if (manager.IsPointerOverUIObject()) continue;
                if (EnginePhysics.Raycast(camera.ScreenPointToRay(point), out var hit) && hit.collider.gameObject.tag == ObjectTags.DropZone)
                    return point;
            }
        var c = new Vector2(Screen.width / 2f, Screen.height / 2f);
        var ui = new List<RaycastResult>();
        EventSystem.current.RaycastAll(c, ui);
        var hitAny = EnginePhysics.Raycast(camera.ScreenPointToRay(c), out var h);
        throw new Xunit.Sdk.XunitException($"no screen point over the drop plane; cam {camera.gameObject.name} {camera.transform.position}; ui {string.Join(",", ui.Select(r => r.gameObject?.name))}; hit {hitAny} {(hitAny ? h.collider!.gameObject.name + "/" + h.collider.gameObject.tag : "")}; plane {(CoreIsles.Game.Base.Grid.Instance?.DropPlane?.activeInHierarchy)}");
    }

    /// <summary>One tap: the pointer goes down for a frame and up again.</summary>
    public static void Tap(GameRoad road, Vector2 point)
    {
        Input.SetPointer(point, true);
        road.Host.Step();
        Input.SetPointer(point, false);
        road.Host.Step();
    }

    /// <summary>From the home screen's search to the first opponent's running match.</summary>
    public static AttackManager StartRandomAttack(GameRoad road)
    {
        GameRoad.Named<Button>("RandomAttackButton").onClick.Invoke();
        var hub = GameManager.Instance!;
        road.RunUntil(() => hub.AttackManager && hub.AttackManager!.GetComponent<AttackManager>()!.DropCards.Count > 0, 20f, "the attacked base");
        var manager = hub.AttackManager!.GetComponent<AttackManager>()!;
        road.RunUntil(() => manager.greenlight, 12f, "the match start");
        return manager;
    }

    /// <summary>Selects the card and taps the drop plane, one answered drop after another.</summary>
    public static void Drop(GameRoad road, AttackManager manager, DropCard card, int times)
    {
        card.GetComponent<Button>()!.onClick.Invoke();
        for (var i = 0; i < times; i++)
        {
            // A free spot each time: the troops before stand where they landed.
            Tap(road, DropPoint(manager));
            road.RunUntil(() => !manager.isDropping, 5f, "the drop answer");
        }
    }

    /// <summary>Leaves the result screen and waits for the refresh at home.</summary>
    public static void GoHome(GameRoad road, Func<int> refreshes)
    {
        road.Host.Run(1f);
        var before = refreshes();
        GameRoad.Named<Button>("ExitAttackButton").onClick.Invoke();
        road.RunUntil(() => refreshes() > before && GameManager.isHome, 10f, "the refresh");
        road.Host.Run(2f);
    }
}
