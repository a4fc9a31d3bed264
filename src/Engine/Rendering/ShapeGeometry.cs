/*
 * Makes the vertex arrays of the primitive shapes on demand and keeps them for reuse. Get looks up
 * the mesh and segment count in a shared cache; on a miss Build fills a ShapeBuilder, whose lists
 * become the arrays. Round shapes are profiles turned about the y axis, except the ring, which is
 * a grid of points on a torus. ShapeBuilder drops collapsed triangles and settles the winding from
 * the normals, so the code here must give outward normals but may list corners in either order.
 */
using System.Numerics;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// The triangles of a primitive shape at a level of detail, in the shape's unit box: three
/// positions per triangle, each with its normal. Every triangle winds so that
/// cross(b − a, c − a) points out of the shape.
/// </summary>
public sealed class ShapeGeometry
{
    /// <summary>
    /// Guarded by its own lock in Get. Entries are not removed, so it grows by one for each pair of
    /// mesh and segment count asked for.
    /// </summary>
    private static readonly Dictionary<(Mesh, int), ShapeGeometry> cache = new();

    private ShapeGeometry(Vector3[] positions, Vector3[] normals)
    {
        Positions = positions;
        Normals = normals;
    }

    /// <summary>
    /// The cached instance is handed to each caller with the same key, so writing into this array
    /// would change the shape for them all.
    /// </summary>
    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public int VertexCount => Positions.Length;

    /// <summary>The shape with <paramref name="segments"/> steps around round parts (at least 6).</summary>
    public static ShapeGeometry Get(Mesh mesh, int segments)
    {
        // Clamped before the lookup, so requests for 3 and 6 segments share one entry.
        segments = Math.Max(6, segments);
        lock (cache)
        {
            if (cache.TryGetValue((mesh, segments), out var g)) return g;
            var b = new ShapeBuilder();
            Build(b, mesh, segments);
            g = new ShapeGeometry(b.Positions.ToArray(), b.Normals.ToArray());
            cache[(mesh, segments)] = g;
            return g;
        }
    }

    private static void Build(ShapeBuilder b, Mesh mesh, int seg)
    {
        // A mesh value without a case adds nothing and yields an empty shape with VertexCount 0.
        switch (mesh)
        {
            case Mesh.Cube: Cube(b); break;
            case Mesh.Plane:
                b.Quad(new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), Vector3.UnitY);
                break;
            // At the poles the radius is about zero, so one triangle of each quad there collapses
            // and is dropped. With 14 segments, 7 bands of 28 triangles lose 28, leaving 168
            // triangles or 504 vertices.
            case Mesh.Sphere: b.Revolve(Arc(0.5f, 0f, 0f, MathF.PI, seg / 2), seg); break;
            case Mesh.Cylinder:
                b.Revolve(new List<(Vector2 P, Vector2 N)> { (new(0.5f, 0.5f), Vector2.UnitX), (new(0.5f, -0.5f), Vector2.UnitX) }, seg);
                b.Disc(0.5f, 0.5f, seg, true);
                b.Disc(-0.5f, 0.5f, seg, false);
                break;
            case Mesh.Cone:
                // The side runs along (0.5, -1) in (radius, height); (1, 0.5) is perpendicular to
                // it, as 0.5 - 0.5 = 0.
                var n = Vector2.Normalize(new Vector2(1f, 0.5f));
                b.Revolve(new List<(Vector2 P, Vector2 N)> { (new(0f, 0.5f), n), (new(0.5f, -0.5f), n) }, seg);
                b.Disc(-0.5f, 0.5f, seg, false);
                break;
            case Mesh.Capsule:
                var quarter = Math.Max(2, seg / 4);
                var profile = Arc(0.25f, 0.25f, 0f, MathF.PI / 2, quarter);
                // The first arc ends at height 0.25 and this one starts at -0.25, both at radius
                // 0.25, so the band Revolve draws between them is the straight side.
                profile.AddRange(Arc(0.25f, -0.25f, MathF.PI / 2, MathF.PI, quarter));
                b.Revolve(profile, seg);
                break;
            // The outer radius is 0.4 + 0.1 = 0.5, which just fills the unit box across.
            case Mesh.Ring: Torus(b, 0.4f, 0.1f, seg, Math.Max(6, seg / 2)); break;
        }
    }

    /// <summary>Profile points (radius, height) of a circular arc from the top (0) down to <paramref name="to"/>.</summary>
    private static List<(Vector2 P, Vector2 N)> Arc(float r, float centreY, float from, float to, int steps)
    {
        var list = new List<(Vector2, Vector2)>();
        for (var i = 0; i <= steps; i++)
        {
            var t = from + (to - from) * i / steps;
            var n = new Vector2(MathF.Sin(t), MathF.Cos(t));
            list.Add((new Vector2(n.X * r, centreY + n.Y * r), n));
        }
        return list;
    }

    private static void Cube(ShapeBuilder b)
    {
        Face(b, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        Face(b, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(b, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        Face(b, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(b, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        Face(b, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
    }

    /// <summary>
    /// Spans one side of the unit cube from its centre along u and v, which must be unit vectors
    /// perpendicular to n and to each other.
    /// </summary>
    private static void Face(ShapeBuilder b, Vector3 n, Vector3 u, Vector3 v)
    {
        var c = n * 0.5f;
        u *= 0.5f;
        v *= 0.5f;
        b.Quad(c - u - v, c + u - v, c + u + v, c - u + v, n);
    }

    private static void Torus(ShapeBuilder b, float major, float minor, int around, int tube)
    {
        // The angle u goes round the ring and v round the tube. The normal is already of unit
        // length, and the last step lands back on the first point, closing the surface.
        Vector3 P(int i, int j, out Vector3 n)
        {
            var u = MathF.Tau * i / around;
            var v = MathF.Tau * j / tube;
            n = new Vector3(MathF.Cos(v) * MathF.Cos(u), MathF.Sin(v), MathF.Cos(v) * MathF.Sin(u));
            var ring = major + minor * MathF.Cos(v);
            return new Vector3(ring * MathF.Cos(u), minor * MathF.Sin(v), ring * MathF.Sin(u));
        }
        for (var i = 0; i < around; i++)
            for (var j = 0; j < tube; j++)
            {
                var a = P(i, j, out var na);
                var bb = P(i + 1, j, out var nb);
                var c = P(i + 1, j + 1, out var nc);
                var d = P(i, j + 1, out var nd);
                b.Triangle(a, na, bb, nb, c, nc);
                b.Triangle(a, na, c, nc, d, nd);
            }
    }
}
