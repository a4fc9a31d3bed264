using System.Numerics;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// The shapes one camera draws: the solid ones in the order they came, then the see-through
/// ones (alpha below 1: dissolving, ice, invisible, faded colours) from far to near. Shapes
/// that are inactive, disabled or fully transparent are left out.
/// </summary>
public sealed class DrawList
{
    private static readonly Comparison<MeshDraw> farFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    public List<MeshDraw> Opaque { get; } = new();

    public List<MeshDraw> Transparent { get; } = new();

    public void Build(IReadOnlyList<MeshRenderer> renderers, Vector3 eye, Vector3 forward)
    {
        Opaque.Clear();
        Transparent.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.isActiveAndEnabled) continue;
            var color = r.ResolvedColor;
            if (color.a <= 0.004f) continue;
            var world = r.WorldMatrix;
            var depth = Vector3.Dot(world.Translation - eye, forward);
            var draw = new MeshDraw(r, world, color, r.Emission, depth);
            if (color.a < 0.999f) Transparent.Add(draw);
            else Opaque.Add(draw);
        }
        Transparent.Sort(farFirst);
    }
}
