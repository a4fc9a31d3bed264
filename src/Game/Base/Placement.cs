using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Base;

/// <summary>
/// Where a home object may stand: on a grid point no other home object stands on, and with its
/// footprint clear of buildings, defences and wall segments (traps and obstacles may lie under it).
/// The move of a placed object, a card's drop and the laying handles share this rule; the server
/// holds the same one-object-per-point rule.
/// </summary>
public static class Placement
{
    /// <summary>Half the footprint of a wall segment: its post, short of the arms that reach towards its neighbours.</summary>
    public static readonly Vector3 PostHalf = new(0.3f, 1f, 0.3f);

    /// <summary>True when <paramref name="self"/> may not stand at <paramref name="at"/>.</summary>
    public static bool Blocked(GameObject? self, Vector3 at, Vector3 footprintHalf) =>
        PointTaken(self, at) || Contacts(self, at, footprintHalf).Count > 0;

    /// <summary>Another home object stands on the grid point of <paramref name="at"/>.</summary>
    public static bool PointTaken(GameObject? self, Vector3 at)
    {
        var point = GridPoint(at);
        foreach (var go in HomeObjects())
            if (go && go != self && GridPoint(go.transform.position) == point) return true;
        return false;
    }

    /// <summary>The buildings, defences and wall segments the footprint at <paramref name="at"/> meets, each once.</summary>
    public static List<GameObject> Contacts(GameObject? self, Vector3 at, Vector3 footprintHalf)
    {
        var found = new List<GameObject>();
        var centre = new Vector3(at.X, footprintHalf.Y, at.Z);
        foreach (var hit in EnginePhysics.OverlapBox(centre, footprintHalf * 0.98f, Quaternion.Identity, includeTriggers: false))
        {
            var go = BlockingOwner(hit.gameObject);
            if (go != null && go != self && !found.Contains(go)) found.Add(go);
        }
        return found;
    }

    /// <summary>The building, defence or wall segment a collider belongs to (it or the nearest tagged object above it).</summary>
    private static GameObject? BlockingOwner(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            var o = t.gameObject;
            if (o.CompareTag(ObjectTags.Building) || o.CompareTag(ObjectTags.Defence) || o.CompareTag(ObjectTags.Wall)) return o;
            if (o.tag != GameObject.Untagged) return null;
        }
        return null;
    }

    /// <summary>Half the footprint of a placed object: its box collider's, or a segment's post.</summary>
    public static Vector3 FootprintHalf(GameObject go)
    {
        if (go.CompareTag(ObjectTags.Wall)) return PostHalf;
        var box = go.GetComponent<Engine.Physics.BoxCollider>();
        return box ? box!.size * 0.5f : PostHalf;
    }

    /// <summary>
    /// Where the ray from the camera through the pointer meets the level plane at height
    /// <paramref name="y"/> (the camera looks down at a slant, so this keeps a dragged object under
    /// the pointer); straight ahead of the camera when the ray runs level.
    /// </summary>
    public static Vector3 PointerOnPlane(Engine.Rendering.Camera cam, float y)
    {
        var ray = cam.ScreenPointToRay(Engine.Input.Input.mousePosition);
        if (MathF.Abs(ray.direction.Y) < 1e-6f) return ray.origin;
        return ray.GetPoint((y - ray.origin.Y) / ray.direction.Y);
    }

    /// <summary>The grid point of a position on x and z (pitch 1, halfway to the even point).</summary>
    public static (float X, float Z) GridPoint(Vector3 p) =>
        (MathF.Round(p.X, MidpointRounding.ToEven), MathF.Round(p.Z, MidpointRounding.ToEven));

    /// <summary>Every object of the home base: the core, the buildings, the segments and the obstacles.</summary>
    public static IEnumerable<GameObject> HomeObjects()
    {
        if (Loader.Core) yield return Loader.Core!;
        foreach (var list in new[] { Loader.UserBuildings, Loader.Walls, Loader.GrassWalls, Loader.BrickWalls })
            foreach (var go in list)
                if (go) yield return go;
    }
}
