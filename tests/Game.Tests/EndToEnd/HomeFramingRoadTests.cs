using System.Numerics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// The home island where the player left it: after an attack whose view the player dragged aside,
/// and its result screen, the home camera frames the base in the same place as before the attack.
/// </summary>
public sealed class HomeFramingRoadTests : IDisposable
{
    private readonly GameRoad road = new("framing", opponents: 2);

    public void Dispose() => road.Dispose();

    private static Vector2 CoreOnScreen()
    {
        var p = Camera.main!.WorldToScreenPoint(Loader.Core!.transform.position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses the pointer at <paramref name="from"/>, moves it by <paramref name="by"/> over ten frames and lets go.</summary>
    private void Drag(Vector2 from, Vector2 by)
    {
        EngineInput.SetPointer(from, true);
        road.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            EngineInput.SetPointer(from + by * (i / 10f), true);
            road.Host.Step();
        }
        EngineInput.SetPointer(from + by, false);
        road.Host.Step();
    }

    [Fact]
    public void TheHomeIslandIsFramedAsBeforeAfterAMatchWhoseViewWasDraggedAside()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        road.RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.NameThePlayer("Framer");
        road.Host.Run(2f);
        var before = CoreOnScreen();

        var manager = AttackSteps.StartRandomAttack(road);
        var camera = GameManager.Instance!.OrthCam!.transform;
        var framed = camera.position;
        Drag(AttackSteps.DropPoint(manager), new Vector2(-120f, 60f));
        Assert.True(Vector3.Distance(framed, camera.position) > 20f, "the drag pans the match's view");
        road.RunUntil(() => manager.MatchResultPanel!.activeSelf, 75f, "the result screen");
        road.Host.Run(1f);
        var home = (RectTransform)GameRoad.ShownButton("ExitAttackButton").transform;
        AttackSteps.Tap(road, home.worldRect.center);
        road.RunUntil(() => GameManager.isHome, 10f, "home");
        road.Host.Run(3f);

        var after = CoreOnScreen();
        Assert.True(Vector2.Distance(before, after) < 2f, $"the core at {before} before the attack, at {after} after it");
    }
}
