using System.Numerics;
using RL = Raylib_cs.Raylib;
using RMaterial = Raylib_cs.Material;
using RMesh = Raylib_cs.Mesh;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// A dynamic GPU vertex buffer that draws a <see cref="MeshBatch"/> in one call. It grows
/// (doubling) when a batch outgrows it. Only used with a window.
/// </summary>
internal sealed unsafe class GpuMeshBuffer
{
    // Raylib's vertex buffer slots.
    private const int PositionSlot = 0;
    private const int ColorSlot = 3;

    private RMesh mesh;
    private int capacity;

    public void Draw(MeshBatch batch, RMaterial material)
    {
        if (batch.Count == 0) return;
        Reserve(batch.Count);
        fixed (Vector3* p = batch.Positions) RL.UpdateMeshBuffer(mesh, PositionSlot, p, batch.Count * sizeof(Vector3), 0);
        fixed (byte* c = batch.Colors) RL.UpdateMeshBuffer(mesh, ColorSlot, c, batch.Count * 4, 0);
        var view = mesh;
        view.VertexCount = batch.Count;
        view.TriangleCount = batch.Count / 3;
        RL.DrawMesh(view, material, Matrix4x4.Identity);
    }

    private void Reserve(int vertices)
    {
        if (vertices <= capacity) return;
        Unload();
        var size = Math.Max(capacity, 65536);
        while (size < vertices) size *= 2;
        var m = new RMesh { VertexCount = size, TriangleCount = size / 3 };
        m.Vertices = (float*)RL.MemAlloc((uint)(size * 3 * sizeof(float)));
        m.TexCoords = (float*)RL.MemAlloc((uint)(size * 2 * sizeof(float)));
        m.Colors = (byte*)RL.MemAlloc((uint)(size * 4));
        RL.UploadMesh(ref m, true);
        // The GPU has its copies; the frame's data comes from the batch from now on.
        RL.MemFree(m.Vertices);
        RL.MemFree(m.TexCoords);
        RL.MemFree(m.Colors);
        m.Vertices = null;
        m.TexCoords = null;
        m.Colors = null;
        mesh = m;
        capacity = size;
    }

    public void Unload()
    {
        if (capacity == 0) return;
        RL.UnloadMesh(mesh);
        mesh = default;
        capacity = 0;
    }
}
