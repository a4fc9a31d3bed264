/*
 * Stores an object's local position, rotation and scale and derives its world placement through
 * the parent chain. World setters convert their value into the parent's space and write the local
 * one, so the local values stay the single source. The world matrix is cached and rebuilt on the
 * first read after a change. Local setters, reparenting and copying all end in MarkDirty, which
 * flags the whole subtree and raises Changed throughout it. SetParent keeps the parent link and
 * both children lists in step.
 */
using System.Numerics;

namespace CoreIsles.Engine.Core;

/// <summary>Position, rotation and scale of an object, and its place among its parent's children.</summary>
public class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    /// <summary>
    /// True from the start so that the first read builds the matrix. Descendants must be flagged
    /// along with their ancestor, because their cached matrices contain its placement.
    /// </summary>
    private bool worldDirty = true;

    /// <summary>Raised when the world placement changes (here or above); physics re-indexes colliders on it.</summary>
    internal event Action? Changed;

    public GameObject gameObject { get; internal set; } = null!;

    public Transform? parent { get; private set; }

    public int childCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    public string name { get => gameObject.name; set => gameObject.name = value; }

    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public Vector3 localPosition
    {
        get => localPositionValue;
        set { localPositionValue = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set { localRotationValue = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => EulerMath.ToEuler(localRotationValue);
        set => localRotation = EulerMath.FromEuler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                // Vectors are rows here, so the leftmost factor acts first: scale, rotation,
                // translation, then the parent's matrix. Reading the parent's property rebuilds
                // stale ancestors on the way.
                var local = Matrix4x4.CreateScale(localScaleValue)
                    * Matrix4x4.CreateFromQuaternion(localRotationValue)
                    * Matrix4x4.CreateTranslation(localPositionValue);
                worldMatrix = parent == null ? local : local * parent.localToWorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        // With an unrotated parent at (10, 0, 0) scaled by 2, setting (14, 0, 0) stores (14 - 10)
        // / 2 = 2 as the local x.
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        // The right-hand quaternion applies first, so the local turn comes before the parent's.
        // The setter cancels the parent's turn by putting its inverse on the left.
        get => parent == null ? localRotationValue : parent.rotation * localRotationValue;
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => EulerMath.ToEuler(rotation);
        set => rotation = EulerMath.FromEuler(value);
    }

    /// <summary>
    /// Multiplies scales axis by axis and ignores rotation, so below a rotated, unevenly scaled
    /// parent it can differ from what the matrix does.
    /// </summary>
    public Vector3 lossyScale => parent == null ? localScaleValue : parent.lossyScale * localScaleValue;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Transform root => parent == null ? this : parent.root;

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);

    /// <summary>
    /// A zero scale on one axis, here or above, leaves the matrix without an inverse; the fallback
    /// then only subtracts the position, without undoing rotation or scale.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 p) =>
        Matrix4x4.Invert(localToWorldMatrix, out var inv) ? Vector3.Transform(p, inv) : p - position;

    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);

    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    public void Translate(Vector3 delta, bool worldSpace = false) =>
        position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Rotates by Euler angles in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = EulerMath.FromEuler(eulerDegrees);
        // Multiplying on the left turns about the world axes, on the right about the object's own.
        rotation = worldSpace ? q * rotation : rotation * q;
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathf.Deg2Rad);
        // Swings the offset from the point, then turns the object by the same angle. From (1, 0,
        // 0), 90 degrees about the y axis through the origin leads to (0, 0, -1).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var dir = target - position;
        // The limit is on the squared length, so a target within 0.00001 units gives no usable
        // direction and the rotation stays as it is.
        if (dir.LengthSquared() > 1e-10f) rotation = LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        // When up is parallel to forward their cross product vanishes, so the x axis stands in.
        // Looking straight up with up = y gives r = z and u = x.
        if (r.LengthSquared() < 1e-12f) r = Vector3.Cross(Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // The walk starts at newParent itself, so parenting to oneself is refused too. It runs
        // before any link changes, so a throw leaves the tree intact.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("An object cannot be its own ancestor.");
        // World values must be read before relinking, since these getters go through the current
        // parent.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            localPosition = newParent == null ? worldPos : newParent.InverseTransformPoint(worldPos);
            localRotation = newParent == null ? worldRot : Quaternion.Inverse(newParent.rotation) * worldRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        else
        {
            MarkDirty();
        }
        gameObject.OnParentChanged();
    }

    /// <summary>
    /// A world scale of 6 under a parent scale of 2 becomes 3; under 0 it stays 6 instead of
    /// becoming infinite.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        // The count is taken after the removal, so among three children int.MaxValue clamps to 2,
        // the last place.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by name; "a/b" walks a path of child names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first live child with the name wins, and the search doesn't back up to try a
            // later one of the same name.
            foreach (var c in current.children)
                if (c.gameObject.IsAlive && c.name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var p = this; p != null; p = p.parent)
            if (p == other) return true;
        return false;
    }

    /// <summary>Copies the local placement (and, in subclasses, layout values) of another transform.</summary>
    public virtual void CopyLocalFrom(Transform source)
    {
        // Writes the fields directly so that listeners are notified once, not once per value.
        localPositionValue = source.localPositionValue;
        localRotationValue = source.localRotationValue;
        localScaleValue = source.localScaleValue;
        MarkDirty();
    }

    internal void DetachForDestroy() => parent?.children.Remove(this);

    private void MarkDirty()
    {
        // An already dirty transform still notifies, because Changed must report each move even if
        // nobody has read the matrix since the last one.
        if (worldDirty) { DirtyChildren(); return; }
        worldDirty = true;
        DirtyChildren();
    }

    private void DirtyChildren()
    {
        // Children notify before their parent. Handlers must not add or remove siblings, as the
        // list is being enumerated.
        foreach (var c in children)
        {
            c.worldDirty = true;
            c.DirtyChildren();
        }
        Changed?.Invoke();
        OnTransformChanged();
    }

    /// <summary>Hook for subclasses that lay out on change.</summary>
    protected virtual void OnTransformChanged() { }
}
