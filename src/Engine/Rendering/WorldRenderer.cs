using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;
using RMaterial = Raylib_cs.Material;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// The 3-D world pass: for each enabled camera in ascending depth it clears to the sky, bakes
/// every solid shape into one lit vertex buffer and draws it in one call, then the see-through
/// shapes far to near, then particles, sprites and lightning, and last the 3-D texts as
/// labels over the world. The engine's left-handed world is drawn with z mirrored.
/// </summary>
public sealed partial class WorldRenderer : IRenderPass
{
    private static WorldRenderer? installed;
    private readonly DrawList list = new();
    private readonly MeshBatch opaque = new();
    private readonly MeshBatch transparent = new();
    private readonly GpuMeshBuffer opaqueGpu = new();
    private readonly GpuMeshBuffer transparentGpu = new();
    private RMaterial material;
    private bool loaded;

    public int Order => 0;

    /// <summary>Vertices sent in the last frame (for benchmarks).</summary>
    public int LastVertexCount { get; private set; }

    /// <summary>Adds the pass to the pipeline once; returns it.</summary>
    public static WorldRenderer Install()
    {
        installed ??= new WorldRenderer();
        RenderPipeline.Add(installed);
        return installed;
    }

    public void Load()
    {
        if (loaded || !RenderPipeline.HasWindow) return;
        material = RL.LoadMaterialDefault();
        LoadEffects();
        LoadText();
        loaded = true;
    }

    public void Unload()
    {
        if (!loaded) return;
        opaqueGpu.Unload();
        transparentGpu.Unload();
        UnloadText();
        Sprite.UnloadTextures();
        loaded = false;
    }

    public void Draw()
    {
        if (!RenderPipeline.HasWindow) return;
        if (!loaded) Load();
        LastVertexCount = 0;
        var cameras = Camera.allCameras;
        if (cameras.Count == 0 && Camera.main is { } main) cameras.Add(main);
        if (cameras.Count == 0) DrawSky(null);
        foreach (var camera in cameras) DrawCamera(camera);
    }

    private void DrawCamera(Camera camera)
    {
        DrawSky(camera);
        var registry = RenderRegistry.Current;
        var t = camera.transform;
        var eye = t.position;
        var forward = t.forward;
        list.Build(registry.Meshes, eye, forward);
        var segments = QualitySettings.roundSegments;
        opaque.Clear();
        opaque.AddAll(list.Opaque, segments);
        transparent.Clear();
        transparent.AddAll(list.Transparent, segments);
        LastVertexCount += opaque.Count + transparent.Count;

        Rlgl.SetClipPlanes(Math.Max(0.01f, camera.nearClipPlane), Math.Max(camera.nearClipPlane + 1f, camera.farClipPlane));
        var view = ToRaylib(camera);
        RL.BeginMode3D(view);
        opaqueGpu.Draw(opaque, material);
        transparentGpu.Draw(transparent, material);
        DrawEffects(camera, registry);
        RL.EndMode3D();
        DrawTexts(camera, registry);
    }

    private static void DrawSky(Camera? camera)
    {
        if (camera != null && !camera.clearToBackground) return;
        var sky = RenderSettings.skybox;
        if (sky != null)
        {
            RL.ClearBackground(ToRaylib(sky.GetColor(Material.HorizonColor)));
            RL.DrawRectangleGradientV(0, 0, Screen.width, Screen.height, ToRaylib(sky.color), ToRaylib(sky.GetColor(Material.HorizonColor)));
            Rlgl.DrawRenderBatchActive();
        }
        else if (camera != null)
        {
            RL.ClearBackground(ToRaylib(camera.backgroundColor));
        }
    }

    /// <summary>The engine's camera as Raylib's, in the mirrored (right-handed) space.</summary>
    internal static Camera3D ToRaylib(Camera camera)
    {
        var t = camera.transform;
        var p = Mirror(t.position + camera.viewOffset);
        return new Camera3D
        {
            Position = p,
            Target = p + Mirror(t.forward),
            Up = Mirror(t.up),
            FovY = camera.orthographic ? 2f * camera.orthographicSize : camera.fieldOfView,
            Projection = camera.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }

    internal static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    internal static RColor ToRaylib(Core.Color c) =>
        new((byte)Math.Clamp((int)(c.r * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.g * 255f + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.b * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.a * 255f + 0.5f), 0, 255));
}
