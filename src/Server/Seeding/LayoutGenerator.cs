using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Seeding;

/// <summary>
/// Builds a valid base for a core level: a square wall ring round the core, buildings on a
/// 30-unit grid packed close outside the ring, obstacles round them, all within the edit limits.
/// A small base stays small and dense, so it reads as a base worth attacking.
/// </summary>
internal static class LayoutGenerator
{
    private const int Centre = StarterLayout.Centre;
    private const int RingHalf = 45;

    public static BaseLayout Make(Random rng, int coreLevel, int baseIndex, IReadOnlyList<int> buildingIds)
    {
        var layout = new BaseLayout { BaseIndex = baseIndex, Core = (Centre, Centre) };
        var cells = new List<(float X, float Z)>();
        for (var x = 15; x <= 375; x += 30)
            for (var z = 15; z <= 375; z += 30)
                if (Math.Max(Math.Abs(x - Centre), Math.Abs(z - Centre)) >= 60 && Math.Max(Math.Abs(x - Centre), Math.Abs(z - Centre)) <= 150)
                    cells.Add((x, z));
        // Nearest cells first, in random order within each ring, so buildings pack round the ring.
        Shuffle(rng, cells);
        cells = cells.OrderBy(c => Math.Max(Math.Abs(c.X - Centre), Math.Abs(c.Z - Centre))).ToList();
        var next = 0;

        var buildings = Math.Min(buildingIds.Count, EditLimits.Buildings(coreLevel) - 1);
        for (var i = 0; i < buildings; i++, next++) layout.Buildings.Add((buildingIds[i], cells[next].X, cells[next].Z));

        var ring = StarterLayout.Ring(RingHalf);
        var walls = Math.Min(ring.Count, EditLimits.Walls(coreLevel) - rng.Next(0, 6));
        layout.Walls.AddRange(ring.Take(walls));

        var grass = rng.Next(2, EditLimits.Grass(coreLevel) - 3);
        for (var i = 0; i < grass && next < cells.Count; i++, next++) layout.Grass.Add(cells[next]);
        var brick = rng.Next(1, EditLimits.Brick(coreLevel) - 4);
        for (var i = 0; i < brick && next < cells.Count; i++, next++) layout.Brick.Add(cells[next]);
        return layout;
    }

    internal static void Shuffle<T>(Random rng, IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = rng.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
