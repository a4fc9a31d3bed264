using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Base;

/// <summary>
/// The edit-mode grid drawn as thin lines lying flat: one strip per line on this one object.
/// A fine pitch is drawn coarser (every few grid points) so the line count stays small.
/// </summary>
public sealed class GridLines : Component
{
    public const int MaxLinesPerAxis = 40;

    public Color color = new(1f, 1f, 1f, 0.35f);
    public float lineWidth = 0.8f;

    /// <summary>How far the lines lie over the grid's level, so the island's top does not hide them.</summary>
    public float lift = 0.15f;

    /// <summary>Grid points between two drawn lines.</summary>
    public int Step { get; private set; } = 1;

    /// <summary>Lines drawn along each axis.</summary>
    public int LinesPerAxis { get; private set; }

    /// <summary>Distance between two drawn lines in world units.</summary>
    public float LinePitch { get; private set; }

    /// <summary>
    /// Lays the lines over <paramref name="points"/> grid points of <paramref name="pitch"/> each way,
    /// starting at the grid's origin, at height <paramref name="level"/>.
    /// </summary>
    public void Lay(Vector3 origin, float level, float pitch, int points)
    {
        foreach (var old in GetComponents<MeshRenderer>()) Destroy(old);
        if (points <= 0 || pitch <= 0f) return;
        Step = (points + MaxLinesPerAxis - 1) / MaxLinesPerAxis;
        LinesPerAxis = (points + Step - 1) / Step;
        LinePitch = pitch * Step;
        transform.position = new Vector3(origin.X, level, origin.Z);
        transform.rotation = Quaternion.Identity;
        var extent = (LinesPerAxis - 1) * LinePitch;
        for (var k = 0; k < LinesPerAxis; k++)
        {
            var at = k * LinePitch;
            Strip(new Vector3(at, lift, extent * 0.5f), new Vector3(lineWidth, 0.02f, extent + lineWidth));
            Strip(new Vector3(extent * 0.5f, lift, at), new Vector3(extent + lineWidth, 0.02f, lineWidth));
        }
    }

    private void Strip(Vector3 offset, Vector3 size)
    {
        var r = gameObject.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Cube;
        r.offset = offset;
        r.size = size;
        r.color = color;
    }
}
