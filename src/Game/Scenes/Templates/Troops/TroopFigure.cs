/*
 * Assembles a troop's visible body from simple meshes and keeps hold of the transforms that
 * animation and weapons need. Build creates a scaled Figure node under the unit's root, hangs body
 * parts on it through Part, and places Pivot nodes at the shoulders and wing roots for TroopPose
 * to turn. Weapon code goes on adding shapes through the same Part and Pivot, so that they land in
 * the shared Parts list with the same set of looks.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// A small figure from primitives: capsule body and sphere head, orange for ground troops,
/// white with wings for air troops, trimmed in the troop's accent colour. Every part can swap
/// to its ice and invisible looks.
/// </summary>
public sealed class TroopFigure
{
    public static readonly Color GroundBody = Color.Hex("#F08A24");
    public static readonly Color GroundHead = Color.Hex("#F7B267");
    public static readonly Color AirBody = Color.Hex("#F4F6FA");
    public static readonly Color AirHead = Color.Hex("#DDE2EC");

    /// <summary>
    /// These materials are shared by all figures and are mostly white; a part's colour sits on its
    /// renderer. Changing one of them here would change every troop that uses it.
    /// </summary>
    private static readonly Material plain = new(Color.white, MaterialKind.Normal, "TroopNormal");
    private static readonly Material glow = new(Color.white, MaterialKind.Normal, "TroopGlow") { emission = 0.8f };
    private static readonly Material ice = new(Color.Hex("#A8E6FF"), MaterialKind.Ice, "TroopIce");
    private static readonly Material ghost = new(Color.white, MaterialKind.Invisible, "TroopInvisible");

    /// <summary>
    /// Set by Build, or by the object initializer when a second figure is made for another arm, so
    /// both must be filled before the figure is handed on.
    /// </summary>
    public Transform Figure = null!;
    public Transform Arm = null!;
    public Transform? WingLeft, WingRight;

    /// <summary>An effect that streams while the unit attacks, for kinds whose timers do the hurting.</summary>
    public ParticleSystem? Aura;
    /// <summary>
    /// Can be set at creation so that two figure objects share one list: the dual fighter's left
    /// arm passes the first figure's list and its parts are registered with the rest.
    /// </summary>
    public List<MeshRenderer> Parts { get; init; } = new();

    public static TroopFigure Build(Transform root, TroopSpec troop)
    {
        var f = new TroopFigure();
        // The scale goes on the Figure node alone, so the positions and sizes below are in
        // unscaled figure units and hold for every troop size.
        var s = troop.Scale * TroopBuilder.FigureScale * TroopBuilder.LookScale;
        f.Figure = new GameObject("Figure", null, root).transform;
        f.Figure.localScale = new Vector3(s, s, s);
        var body = troop.Air ? AirBody : GroundBody;
        var head = troop.Air ? AirHead : GroundHead;
        f.Part("Body", f.Figure, Mesh.Capsule, new Vector3(0f, 3.4f, 0f), new Vector3(5f, 5.6f, 5f), body);
        f.Part("Head", f.Figure, Mesh.Sphere, new Vector3(0f, 7.3f, 0f), new Vector3(2.7f, 2.7f, 2.7f), head);
        f.Part("Visor", f.Figure, Mesh.Cube, new Vector3(0f, 7.4f, 1.1f), new Vector3(1.9f, 0.6f, 0.6f), troop.Accent, glowing: true);
        f.Part("Belt", f.Figure, Mesh.Cylinder, new Vector3(0f, 3.2f, 0f), new Vector3(2.75f, 0.55f, 2.75f), troop.Accent);
        if (!troop.Air)
        {
            f.Part("LegLeft", f.Figure, Mesh.Capsule, new Vector3(-0.7f, 0.9f, 0f), new Vector3(1.8f, 2f, 1.8f), body);
            f.Part("LegRight", f.Figure, Mesh.Capsule, new Vector3(0.7f, 0.9f, 0f), new Vector3(1.8f, 2f, 1.8f), body);
        }
        else
        {
            // The pivot marks the wing root. The wing is 4.8 long and centred 2.4 out, so its
            // inner edge meets the pivot and TroopPose's flapping turns it about the root, not its
            // middle. Ground troops leave both pivots null, and TroopPose then skips the flap.
            f.WingLeft = f.Pivot("WingLeft", f.Figure, new Vector3(-1.1f, 5f, -0.3f));
            f.WingRight = f.Pivot("WingRight", f.Figure, new Vector3(1.1f, 5f, -0.3f));
            f.Part("Wing", f.WingLeft, Mesh.Cube, new Vector3(-2.4f, 0f, 0f), new Vector3(4.8f, 0.25f, 2.2f), AirBody);
            f.Part("Wing", f.WingRight, Mesh.Cube, new Vector3(2.4f, 0f, 0f), new Vector3(4.8f, 0.25f, 2.2f), AirBody);
            f.Part("Tip", f.WingLeft, Mesh.Cube, new Vector3(-4.6f, 0f, 0f), new Vector3(0.6f, 0.3f, 2.3f), troop.Accent);
            f.Part("Tip", f.WingRight, Mesh.Cube, new Vector3(4.6f, 0f, 0f), new Vector3(0.6f, 0.3f, 2.3f), troop.Accent);
        }
        // TroopPose overwrites this pivot's rotation on each living frame, so a fixed tilt for a
        // hand or weapon belongs on a child of it.
        f.Arm = f.Pivot("Arm", f.Figure, new Vector3(1.7f, 5f, 0.2f));
        f.Part("Hand", f.Arm, Mesh.Sphere, new Vector3(0f, -0.6f, 0.4f), new Vector3(1.1f, 1.1f, 1.1f), head);
        return f;
    }

    /// <summary>
    /// An empty node with no shape, which gives the parts under it a point to turn around.
    /// </summary>
    public Transform Pivot(string name, Transform parent, Vector3 at)
    {
        var t = new GameObject(name, null, parent).transform;
        t.localPosition = at;
        return t;
    }

    /// <summary>One shape with its normal, ice and invisible looks.</summary>
    public MeshRenderer Part(string name, Transform parent, Mesh mesh, Vector3 at, Vector3 size, Color color, bool glowing = false, Vector3? turn = null)
    {
        var go = new GameObject(name, null, parent);
        go.transform.localPosition = at;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.size = size;
        r.color = color;
        // The turn goes to the renderer, so the part's transform keeps its own rotation.
        if (turn is { } e) r.eulerAngles = e;
        r.material = glowing ? glow : plain;
        var looks = go.AddComponent<ChangeMaterial>();
        looks.isMesh = true;
        // Slot 0 repeats the starting material, so that a part going back to its normal look
        // regains its glow or plainness. The order is normal, ice, invisible for every part.
        looks.material = new List<Material> { glowing ? glow : plain, ice, ghost };
        Parts.Add(r);
        return r;
    }
}
