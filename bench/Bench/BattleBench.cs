using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Bench;

/// <summary>
/// A full battle: every ground and air troop on the field against a level-10 base (core, 13
/// buildings, a ring of walls with shield planes) built from the building templates when the
/// game has them, else from stand-in boxes. Headless it prints the simulation cost per frame;
/// with "window" it opens a window and prints frames per second.
/// Arguments: [window] [out.png] [--seconds S] [--zoom N].
/// </summary>
public static class BattleBench
{
    private static readonly Vector3 Centre = new(195f, 0f, 195f);

    public static void Run(string[] args)
    {
        var window = args.Contains("window");
        var seconds = BenchKit.Option(args, "--seconds", window ? 20 : 60);
        Runtime.Reset();
        CoreIsles.Engine.Core.Random.InitState(11);
        Log.ToConsole = false;
        SoldierHooks.Reset();
        var (buildings, fromTemplates) = BuildBase();
        var troops = DropTroops();
        if (window) RunWindow(args, seconds, buildings, troops, fromTemplates);
        else RunHeadless(seconds, buildings, troops, fromTemplates);
    }

    private static void RunHeadless(int seconds, List<GameObject> buildings, List<GameObject> troops, bool fromTemplates)
    {
        var frames = seconds * 60;
        var costs = new double[frames];
        var clock = new Stopwatch();
        for (var f = 0; f < frames; f++)
        {
            clock.Restart();
            Runtime.Current.Step(1f / 60f);
            costs[f] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(costs);
        Console.WriteLine($"battle: {troops.Count} troops against {buildings.Count} buildings ({(fromTemplates ? "building templates" : "stand-in boxes")}), " +
            $"{seconds} s at 60 fps headless: mean {costs.Average():F3} ms, p95 {costs[(int)(frames * 0.95)]:F3} ms, max {costs[^1]:F3} ms per frame; " +
            $"{Alive(Runtime.Current.FindAllWithTag("grd")) + Alive(Runtime.Current.FindAllWithTag("air"))} units left, " +
            $"{buildings.Count(b => !b)} buildings destroyed");
    }

    private static int Alive(List<GameObject> list) => list.Count(g => g.GetComponent<Soldier>() is { isDead: false });

    private static void RunWindow(string[] args, int seconds, List<GameObject> buildings, List<GameObject> troops, bool fromTemplates)
    {
        WorldRenderer.Install();
        // --zoom N frames N units around the south wall, where the troops meet the shield planes.
        var zoom = BenchKit.Option(args, "--zoom", 0);
        var focus = zoom > 0 ? Centre + new Vector3(0f, 0f, -100f) : Centre;
        BenchKit.OrthographicCamera(zoom > 0 ? zoom : 150f, focus + new Vector3(-255f, 170f, -255f), focus);
        Ground();
        var meter = BenchKit.RunWindow("Battle bench", seconds, BenchKit.Screenshot(args));
        Console.WriteLine($"battle window: {troops.Count} troops, {buildings.Count} buildings ({(fromTemplates ? "templates" : "stand-ins")}): " +
            $"{meter.Fps:F1} fps over {meter.Frames} frames (target 60)");
    }

    private static void Ground()
    {
        Shape(Mesh.Cube, new Vector3(195f, -6f, 195f), new Vector3(410f, 10f, 410f), Color.Hex("#D9C38A"));
        Shape(Mesh.Cube, new Vector3(195f, -1f, 195f), new Vector3(390f, 2f, 390f), Color.Hex("#5DAA4A"));
    }

    /// <summary>Every ground and air troop, dropped around the base outside its walls.</summary>
    private static List<GameObject> DropTroops()
    {
        var list = new List<GameObject>();
        var ids = Enumerable.Range(1, TroopTemplates.Count).Where(TroopTemplates.Has).ToList();
        for (var k = 0; k < ids.Count; k++)
        {
            var angle = k * MathF.Tau / ids.Count;
            var at = Centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 150f + new Vector3(0f, 0.2f, 0f);
            var go = EngineObject.Instantiate(TroopTemplates.Get(ids[k])!, at, Quaternion.Identity);
            var unit = go.GetComponent<Soldier>()!;
            // Ten times the catalog's damage, so that a minute shows the whole battle: deaths, wrecks, planes falling.
            unit.Data = new InventoryItem
            {
                ItemId = ids[k].ToString(),
                ItemClass = "A",
                CustomData = new() { ["hit"] = "500", ["dam"] = "3000", ["range"] = "10", ["lvl"] = "5" },
            };
            unit.GuardMode = false;
            unit.isDroppedTroop = true;
            unit.Initiate();
            list.Add(go);
        }
        return list;
    }

    private static (List<GameObject>, bool) BuildBase()
    {
        var forId = Type.GetType("CoreIsles.Game.Scenes.Templates.BuildingTemplates, CoreIsles.Game")?.GetMethod("For", new[] { typeof(int) });
        var plane = Type.GetType("CoreIsles.Game.Scenes.Templates.WallTemplates, CoreIsles.Game")?.GetMethod("Plane", Type.EmptyTypes);
        var fromTemplates = forId != null;
        var list = new List<GameObject> { Place(forId, 1, Centre, "bld", 24f) };
        int[] ids = { 2, 3, 4, 6, 9, 12, 15, 18, 21, 7, 10, 13, 16 };
        for (var k = 0; k < ids.Length; k++)
        {
            var angle = k * MathF.Tau / ids.Length;
            var r = k % 2 == 0 ? 45f : 75f;
            list.Add(Place(forId, ids[k], Centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * r, k < 9 ? "def" : "bld", 14f));
        }
        // A square ring of wall posts one grid step (10) apart with shield planes between them.
        for (var i = -10; i < 10; i++)
            foreach (var side in new[] { 0, 1, 2, 3 })
            {
                var a = Ring(side, i);
                var b = Ring(side, i + 1);
                list.Add(Place(forId, 5, a, "wll", 4f));
                Plane(plane, a, b);
            }
        return (list, fromTemplates);
    }

    private static Vector3 Ring(int side, int i) => side switch
    {
        0 => Centre + new Vector3(i * 10f, 0f, -100f),
        1 => Centre + new Vector3(100f, 0f, i * 10f),
        2 => Centre + new Vector3(-i * 10f, 0f, 100f),
        _ => Centre + new Vector3(-100f, 0f, -i * 10f),
    };

    private static GameObject Place(MethodInfo? forId, int id, Vector3 at, string tag, float size)
    {
        if (forId?.Invoke(null, new object[] { id }) is Template t) return EngineObject.Instantiate(t, at, Quaternion.Identity);
        var go = new GameObject("Stand-in " + id) { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(size, size, size);
        var h = go.AddComponent<Health>();
        h.MaxHealth = h.CurrentHealth = tag == "wll" ? 400f : 1500f;
        var r = go.AddComponent<MeshRenderer>();
        r.size = new Vector3(size, size, size);
        r.offset = new Vector3(0f, size / 2f, 0f);
        r.color = Color.Hex(tag == "def" ? "#4F7FB0" : tag == "wll" ? "#3C4763" : "#8A5A35");
        return go;
    }

    /// <summary>A plane from post <paramref name="a"/> to post <paramref name="b"/>; the template's hangs at a, turned away from b.</summary>
    private static void Plane(MethodInfo? make, Vector3 a, Vector3 b)
    {
        if (make?.Invoke(null, null) is GameObject hung)
        {
            hung.transform.position = a;
            hung.transform.rotation = Transform.LookRotation(a - b, Vector3.UnitY);
            return;
        }
        var go = new GameObject("Shield plane") { tag = "Wall" };
        go.AddComponent<BoxCollider>().size = new Vector3(10f, 8f, 1f);
        var h = go.AddComponent<Health>();
        h.MaxHealth = h.CurrentHealth = 400f;
        var r = go.AddComponent<MeshRenderer>();
        r.size = new Vector3(10f, 8f, 1f);
        r.offset = new Vector3(0f, 4f, 0f);
        r.color = Color.Hex("#3FD3E0").WithAlpha(0.38f);
        go.transform.position = (a + b) * 0.5f;
        go.transform.rotation = Transform.LookRotation(Vector3.Cross(Vector3.UnitY, b - a), Vector3.UnitY);
    }

    private static void Shape(Mesh mesh, Vector3 pos, Vector3 size, Color color)
    {
        var r = new GameObject(mesh.ToString()).AddComponent<MeshRenderer>();
        r.transform.position = pos;
        r.mesh = mesh;
        r.size = size;
        r.color = color;
    }
}
