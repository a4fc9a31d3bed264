using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Small helpers that put primitive shapes, children and colliders on template objects.</summary>
public static class Prim
{
    public static GameObject Child(GameObject parent, string name, Vector3 localPos = default, bool active = true)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPos;
        if (!active) go.SetActive(false);
        return go;
    }

    /// <summary>A shape on <paramref name="go"/> whose base (not centre) sits at <paramref name="baseY"/>.</summary>
    public static MeshRenderer Stand(GameObject go, Mesh mesh, Vector3 size, float baseY, Color color, float x = 0f, float z = 0f) =>
        Shape(go, mesh, size, new Vector3(x, baseY + size.Y / 2f, z), color);

    public static MeshRenderer Shape(GameObject go, Mesh mesh, Vector3 size, Vector3 offset, Color color, Vector3 euler = default)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.size = size;
        r.offset = offset;
        r.eulerAngles = euler;
        r.color = color;
        return r;
    }

    /// <summary>A glowing shape: its own material with emission.</summary>
    public static MeshRenderer Glow(GameObject go, Mesh mesh, Vector3 size, Vector3 offset, Color color, float emission, Vector3 euler = default)
    {
        var r = Shape(go, mesh, size, offset, color, euler);
        r.material = new Material(Color.white) { emission = emission };
        return r;
    }

    public static BoxCollider Box(GameObject go, Vector3 size, Vector3 center)
    {
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        c.center = center;
        return c;
    }

    public static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.white;

    /// <summary>The dark edge round the letters of every sign over the world.</summary>
    public static readonly Color SignOutline = new(0.04f, 0.05f, 0.1f, 0.9f);

    /// <summary>
    /// Makes a world text a sign: its current font size is a line of <paramref name="pixels"/> at the
    /// reference window height wherever the camera stands, with a dark outline, on a board when given one.
    /// </summary>
    public static TextMesh Sign(TextMesh text, float pixels, Color? plate = null)
    {
        text.fixedSize = true;
        text.characterSize = pixels * 10f / (text.fontSize > 0 ? text.fontSize : TextMesh.DefaultFontSize);
        text.outline = SignOutline;
        text.plate = plate ?? Color.clear;
        return text;
    }

    /// <summary>The flat ring under a building that shows it is selected; hidden until then.</summary>
    public static GameObject Marker(GameObject parent, float diameter)
    {
        var m = Child(parent, "SelectMarker", new Vector3(0f, 0.3f, 0f), active: false);
        Shape(m, Mesh.Ring, new Vector3(diameter, 4f, diameter), Vector3.Zero, Color.white);
        return m;
    }
}
