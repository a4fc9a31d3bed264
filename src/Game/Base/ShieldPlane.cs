using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Base;

/// <summary>
/// The translucent plane between two wall segments. Both segments of a pair draw one towards the
/// other; the plane that starts second finds the first inside its scan box and removes itself.
/// </summary>
public sealed class ShieldPlane : Component
{
    public GameObject? ParentWall;
    public List<GameObject> NearestShields = new();
    public Vector3 ShieldScanRange = new(0.3f, 0.5f, 0.3f);
    public double lastInterval;
    public GameObject? Plane;
    public GameObject[] LvlObjs = Array.Empty<GameObject>();

    protected override void Start()
    {
        CheckShields();
        if (!gameObject.IsAlive) return;
        Log.Info("SHIELD_INITIATED!");
        lastInterval = Time.realtimeSinceStartup;
        var wall = ParentWall ? ParentWall!.GetComponent<Wall>() : null;
        var level = wall ? wall!.lvl : 0;
        if (level <= 0) return;
        var look = LookIndex(level);
        if (look >= LvlObjs.Length) return;
        foreach (var o in LvlObjs) if (o) o.SetActive(false);
        if (LvlObjs[look]) LvlObjs[look].SetActive(true);
    }

    /// <summary>The look of a wall level: 1-5 → 0, 6-7 → 1, 8-9 → 2, 10 and up → 3.</summary>
    public static int LookIndex(int level) => level switch
    {
        <= 5 => 0,
        <= 7 => 1,
        <= 9 => 2,
        _ => 3,
    };

    public void CheckShields()
    {
        var centre = Plane ? Plane!.transform : transform;
        var q = centre.rotation;
        // The box turns by the quaternion's components read as degrees, so it stays all but axis-aligned.
        var orientation = EulerMath.FromEuler(q.X, q.Y, q.Z);
        NearestShields.Clear();
        foreach (var hit in EnginePhysics.OverlapBox(centre.position, ShieldScanRange, orientation))
        {
            var go = hit.gameObject;
            if (go == gameObject || !go.CompareTag(ObjectTags.ShieldPlane) || NearestShields.Contains(go)) continue;
            NearestShields.Add(go);
        }
        foreach (var other in NearestShields)
        {
            var shield = other.GetComponent<ShieldPlane>();
            if (!shield || shield!.lastInterval <= lastInterval) continue;
            if (ParentWall && ParentWall!.GetComponent<Wall>() is { } wall) wall.Shields.Remove(gameObject);
            Destroy(gameObject);
            return;
        }
    }
}
