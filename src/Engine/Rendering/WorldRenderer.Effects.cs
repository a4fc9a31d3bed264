/*
 * Draws the glowing and flat extras of a camera's view while its 3-D mode is still open.
 * DrawEffects sets the shared GPU state, then runs sprites, blended particles, additive particles
 * and bolts in that order, and restores the state at the end. Each of these works out four corners
 * in engine space and hands them to Quad, which alone mirrors z through Corner. Inactive or almost
 * invisible items are skipped before any geometry is built.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using Raylib_cs;
using RColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;

namespace CoreIsles.Engine.Rendering;

// Sprites, particles and lightning: textured quads through Raylib's batch, after the shapes,
// without writing depth so that overlapping glows do not cut each other.
public sealed partial class WorldRenderer
{
    private Sprite? softDot;

    /// <summary>
    /// The sprite is built once and kept through later loads; DrawEffects asks it for its texture
    /// in each pass.
    /// </summary>
    private void LoadEffects() => softDot ??= MakeSoftDot();

    private static Sprite MakeSoftDot() => Sprite.FromPixels("ParticleDot", 32, 32, (x, y) =>
    {
        // Samples at pixel centres, so x = 0 gives -0.97 and x = 31 gives 0.97, symmetric about
        // the middle.
        var dx = (x + 0.5f) / 16f - 1f;
        var dy = (y + 0.5f) / 16f - 1f;
        var d = MathF.Sqrt(dx * dx + dy * dy);
        // The clamp keeps the square's corners, where d exceeds 1, fully clear. Squaring softens
        // the falloff: halfway out alpha is 0.25, not 0.5.
        var a = Mathf.Clamp01(1f - d);
        return Core.Color.white.WithAlpha(a * a);
    });

    private void DrawEffects(Camera camera, RenderRegistry registry)
    {
        // Flushes what is already batched, since batched quads take the GPU state in force when
        // they are flushed, not when they were queued.
        Rlgl.DrawRenderBatchActive();
        // Lets unbillboarded sprites show from behind, and frees bolt strips from any winding
        // rule.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        var right = camera.transform.right;
        var up = camera.transform.up;
        DrawSprites(registry, right, up);
        // Without a dot texture the id stays 0, and Quad then draws particles as plain coloured
        // squares.
        uint dot = softDot != null && softDot.TryGetTexture(out var tex) ? tex.Id : 0;
        DrawParticles(registry, right, up, dot, false);
        Rlgl.DrawRenderBatchActive();
        RL.BeginBlendMode(BlendMode.Additive);
        DrawParticles(registry, right, up, dot, true);
        DrawBolts(registry, camera);
        RL.EndBlendMode();
        // The effects must reach the GPU before depth writes and culling come back on, or they
        // would be drawn with the restored state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private static void DrawSprites(RenderRegistry registry, Vector3 right, Vector3 up)
    {
        var sprites = registry.sprites;
        if (sprites.Count == 0) return;
        // With no depth writes, later sprites cover earlier ones, so sortingOrder decides
        // overlaps, not distance. OrderBy is stable: equal orders keep the registry's sequence.
        var ordered = sprites.Where(s => s.isActiveAndEnabled && s.sprite != null && s.color.a > 0.004f).OrderBy(s => s.sortingOrder).ToList();
        foreach (var s in ordered)
        {
            var sp = s.sprite!;
            if (!sp.TryGetTexture(out var tex)) continue;
            var r = sp.rect;
            var w = r.width / sp.pixelsPerUnit;
            var h = r.height / sp.pixelsPerUnit;
            // Puts the pivot at the local origin. A sprite 2 units wide with pivot.X 0.25 spans
            // -0.5 to 1.5.
            var x0 = -sp.pivot.X * w;
            var x1 = x0 + w;
            var y0 = -sp.pivot.Y * h;
            var y1 = y0 + h;
            Vector3 a, b, c, d;
            var t = s.transform;
            // A billboard takes position and scale from its transform but ignores its rotation,
            // using the camera's axes instead.
            if (s.billboard)
            {
                var p = t.position;
                var sc = t.lossyScale;
                Vector3 At(float x, float y) => p + right * (x * sc.X) + up * (y * sc.Y);
                (a, b, c, d) = (At(x0, y0), At(x1, y0), At(x1, y1), At(x0, y1));
            }
            else
            {
                (a, b, c, d) = (t.TransformPoint(new(x0, y0, 0)), t.TransformPoint(new(x1, y0, 0)), t.TransformPoint(new(x1, y1, 0)), t.TransformPoint(new(x0, y1, 0)));
            }
            float u0 = (float)r.x / sp.width, u1 = (float)(r.x + r.width) / sp.width;
            // Texture rows count down from the top, so the bottom corners take the larger v. Flips
            // swap only texture coordinates and leave the corners, and so the pivot, in place.
            float vTop = (float)r.y / sp.height, vBottom = (float)(r.y + r.height) / sp.height;
            if (s.flipX) (u0, u1) = (u1, u0);
            if (s.flipY) (vTop, vBottom) = (vBottom, vTop);
            Quad(tex.Id, a, b, c, d, u0, vBottom, u1, vTop, ToRaylib(s.color));
        }
    }

    private static void DrawParticles(RenderRegistry registry, Vector3 right, Vector3 up, uint texture, bool additive)
    {
        foreach (var ps in registry.particles)
        {
            // DrawEffects calls this once per blend mode, so each system is drawn in just one of
            // the two passes.
            if (ps.additive != additive || ps.particleCount == 0 || !ps.isActiveAndEnabled) continue;
            foreach (ref readonly var p in ps.Particles)
            {
                var (color, size) = ps.Look(p);
                if (color.a <= 0.004f || size <= 0f) continue;
                var h = size * 0.5f;
                var rx = right * h;
                var uy = up * h;
                var c = p.position;
                Quad(texture, c - rx - uy, c + rx - uy, c + rx + uy, c - rx + uy, 0, 1, 1, 0, ToRaylib(color));
            }
        }
    }

    private static void DrawBolts(RenderRegistry registry, Camera camera)
    {
        // One view direction serves all points, even in perspective, so ribbons face the camera
        // plane rather than the eye.
        var toCamera = -camera.transform.forward;
        foreach (var bolt in registry.bolts)
        {
            if (!bolt.isOn || !bolt.isActiveAndEnabled || !bolt.TryGetEnds(out var from, out var to)) continue;
            var pts = bolt.Points(from, to, Time.timeAsDouble);
            var glow = ToRaylib(bolt.color.WithAlpha(bolt.color.a * 0.55f));
            var core = ToRaylib(Core.Color.Lerp(bolt.color, Core.Color.white, 0.8f));
            for (var i = 0; i + 1 < pts.Length; i++)
            {
                var dir = pts[i + 1] - pts[i];
                var side = Vector3.Cross(dir, toCamera);
                // A segment that is tiny or points along the view has no usable sideways
                // direction, and normalizing a zero vector would give NaN corners.
                if (side.LengthSquared() < 1e-8f) continue;
                side = Vector3.Normalize(side);
                // The offset is half the ribbon's breadth: the glow spans 2.4 bolt widths and the
                // whiter core 0.6, added on top.
                Strip(pts[i], pts[i + 1], side * (bolt.width * 1.2f), glow);
                Strip(pts[i], pts[i + 1], side * (bolt.width * 0.3f), core);
            }
        }
    }

    private static void Strip(Vector3 a, Vector3 b, Vector3 half, RColor color) =>
        Quad(0, a - half, b - half, b + half, a + half, 0, 0, 1, 1, color);

    /// <summary>A quad of four engine-space corners (counter-clockwise from bottom-left) with texture
    /// coordinates from (u0, v0) at the first corner to (u1, v1) at the third.</summary>
    private static void Quad(uint texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u0, float v0, float u1, float v1, RColor color)
    {
        // Id 0 stands for Raylib's default white texture, which leaves the vertex colour
        // unchanged.
        Rlgl.SetTexture(texture == 0 ? Rlgl.GetTextureIdDefault() : texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(a, u0, v0);
        Corner(b, u1, v0);
        Corner(c, u1, v1);
        Corner(d, u0, v1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        // The coordinate must be set first, because Vertex3f stores the vertex with the current
        // one. Negating z matches the mirrored camera that DrawCamera sets up.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, -p.Z);
    }
}
