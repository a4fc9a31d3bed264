using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// A rehearsal of a base build, run once before the game's world is made: one of every base
/// object in idle mode, in a world of its own, through its first 1.2 s (the walls draw their
/// planes). The runtime compiles the code of a build the first time it runs it, which costs
/// several times the build itself; done here, the first home build, visit and return from a
/// match after login do not pay for it. Leaves a fresh, empty world.
/// </summary>
public static class BaseWarmUp
{
    private const int Columns = 8;
    private const float Spacing = 45f;

    public static void Run()
    {
        var console = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            Runtime.Reset();
            var island = Place(BaseTemplates.Island(0), new Vector3(195f, 0.1f, 195f));
            if (island && island!.GetComponent<Base.Base>() is { } isle)
            {
                isle.BaseData = new InventoryItem { ItemId = "1", DisplayName = "Isle", CustomData = new() { ["cost"] = "1", ["brick"] = "1" } };
                isle.isHomeBase = true;
                isle.Initiate();
            }
            for (var id = 1; id <= BuildingKinds.Count; id++)
                Building(id, new Vector3(20f + id % Columns * Spacing, 0f, 20f + id / Columns * Spacing));
            for (var k = 0; k < 3; k++) Building(BuildClasses.WallId, new Vector3(20f + k * WallTemplates.Pitch, 0f, 300f));
            foreach (var (template, k) in BaseTemplates.Obstacles.Select((t, k) => (t, k)))
                if (Place(template, new Vector3(200f + k * 20f, 0f, 300f)) is { } go && go.GetComponent<Obstacle>() is { } obstacle)
                    obstacle.Initiate();
            for (var step = 0; step < 12; step++) Runtime.Current.Step(0.1f);
        }
        finally
        {
            Runtime.Reset();
            Log.ToConsole = console;
        }
    }

    private static void Building(int id, Vector3 at)
    {
        if (Place(BaseTemplates.Building(id), at)?.GetComponent<Building>() is not { } building) return;
        building.Data = BuildingTemplates.SampleItem(id, 1 + id % 10);
        building.IdleMode = true;
        building.Initiate();
    }

    private static GameObject? Place(Template? template, Vector3 at) =>
        template == null ? null : EngineObject.Instantiate(template, at, Quaternion.Identity);
}
