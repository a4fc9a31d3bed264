/*
 * Fills a seeded scene with primitives and effects, shows it in a window for a set time and prints
 * the frame rate. Run applies the options, resets the runtime, installs the world renderer and
 * calls Build before handing over to BenchKit's window loop. Build places the camera, the island,
 * the mixed shapes and one of each effect, using Shape and Label as its helpers. The scene hangs
 * on the runtime's state, so the reset has to come before everything Build creates.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using Color = CoreIsles.Engine.Core.Color;
using Rng = CoreIsles.Engine.Core.Random;

namespace CoreIsles.Bench;

/// <summary>
/// Frames per second of the world pass: N mixed primitives on a 390 × 390 island under an
/// orthographic camera, with a few labels, particles, a sprite and a lightning bolt.
/// Arguments: [out.png] [--count N] [--seconds S] [--quality 0|1|2].
/// </summary>
public static class RenderBench
{
    public static void Run(string[] args)
    {
        var shot = BenchKit.Screenshot(args);
        var count = BenchKit.Option(args, "--count", 800);
        var seconds = BenchKit.Option(args, "--seconds", 5);
        QualitySettings.SetQualityLevel(BenchKit.Option(args, "--quality", QualitySettings.GetQualityLevel()), true);
        Runtime.Reset();
        // Build draws sizes, positions and angles from this generator, so the same count gives the
        // same scene and figures can be compared between runs.
        Rng.InitState(7);
        WorldRenderer.Install();
        Build(count);
        var meter = BenchKit.RunWindow("Render bench", seconds, shot);
        Console.WriteLine($"render: {count} primitives, quality {QualitySettings.names[QualitySettings.GetQualityLevel()]}: " +
            $"{meter.Fps:F1} fps over {meter.Frames} frames (after 1 s warm-up), {meter.Vertices} vertices per frame");
    }

    private static void Build(int count)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 170f;
        cam.transform.position = new Vector3(-70, 150, -70);
        // Aims at the island's centre, (195, 195), from beyond its low corner, giving a slanted
        // view along the diagonal.
        cam.transform.LookAt(new Vector3(195, 0, 195));
        RenderSettings.skybox = new Material(Color.Hex("#3C5A8C"));
        RenderSettings.skybox.SetColor(Material.HorizonColor, Color.Hex("#0E1830"));

        // Two slabs form the island. The lower one's top is at y = -1 and the upper one's at y =
        // 0; being 20 wider, the lower shows as a rim of 10 on each side.
        Shape(null, Mesh.Cube, new Vector3(195, -6, 195), new Vector3(410, 10, 410), Color.Hex("#D9C38A"));
        Shape(null, Mesh.Cube, new Vector3(195, -1, 195), new Vector3(390, 2, 390), Color.Hex("#5DAA4A"));
        var palette = new[] { Color.Hex("#3FD3E0"), Color.Hex("#5B7FA8"), Color.Hex("#8A5A3C"), Color.Hex("#8E2B2B"), Color.Hex("#F08A24"), Color.Hex("#E8E8E8") };
        // Cube and cylinder are listed twice, so each makes up a quarter of the shapes. With 8
        // kinds and 6 colours, the pairing repeats every 24 shapes.
        var kinds = new[] { Mesh.Cube, Mesh.Sphere, Mesh.Cylinder, Mesh.Cone, Mesh.Capsule, Mesh.Cube, Mesh.Cylinder, Mesh.Ring };
        var glass = new Material(Color.Hex("#7FE6FF").WithAlpha(0.45f), MaterialKind.Normal, "Glass");
        // The two island slabs count as primitives, so 800 leaves 798 to place here.
        for (var i = 0; i < count - 2; i++)
        {
            var kind = kinds[i % kinds.Length];
            var s = Rng.Range(4f, 12f);
            var h = kind == Mesh.Ring ? s * 0.5f : Rng.Range(4f, 18f);
            // Half the height as y stands the shape on the ground: one 10 high is centred at 5.
            var pos = new Vector3(Rng.Range(10f, 380f), h / 2f, Rng.Range(10f, 380f));
            var r = Shape(null, kind, pos, new Vector3(s, h, s), palette[i % palette.Length]);
            r.transform.eulerAngles = new Vector3(0, Rng.Range(0f, 90f), 0);
            // Replaces the coloured material with the one shared translucent one, on 32 of the 798
            // shapes.
            if (i % 25 == 0) r.material = glass;
            if (i % 40 == 0) Label(pos + new Vector3(0, h + 4, 0), "Lv " + (1 + i % 10));
        }
        var fx = new GameObject("Sparks");
        fx.transform.position = new Vector3(195, 20, 195);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.emissionRate = 60;
        ps.startSpeed = 25;
        ps.startSize = 6;
        ps.gravityModifier = 2;
        ps.startColor = Color.Hex("#FFC040");
        var a = new GameObject("BoltFrom");
        a.transform.position = new Vector3(100, 30, 100);
        var b = new GameObject("BoltTo");
        b.transform.position = new Vector3(160, 2, 240);
        // The bolt sits on its own source object and takes its ends from two otherwise empty
        // objects, so moving either would move that end.
        var bolt = a.AddComponent<LightningBolt>();
        bolt.source = a;
        bolt.destination = b;
        bolt.jitter = 5f;
        bolt.width = 1.2f;
        var icon = new GameObject("Flag");
        icon.transform.position = new Vector3(300, 30, 120);
        icon.transform.localScale = new Vector3(20, 20, 20);
        var sr = icon.AddComponent<SpriteRenderer>();
        sr.billboard = true;
        // Drawn in order, later calls over earlier ones: the panel, then the disc, then the text.
        sr.sprite = new SpriteCanvas(64, 64).FillRoundedRect(2, 2, 60, 60, 12, Color.Hex("#27304D"))
            .FillCircle(32, 28, 16, Color.Hex("#F5B423")).Text(12, 48, "CORE", 1, Color.white).ToSprite("Flag");
        // 64 pixels at 64 per unit make the sprite one unit wide, which the object's scale
        // enlarges to 20.
        sr.sprite.pixelsPerUnit = 64;
    }

    /// <summary>
    /// Dimensions go to the renderer's size, leaving the transform's scale alone. The renderer is
    /// returned so that the caller can turn the shape or swap its material.
    /// </summary>
    private static MeshRenderer Shape(Transform? parent, Mesh mesh, Vector3 pos, Vector3 size, Color color)
    {
        var go = new GameObject(mesh.ToString(), null, parent);
        go.transform.position = pos;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.size = size;
        r.color = color;
        return r;
    }

    private static void Label(Vector3 pos, string text)
    {
        var go = new GameObject("Label");
        go.transform.position = pos;
        var t = go.AddComponent<TextMesh>();
        t.text = text;
        t.characterSize = 5f;
        t.fontSize = 13;
        t.color = Color.Hex("#FFFFFF");
    }
}
