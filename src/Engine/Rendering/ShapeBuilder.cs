using System.Numerics;

namespace CoreIsles.Engine.Rendering;

/// <summary>Collects triangles for <see cref="ShapeGeometry"/>, turning each to face outwards.</summary>
internal sealed class ShapeBuilder
{
    public readonly List<Vector3> Positions = new();
    public readonly List<Vector3> Normals = new();

    /// <summary>Adds a triangle; the normals say which side is out, so the order of the corners does not matter.</summary>
    public void Triangle(Vector3 a, Vector3 na, Vector3 b, Vector3 nb, Vector3 c, Vector3 nc)
    {
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(cross, na + nb + nc) < 0f)
        {
            (b, c) = (c, b);
            (nb, nc) = (nc, nb);
        }
        Positions.Add(a); Normals.Add(na);
        Positions.Add(b); Normals.Add(nb);
        Positions.Add(c); Normals.Add(nc);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 n)
    {
        Triangle(a, n, b, n, c, n);
        Triangle(a, n, c, n, d, n);
    }

    /// <summary>Turns a profile of (radius, height) points with their (radial, up) normals about the y axis.</summary>
    public void Revolve(List<(Vector2 P, Vector2 N)> profile, int slices)
    {
        for (var k = 0; k + 1 < profile.Count; k++)
            for (var j = 0; j < slices; j++)
            {
                var a = At(profile[k], j, slices, out var na);
                var b = At(profile[k + 1], j, slices, out var nb);
                var c = At(profile[k + 1], j + 1, slices, out var nc);
                var d = At(profile[k], j + 1, slices, out var nd);
                Triangle(a, na, b, nb, c, nc);
                Triangle(a, na, c, nc, d, nd);
            }
    }

    private static Vector3 At((Vector2 P, Vector2 N) point, int j, int slices, out Vector3 normal)
    {
        var phi = MathF.Tau * j / slices;
        var (s, c) = MathF.SinCos(phi);
        normal = Vector3.Normalize(new Vector3(point.N.X * c, point.N.Y, point.N.X * s));
        return new Vector3(point.P.X * c, point.P.Y, point.P.X * s);
    }

    /// <summary>A flat round cap at height <paramref name="y"/>, facing up or down.</summary>
    public void Disc(float y, float radius, int slices, bool up)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        var centre = new Vector3(0, y, 0);
        for (var j = 0; j < slices; j++)
        {
            var (s0, c0) = MathF.SinCos(MathF.Tau * j / slices);
            var (s1, c1) = MathF.SinCos(MathF.Tau * (j + 1) / slices);
            Triangle(centre, n, new Vector3(c0 * radius, y, s0 * radius), n, new Vector3(c1 * radius, y, s1 * radius), n);
        }
    }
}
