/*
 * Checks the triangle data that ShapeGeometry supplies for each Mesh value: winding, size, normals
 * and sharing. Shapes lists the enum's values, so a newly added shape is tested without further
 * work, though one whose centre is hollow or flat needs its own case in the outward switch.
 */
using System.Numerics;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class ShapeGeometryTests
{
    public static TheoryData<Mesh> Shapes => new(Enum.GetValues<Mesh>());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TrianglesFaceOutwardsAndFitTheUnitBox(Mesh mesh)
    {
        var g = ShapeGeometry.Get(mesh, 12);
        Assert.True(g.VertexCount > 0 && g.VertexCount % 3 == 0);
        for (var i = 0; i < g.VertexCount; i += 3)
        {
            var (a, b, c) = (g.Positions[i], g.Positions[i + 1], g.Positions[i + 2]);
            var centre = (a + b + c) / 3f;
            // For a solid around the origin, a triangle's centre already points outwards. The flat
            // plane has no inside, so up is used, and the ring measures from the nearest point of
            // its tube's centre line.
            var outward = mesh switch
            {
                Mesh.Plane => Vector3.UnitY,
                // The tube's own centre line is a circle of radius 0.4 in the xz plane.
                Mesh.Ring => centre - 0.4f * Vector3.Normalize(new Vector3(centre.X, 0, centre.Z)),
                _ => centre,
            };
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0f, $"{mesh} triangle {i / 3} faces in");
        }
        // The box reaches 0.5 each way; the extra 0.0001 absorbs rounding.
        foreach (var p in g.Positions)
            Assert.True(MathF.Abs(p.X) <= 0.5001f && MathF.Abs(p.Y) <= 0.5001f && MathF.Abs(p.Z) <= 0.5001f, $"{mesh} leaves the box at {p}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void NormalsAreUnitLength(Mesh mesh)
    {
        foreach (var n in ShapeGeometry.Get(mesh, 10).Normals) Assert.Equal(1f, n.Length(), 3);
    }

    [Fact]
    public void CubeHasTwelveTrianglesAndSameDetailIsShared()
    {
        // 6 faces * 2 triangles * 3 corners = 36; the detail of 20 makes no difference to a cube.
        Assert.Equal(36, ShapeGeometry.Get(Mesh.Cube, 20).VertexCount);
        Assert.Same(ShapeGeometry.Get(Mesh.Sphere, 14), ShapeGeometry.Get(Mesh.Sphere, 14));
    }
}
