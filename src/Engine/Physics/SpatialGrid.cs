using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Physics;

/// <summary>
/// The broad phase: a uniform grid of square cells over x and z (bases are flat). Each
/// collider sits in every cell its bounds touch; one that would cover too many cells (a huge
/// ground plane) goes to a short list that every query checks.
/// </summary>
internal sealed class SpatialGrid
{
    private const int MaxCellsPerCollider = 1024;
    private const byte InCells = 1, Oversized = 2;

    private readonly Dictionary<long, List<Collider>> cells = new();
    private readonly List<Collider> oversized = new();
    private int minX = int.MaxValue, minZ = int.MaxValue, maxX = int.MinValue, maxZ = int.MinValue;

    public SpatialGrid(float cellSize) => CellSize = cellSize;

    public float CellSize { get; }

    public IReadOnlyList<Collider> OversizedColliders => oversized;

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private int Cell(float v) => (int)Math.Clamp(MathF.Floor(v / CellSize), -1e9f, 1e9f);

    public void Insert(Collider c, Bounds b)
    {
        var lo = b.min;
        var hi = b.max;
        int x0 = Cell(lo.X), z0 = Cell(lo.Z), x1 = Cell(hi.X), z1 = Cell(hi.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider || !float.IsFinite(lo.X + lo.Z + hi.X + hi.Z))
        {
            oversized.Add(c);
            c.gridState = Oversized;
            return;
        }
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list)) cells[Key(x, z)] = list = new List<Collider>();
                list.Add(c);
            }
        (c.cellX0, c.cellZ0, c.cellX1, c.cellZ1, c.gridState) = (x0, z0, x1, z1, InCells);
        minX = Math.Min(minX, x0);
        minZ = Math.Min(minZ, z0);
        maxX = Math.Max(maxX, x1);
        maxZ = Math.Max(maxZ, z1);
    }

    public void Remove(Collider c)
    {
        if (c.gridState == Oversized) oversized.Remove(c);
        else if (c.gridState == InCells)
            for (var x = c.cellX0; x <= c.cellX1; x++)
                for (var z = c.cellZ0; z <= c.cellZ1; z++)
                    // An emptied cell keeps its list: moving colliders come and go, and must make no garbage.
                    if (cells.TryGetValue(Key(x, z), out var list)) list.Remove(c);
        c.gridState = 0;
    }

    /// <summary>Adds every collider whose cells meet the box to <paramref name="into"/>, each once per stamp.</summary>
    public void Query(Bounds b, int stamp, List<Collider> into)
    {
        AddUnique(oversized, stamp, into);
        var lo = b.min;
        var hi = b.max;
        int x0 = Math.Max(Cell(lo.X), minX), z0 = Math.Max(Cell(lo.Z), minZ);
        int x1 = Math.Min(Cell(hi.X), maxX), z1 = Math.Min(Cell(hi.Z), maxZ);
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
                if (cells.TryGetValue(Key(x, z), out var list)) AddUnique(list, stamp, into);
    }

    private static void AddUnique(List<Collider> list, int stamp, List<Collider> into)
    {
        foreach (var c in list)
        {
            if (c.queryStamp == stamp) continue;
            c.queryStamp = stamp;
            into.Add(c);
        }
    }

    /// <summary>
    /// Walks the cells under a ray (unit direction) in order, up to <paramref name="maxDistance"/>.
    /// The visitor gets a cell's colliders and the distance at which the ray leaves the cell,
    /// and returns false to stop. The oversized colliders are not included.
    /// </summary>
    public void WalkRay(Ray ray, float maxDistance, Func<List<Collider>, float, bool> visit)
    {
        if (cells.Count == 0) return;
        float x0 = minX * CellSize, x1 = (maxX + 1) * CellSize, z0 = minZ * CellSize, z1 = (maxZ + 1) * CellSize;
        float tIn = 0f, tOut = maxDistance;
        if (!Clip(ray.origin.X, ray.direction.X, x0, x1, ref tIn, ref tOut)) return;
        if (!Clip(ray.origin.Z, ray.direction.Z, z0, z1, ref tIn, ref tOut)) return;
        var start = ray.GetPoint(tIn);
        int ix = Math.Clamp(Cell(start.X), minX, maxX), iz = Math.Clamp(Cell(start.Z), minZ, maxZ);
        int stepX = Math.Sign(ray.direction.X), stepZ = Math.Sign(ray.direction.Z);
        var nextX = NextBoundary(ray.origin.X, ray.direction.X, ix, stepX);
        var nextZ = NextBoundary(ray.origin.Z, ray.direction.Z, iz, stepZ);
        var deltaX = stepX == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(ray.direction.X);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(ray.direction.Z);
        while (true)
        {
            var leave = MathF.Min(MathF.Min(nextX, nextZ), tOut);
            if (cells.TryGetValue(Key(ix, iz), out var list) && !visit(list, leave)) return;
            if (leave >= tOut) return;
            if (nextX < nextZ) { ix += stepX; nextX += deltaX; }
            else { iz += stepZ; nextZ += deltaZ; }
            if (ix < minX || ix > maxX || iz < minZ || iz > maxZ) return;
        }
    }

    private float NextBoundary(float origin, float dir, int cell, int step)
    {
        if (step == 0) return float.PositiveInfinity;
        var edge = (step > 0 ? cell + 1 : cell) * CellSize;
        return (edge - origin) / dir;
    }

    private static bool Clip(float origin, float dir, float lo, float hi, ref float tIn, ref float tOut)
    {
        if (MathF.Abs(dir) < 1e-12f) return origin >= lo && origin <= hi;
        var a = (lo - origin) / dir;
        var b = (hi - origin) / dir;
        if (a > b) (a, b) = (b, a);
        tIn = MathF.Max(tIn, a);
        tOut = MathF.Min(tOut, b);
        return tIn <= tOut;
    }
}
