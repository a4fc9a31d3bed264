using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// A renderer's shape as last baked (world positions and lit colours) with what it was baked
/// from, so that shapes that did not move or change are copied rather than baked again.
/// </summary>
internal sealed class MeshBake
{
    public MeshBake(MeshRenderer owner) => Owner = owner;

    /// <summary>A copied renderer starts with its original's bake; it must not write into it.</summary>
    public MeshRenderer Owner { get; }

    public Key BakedFrom { get; set; }

    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();

    public byte[] Colors { get; set; } = Array.Empty<byte>();

    public readonly record struct Key(Matrix4x4 World, Color Color, float Emission, int Fog, int Segments, Mesh Mesh, int Lighting);
}
