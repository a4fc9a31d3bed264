using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// Shapes baked into one vertex list for a single draw call: world positions and lit, fogged
/// colours; a shape that did not change since the last frame is copied from its bake. Positions are written in the renderer's right-handed space (z mirrored), so the
/// corner order of each triangle is reversed to keep its front outwards.
/// </summary>
public sealed class MeshBatch
{
    private readonly ShapeGeometry?[] shapes = new ShapeGeometry?[Enum.GetValues<Mesh>().Length];
    // Below this many draws the work is too small to hand to other threads.
    private const int ParallelFrom = 64;
    private const int ChunkSize = 32;
    private int[] offsets = new int[256];
    private int shapeSegments = -1;

    public Vector3[] Positions { get; private set; } = new Vector3[4096];

    /// <summary>RGBA bytes, four per vertex.</summary>
    public byte[] Colors { get; private set; } = new byte[4096 * 4];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds every draw, lit by the scene's sun and ambient light and fogged by view depth.
    /// Shapes are laid out in order first; baking and copying then run in parallel, since each
    /// draw writes only its own bake and its own stretch of the batch.</summary>
    public void AddAll(List<MeshDraw> draws, int segments)
    {
        if (segments != shapeSegments)
        {
            Array.Clear(shapes);
            shapeSegments = segments;
        }
        if (draws.Count == 0) return;
        var light = new Lighting(-Vector3.Normalize(RenderSettings.sunDirection), RenderSettings.ambientLight, RenderSettings.sunColor, RenderSettings.fogColor);
        if (offsets.Length < draws.Count) offsets = new int[Math.Max(draws.Count, offsets.Length * 2)];
        var at = Count;
        for (var i = 0; i < draws.Count; i++)
        {
            var r = draws[i].Renderer;
            var shape = shapes[(int)r.mesh] ??= ShapeGeometry.Get(r.mesh, shapeSegments);
            if (r.bake == null || r.bake.Owner != r) r.bake = new MeshBake(r);
            offsets[i] = at;
            at += shape.VertexCount;
        }
        Reserve(at);
        Count = at;
        var version = RenderSettings.version;
        if (draws.Count < ParallelFrom)
        {
            for (var i = 0; i < draws.Count; i++) Add(draws[i], offsets[i], light, version);
            return;
        }
        Parallel.For(0, (draws.Count + ChunkSize - 1) / ChunkSize, chunk =>
        {
            var end = Math.Min(draws.Count, (chunk + 1) * ChunkSize);
            for (var i = chunk * ChunkSize; i < end; i++) Add(draws[i], offsets[i], light, version);
        });
    }

    private void Add(in MeshDraw d, int at, in Lighting light, int version)
    {
        var r = d.Renderer;
        var shape = shapes[(int)r.mesh]!;
        var fog = RenderSettings.FogFactor(d.Depth);
        var key = new MeshBake.Key(d.World, d.Color, d.Emission, (int)(fog * 1024f), shapeSegments, r.mesh, version);
        var bake = r.bake!;
        if (bake.BakedFrom != key || bake.Positions.Length != shape.VertexCount)
        {
            Bake(d, shape, fog, light, bake);
            bake.BakedFrom = key;
        }
        bake.Positions.AsSpan().CopyTo(Positions.AsSpan(at));
        bake.Colors.AsSpan().CopyTo(Colors.AsSpan(at * 4));
    }

    private static void Bake(in MeshDraw d, ShapeGeometry shape, float fog, in Lighting light, MeshBake into)
    {
        var n3 = shape.VertexCount;
        if (into.Positions.Length != n3)
        {
            into.Positions = new Vector3[n3];
            into.Colors = new byte[n3 * 4];
        }
        var m = d.World;
        var normalMatrix = Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m;
        var c = d.Color;
        var glow = Mathf.Clamp01(d.Emission);
        var alpha = ToByte(c.a);
        var pos = into.Positions;
        var col = into.Colors;
        var src = shape.Positions;
        var nrm = shape.Normals;
        var o = 0;
        for (var t = 0; t < src.Length; t += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var i = t + (k == 0 ? 0 : 3 - k);
                var p = Vector3.Transform(src[i], m);
                pos[o] = new Vector3(p.X, p.Y, -p.Z);
                var n = Vector3.TransformNormal(nrm[i], normalMatrix);
                var len = n.Length();
                var lambert = len > 0f ? MathF.Max(0f, Vector3.Dot(n, light.ToSun) / len) : 0f;
                var sky = len > 0f ? 0.1f * n.Y / len : 0f;
                var ci = o * 4;
                col[ci] = ToByte(Channel(c.r, light.Ambient.r + sky + light.Sun.r * lambert, glow, light.Fog.r, fog));
                col[ci + 1] = ToByte(Channel(c.g, light.Ambient.g + sky + light.Sun.g * lambert, glow, light.Fog.g, fog));
                col[ci + 2] = ToByte(Channel(c.b, light.Ambient.b + sky + light.Sun.b * lambert, glow, light.Fog.b, fog));
                col[ci + 3] = alpha;
                o++;
            }
        }
    }

    private static float Channel(float baseValue, float light, float glow, float fogValue, float fog)
    {
        var lit = baseValue * Mathf.LerpUnclamped(light, 1f, glow);
        return lit + (fogValue - lit) * fog;
    }

    private void Reserve(int n)
    {
        if (n <= Positions.Length) return;
        var size = Positions.Length;
        while (size < n) size *= 2;
        var p = Positions;
        var c = Colors;
        Array.Resize(ref p, size);
        Array.Resize(ref c, size * 4);
        Positions = p;
        Colors = c;
    }

    private static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)(v * 255f + 0.5f);

    private readonly record struct Lighting(Vector3 ToSun, Color Ambient, Color Sun, Color Fog);
}
