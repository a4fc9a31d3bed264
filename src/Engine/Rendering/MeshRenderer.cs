using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// Draws one primitive shape at its object, stretched by <see cref="size"/>, moved by
/// <see cref="offset"/> and turned by <see cref="eulerAngles"/> in the object's space. Its colour
/// is <see cref="color"/> as changed by the material in slot 0 (the shapes have one surface).
/// </summary>
public class MeshRenderer : Component
{
    private Material[] slots = Array.Empty<Material>();
    internal MeshBake? bake;

    public Mesh mesh = Mesh.Cube;
    public Vector3 size = Vector3.One;
    public Vector3 offset;
    public Vector3 eulerAngles;
    public Color color = Color.white;

    /// <summary>The material in slot 0, or none. Setting it with no slots makes one.</summary>
    public Material? material
    {
        get => slots.Length > 0 ? slots[0] : null;
        set
        {
            if (value == null) { slots = Array.Empty<Material>(); return; }
            if (slots.Length == 0) slots = new Material[1];
            slots[0] = value;
        }
    }

    public Material? sharedMaterial { get => material; set => material = value; }

    /// <summary>A copy of the slots: change it and write it back to take effect.</summary>
    public Material[] materials
    {
        get => (Material[])slots.Clone();
        set => slots = value == null ? Array.Empty<Material>() : (Material[])value.Clone();
    }

    public Material[] sharedMaterials { get => materials; set => materials = value; }

    public int materialCount => slots.Length;

    /// <summary>The shape's placement relative to the object.</summary>
    public Matrix4x4 LocalShapeMatrix =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(EulerMath.FromEuler(eulerAngles)) * Matrix4x4.CreateTranslation(offset);

    public Matrix4x4 WorldMatrix => LocalShapeMatrix * transform.localToWorldMatrix;

    /// <summary>The colour as drawn before light and fog: kind, dissolve (fade and darken) applied.</summary>
    public Color ResolvedColor => Shade(color, material);

    /// <summary>Drawn after the solid world, far to near.</summary>
    public bool IsTransparent => ResolvedColor.a < 0.999f;

    public float Emission => material?.emission ?? 0f;

    internal static Color Shade(Color baseColor, Material? m)
    {
        if (m == null) return baseColor;
        var c = m.kind switch
        {
            MaterialKind.Ice => Color.Lerp(baseColor, m.color, 0.65f).WithAlpha(baseColor.a * 0.8f),
            MaterialKind.Invisible => baseColor.WithAlpha(baseColor.a * 0.2f * m.color.a),
            _ => baseColor * m.color,
        };
        var amount = m.dissolve;
        if (amount <= 0f) return c;
        var dark = 1f - 0.35f * amount;
        return new Color(c.r * dark, c.g * dark, c.b * dark, c.a * (1f - amount));
    }

    protected internal sealed override void OnEnable() => RenderRegistry.Join(RenderRegistry.Current.meshes, this);

    protected internal sealed override void OnDisable() => RenderRegistry.Leave(RenderRegistry.Current.meshes, this);
}
