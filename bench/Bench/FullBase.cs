namespace CoreIsles.Bench;

/// <summary>
/// The benchmarks' level-10 base: the core in the middle, every other building (ids 2 to 32 but
/// the wall) and 19 grass and brick obstacles on a 30-unit grid round it, and a square ring of
/// wall segments (half-size 40, or 100 for the "walls" layout). "core" is the core alone.
/// </summary>
internal static class FullBase
{
    /// <summary>Building id (5 for a segment) or obstacle kind, with its place.</summary>
    public readonly record struct Entry(bool IsObstacle, int Id, int X, int Z);

    public static List<Entry> Of(string layout)
    {
        var list = new List<Entry> { new(false, 1, 195, 195) };
        if (layout == "core") return list;
        if (layout == "full")
        {
            var cells = new List<(int X, int Z)>();
            for (var x = 15; x <= 375; x += 30)
                for (var z = 15; z <= 375; z += 30)
                {
                    var d = Math.Max(Math.Abs(x - 195), Math.Abs(z - 195));
                    if (d >= 60 && d <= 150) cells.Add((x, z));
                }
            var rng = new System.Random(7);
            cells = cells.OrderBy(_ => rng.Next()).ToList();
            var next = 0;
            for (var id = 2; id <= 32; id++)
                if (id != 5) { list.Add(new(false, id, cells[next].X, cells[next].Z)); next++; }
            for (var k = 0; k < 19 && next < cells.Count; k++, next++) list.Add(new(true, k % 2, cells[next].X, cells[next].Z));
        }
        var half = layout == "walls" ? 100 : 40;
        for (var x = 195 - half; x < 195 + half; x += 10)
        {
            list.Add(new(false, 5, x, 195 - half));
            list.Add(new(false, 5, x + 10, 195 + half));
        }
        for (var z = 195 - half; z < 195 + half; z += 10)
        {
            list.Add(new(false, 5, 195 + half, z));
            list.Add(new(false, 5, 195 - half, z + 10));
        }
        return list;
    }
}
