/*
 * Checks the vertex data that MeshBatch bakes from a list of draws: positions in world space with
 * z mirrored, and colours with light, emission and fog already worked in. Positions holds one
 * entry per vertex, three in a row form a triangle, and Colors holds four values per vertex.
 * RenderSettings is static and feeds the baked colours, so tests reset it before baking.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class MeshBatchTests
{
    /// <summary>
    /// Bakes a single cube in a fresh world. The depth is passed in by hand and need not match the
    /// position, which lets a test vary the fog alone.
    /// </summary>
    private static MeshBatch Bake(Color color, Vector3 position, float depth, float emission = 0f)
    {
        Fresh.World();
        var r = new GameObject("Box").AddComponent<MeshRenderer>();
        r.transform.position = position;
        r.color = color;
        var batch = new MeshBatch();
        batch.AddAll(new List<MeshDraw> { new(r, r.WorldMatrix, color, emission, depth) }, 12);
        return batch;
    }

    /// <summary>Average brightness of the cube face whose vertices all lie at the given (mirrored) coordinate test.</summary>
    private static float FaceBrightness(MeshBatch b, Func<Vector3, bool> onFace)
    {
        float sum = 0;
        var n = 0;
        for (var i = 0; i < b.Count; i += 3)
        {
            // A triangle counts only if all three corners pass, since side faces also have corners
            // on the top and bottom edges.
            if (!onFace(b.Positions[i]) || !onFace(b.Positions[i + 1]) || !onFace(b.Positions[i + 2])) continue;
            // The first of the four colour values stands for brightness, which works because the
            // callers bake only black or white.
            for (var k = 0; k < 3; k++) sum += b.Colors[(i + k) * 4];
            n += 3;
        }
        return sum / n;
    }

    [Fact]
    public void TopFacesAreLitMoreThanBottomFaces()
    {
        RenderSettings.Reset();
        var b = Bake(Color.white, Vector3.Zero, 10);
        Assert.Equal(36, b.Count);
        // The unit cube ends at 0.5, so 0.49 picks the top face and allows for rounding.
        var top = FaceBrightness(b, p => p.Y > 0.49f);
        var bottom = FaceBrightness(b, p => p.Y < -0.49f);
        Assert.True(top > bottom + 40, $"top {top}, bottom {bottom}");
    }

    [Fact]
    public void PositionsAreMirroredInZAndTrianglesStayOutward()
    {
        RenderSettings.Reset();
        var b = Bake(Color.white, new Vector3(1, 2, 3), 10);
        for (var i = 0; i < b.Count; i += 3)
        {
            var (a, p, c) = (b.Positions[i], b.Positions[i + 1], b.Positions[i + 2]);
            // The box sits at z 3 but is baked at -3, so the mirrored centre is subtracted to get
            // a direction out of the box.
            var centre = (a + p + c) / 3f - new Vector3(1, 2, -3);
            // Mirrored space is right-handed: the front is counter-clockwise, cross product outwards.
            Assert.True(Vector3.Dot(Vector3.Cross(p - a, c - a), centre) > 0f);
        }
    }

    [Fact]
    public void FogBlendsFarShapesTowardsTheFogColour()
    {
        RenderSettings.Reset();
        RenderSettings.fog = true;
        RenderSettings.fogColor = Color.white;
        RenderSettings.fogDensity = 0.01f;
        var near = FaceBrightness(Bake(Color.black, Vector3.Zero, 1), _ => true);
        // Position and colour equal those of the near bake; only the depth differs, so the change
        // from black to white comes from fog.
        var far = FaceBrightness(Bake(Color.black, Vector3.Zero, 300), _ => true);
        // Reset before the assertion, so a failure can't leave fog on for later tests.
        RenderSettings.Reset();
        Assert.True(near < 10 && far > 240, $"near {near}, far {far}");
    }

    [Fact]
    public void FullEmissionIgnoresTheLight()
    {
        RenderSettings.Reset();
        var b = Bake(new Color(0.5f, 0.5f, 0.5f), Vector3.Zero, 10, emission: 1f);
        // 0.5 * 255 = 127.5 rounds to 128 on each face, lit or not.
        for (var i = 0; i < b.Count; i++) Assert.Equal(128, b.Colors[i * 4]);
    }

    [Fact]
    public void MovedRecolouredOrCopiedShapesAreBakedAgain()
    {
        Fresh.World();
        RenderSettings.Reset();
        var r = new GameObject("Box").AddComponent<MeshRenderer>();
        var batch = new MeshBatch();
        // Bakes the registry's current state anew and returns the first vertex. Without Clear the
        // shapes would pile up and index 0 would still show the old bake.
        Vector3 First()
        {
            batch.Clear();
            var list = new DrawList();
            list.Build(RenderRegistry.Current.Meshes, new Vector3(0, 0, -10), Vector3.UnitZ);
            batch.AddAll(list.Opaque, 12);
            return batch.Positions[0];
        }
        var before = First();
        r.transform.position = new Vector3(5, 0, 0);
        Assert.Equal(before.X + 5, First().X, 4);

        var red = batch.Colors[0];
        r.color = Color.black;
        First();
        Assert.True(batch.Colors[0] < red);

        var copy = EngineObject.Instantiate(r.gameObject).GetComponent<MeshRenderer>()!;
        copy.transform.position = new Vector3(-5, 0, 0);
        First();
        // Two cubes of 36 vertices; the second one starts at index 36.
        Assert.Equal(72, batch.Count);
        Assert.Equal(before.X + 5, batch.Positions[0].X, 4);
        Assert.Equal(before.X - 5, batch.Positions[36].X, 4);
    }
}
