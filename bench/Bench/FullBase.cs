using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Bench;

/// <summary>
/// The benchmarks' level-10 base, as full as the editor's limits let it be: the core in the
/// middle, the other buildings it allows (ids from 2 up, the wall skipped) on a 30-unit grid
/// round it, a square ring of every wall segment allowed (half-size 100) and every grass and
/// brick obstacle allowed outside the ring. "walls" is the ring alone, "core" the core alone.
/// </summary>
internal static class FullBase
{
    public const int Level = BattleBase.Level;

    private const int Centre = 195;
    private const int RingHalf = 100;

    /// <summary>Building id (5 for a segment) or obstacle kind, with its place.</summary>
    public readonly record struct Entry(bool IsObstacle, int Id, int X, int Z);

    public static List<Entry> Of(string layout)
    {
        var list = new List<Entry> { new(false, BuildClasses.CoreId, Centre, Centre) };
        if (layout == "core") return list;
        var limits = EditManager.Limits(Level);
        if (layout == "full")
        {
            var inside = Cells(30, 60);
            var id = BuildClasses.CoreId;
            for (var k = 0; k < limits.Buildings - 1; k++)
            {
                if (++id == BuildClasses.WallId) id++;
                list.Add(new(false, id, inside[k].X, inside[k].Z));
            }
            var outside = Cells(RingHalf + 20, Centre);
            for (var k = 0; k < limits.Grass; k++) list.Add(new(true, Obstacle.Grass, outside[k].X, outside[k].Z));
            for (var k = 0; k < limits.Brick; k++) list.Add(new(true, Obstacle.Brick, outside[limits.Grass + k].X, outside[limits.Grass + k].Z));
        }
        var ring = new List<Entry>();
        for (var x = Centre - RingHalf; x < Centre + RingHalf; x += 10)
        {
            ring.Add(new(false, BuildClasses.WallId, x, Centre - RingHalf));
            ring.Add(new(false, BuildClasses.WallId, x + 10, Centre + RingHalf));
        }
        for (var z = Centre - RingHalf; z < Centre + RingHalf; z += 10)
        {
            ring.Add(new(false, BuildClasses.WallId, Centre + RingHalf, z));
            ring.Add(new(false, BuildClasses.WallId, Centre - RingHalf, z + 10));
        }
        if (ring.Count != limits.Walls) throw new InvalidOperationException($"the ring holds {ring.Count} segments, not the {limits.Walls} allowed");
        list.AddRange(ring);
        return list;
    }

    /// <summary>The points of a 30-unit grid at a distance from <paramref name="near"/> to <paramref name="far"/> from the core on either axis, shuffled.</summary>
    private static List<(int X, int Z)> Cells(int near, int far)
    {
        var cells = new List<(int X, int Z)>();
        for (var x = 15; x <= 375; x += 30)
            for (var z = 15; z <= 375; z += 30)
            {
                var d = Math.Max(Math.Abs(x - Centre), Math.Abs(z - Centre));
                if (d >= near && d <= far) cells.Add((x, z));
            }
        var rng = new System.Random(7);
        return cells.OrderBy(_ => rng.Next()).ToList();
    }
}
