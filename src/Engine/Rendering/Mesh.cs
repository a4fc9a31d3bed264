namespace CoreIsles.Engine.Rendering;

/// <summary>
/// The primitive shapes a <see cref="MeshRenderer"/> draws. Each fits the unit box centred on
/// the object's origin; the renderer's size stretches it.
/// </summary>
public enum Mesh
{
    /// <summary>1 × 1 × 1.</summary>
    Cube,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>Diameter 1, height 1, along y.</summary>
    Cylinder,

    /// <summary>Base of diameter 1 at y −0.5, tip at y +0.5.</summary>
    Cone,

    /// <summary>Diameter 0.5, total height 1 (caps included), along y.</summary>
    Capsule,

    /// <summary>1 × 1 in the xz plane, facing up (+y); seen from below it is not drawn.</summary>
    Plane,

    /// <summary>A torus in the xz plane: outer diameter 1, tube diameter 0.2.</summary>
    Ring,
}
