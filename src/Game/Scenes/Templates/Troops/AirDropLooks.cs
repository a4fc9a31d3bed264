using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The looks of the air drops from primitives: a crate under a parachute, a finned bomb, a barrel; and the kinds' field effect.</summary>
public static class AirDropLooks
{
    private static readonly Color Wood = Color.Hex("#A8743F");
    private static readonly Color Steel = Color.Hex("#39415A");
    private static readonly Color Canopy = Color.Hex("#E6E9F0");

    public static void Crate(GameObject root, Color band)
    {
        var look = Prim.Child(root, "Crate");
        Prim.Shape(look, Mesh.Cube, new Vector3(7f, 7f, 7f), new Vector3(0f, 3.5f, 0f), Wood);
        Prim.Glow(look, Mesh.Cube, new Vector3(7.3f, 1.4f, 7.3f), new Vector3(0f, 3.5f, 0f), band, 0.6f);
        Parachute(look, 9f);
    }

    public static void Bomb(GameObject root, Color band)
    {
        var look = Prim.Child(root, "Bomb");
        Prim.Shape(look, Mesh.Capsule, new Vector3(6.5f, 12f, 6.5f), new Vector3(0f, 6f, 0f), Steel);
        Prim.Glow(look, Mesh.Cylinder, new Vector3(6.9f, 1.4f, 6.9f), new Vector3(0f, 4f, 0f), band, 0.8f);
        for (var k = 0; k < 4; k++)
            Prim.Shape(look, Mesh.Cube, new Vector3(0.5f, 4f, 4.5f), new Vector3(0f, 12.5f, 0f), Steel, new Vector3(0f, k * 45f, 0f));
    }

    public static void Barrel(GameObject root, Color band)
    {
        var look = Prim.Child(root, "Barrel");
        Prim.Shape(look, Mesh.Cylinder, new Vector3(6f, 8f, 6f), new Vector3(0f, 4f, 0f), band);
        foreach (var y in new[] { 1.5f, 6.5f })
            Prim.Shape(look, Mesh.Cylinder, new Vector3(6.4f, 0.6f, 6.4f), new Vector3(0f, y, 0f), Steel);
        Parachute(look, 8f);
    }

    private static void Parachute(GameObject look, float width)
    {
        Prim.Shape(look, Mesh.Sphere, new Vector3(width * 1.6f, width * 0.6f, width * 1.6f), new Vector3(0f, 16f, 0f), Canopy);
        for (var k = 0; k < 4; k++)
        {
            var a = k * MathF.PI / 2f + MathF.PI / 4f;
            var at = new Vector3(MathF.Cos(a) * width * 0.45f, 11f, MathF.Sin(a) * width * 0.45f);
            Prim.Shape(look, Mesh.Cylinder, new Vector3(0.2f, 8f, 0.2f), at, Canopy);
        }
    }

    /// <summary>
    /// A kind's field: a glowing disc and a faint dome of the drop's reach (40). The drop makes it
    /// turned −90° about x, so the shapes are laid +90° to stand upright.
    /// </summary>
    public static Template Aura(string name, Color color) =>
        new(name, () =>
        {
            var go = new GameObject(name);
            Prim.Glow(go, Mesh.Cylinder, new Vector3(80f, 0.4f, 80f), new Vector3(0f, 0f, 0.6f), color.WithAlpha(0.35f), 0.8f, new Vector3(90f, 0f, 0f));
            Prim.Glow(go, Mesh.Sphere, new Vector3(80f, 24f, 80f), Vector3.Zero, color.WithAlpha(0.12f), 0.5f, new Vector3(90f, 0f, 0f));
            return go;
        });
}
