/*
 * Holds a box's placement and derives from it, on each call, the world axes, local coordinates and
 * enclosing axis-aligned box that the shape tests and broad phase use; Rotation must be of unit
 * length.
 */
using System.Numerics;

namespace CoreIsles.Engine.Physics;

/// <summary>A box in world space: centre, rotation and half sizes along its own axes.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents)
{
    public Vector3 AxisX => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 AxisY => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 AxisZ => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Center, Quaternion.Conjugate(Rotation));

    public Bounds Bounds
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            var h = HalfExtents;
            // Matrix rows are the box's turned axes, so each column sums their reach along one
            // world axis: half sizes (2, 1, 1) turned 90° about Y give (1, 1, 2).
            var e = new Vector3(
                MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
                MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
                MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
            return new Bounds(Center, e * 2f);
        }
    }
}
