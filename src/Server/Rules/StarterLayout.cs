namespace CoreIsles.Server.Rules;

/// <summary>
/// A new player's first base: the core in the middle, the starter buildings on the four spots
/// round it, and a square ring of wall segments round them all that keeps within the level-1
/// limit, so the base is worth attacking and defending from the start.
/// </summary>
public static class StarterLayout
{
    public const int Centre = 195;
    public const int WallStep = 10;

    /// <summary>Half the ring's side: 8 segments a side, 32 in all (level 1 allows 35).</summary>
    public const int RingHalf = 40;

    private static readonly (int X, int Z)[] Spots = { (170, 220), (220, 220), (170, 170), (220, 170) };

    public static BaseLayout For(IReadOnlyList<int> buildingIds, bool ownsWalls, int coreLevel = 1)
    {
        var layout = new BaseLayout { BaseIndex = 0, Core = (Centre, Centre) };
        var count = Math.Min(Math.Min(buildingIds.Count, Spots.Length), EditLimits.Buildings(coreLevel) - 1);
        for (var i = 0; i < count; i++) layout.Buildings.Add((buildingIds[i], Spots[i].X, Spots[i].Z));
        if (ownsWalls) layout.Walls.AddRange(Ring(RingHalf).Take(EditLimits.Walls(coreLevel)));
        return layout;
    }

    /// <summary>The positions of a square wall ring round the centre, going round from the lower-left corner.</summary>
    public static List<(float X, float Z)> Ring(int half)
    {
        var list = new List<(float X, float Z)>();
        int lo = Centre - half, hi = Centre + half;
        for (var x = lo; x < hi; x += WallStep) list.Add((x, lo));
        for (var z = lo; z < hi; z += WallStep) list.Add((hi, z));
        for (var x = hi; x > lo; x -= WallStep) list.Add((x, hi));
        for (var z = hi; z > lo; z -= WallStep) list.Add((lo, z));
        return list;
    }
}
