/*
 * Shows one of several looks by core level, gathers nearby objects, and handles selection and
 * death. Initiate reads the position and the game mode at the moment it runs, so the obstacle must
 * already stand in its place and, in an attack, the island must exist. EditSelect passes
 * NearestObjects and WallArrows to the laying handles; Cancel hides that selection and removes the
 * handles, and OnDestroy removes them as well.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Base;

/// <summary>
/// A grass or brick obstacle on a grid point. Its look follows the signed-in player's core level;
/// a brick obstacle on an attacked island takes that island's brick hit points. The editor's
/// selection with laying handles lives in the partial file of the handles.
/// </summary>
public sealed partial class Obstacle : Component
{
    public const int Grass = 0;
    public const int Brick = 1;

    public int ObstacleId;
    public int hitpoints;
    public List<GameObject> NearestObjects = new();
    public GameObject[] LvlObjs = Array.Empty<GameObject>();
    public Vector3 Pos;
    public ParticleSystem? DeathEffect;
    public int Level;
    public Template? WallDragArrow;
    public GameObject? SelectMarker;
    public GameObject? SelectCanvas;
    public GameObject[] DrawArrows = Array.Empty<GameObject>();
    public List<GameObject> WallArrows = new();
    public float Range = 0.5f;

    public void Initiate()
    {
        Pos = transform.position;
        foreach (var look in LvlObjs) if (look) look.SetActive(false);
        Level = BaseHooks.PlayerCoreLevel();
        // Every look was hidden above, so at most one shows: level 5 gives index 1, while level 11
        // gives -1 and none is shown.
        var index = LookIndex(Level);
        if (index >= 0 && index < LvlObjs.Length && LvlObjs[index]) LvlObjs[index].SetActive(true);
        if (ObstacleId == Brick && GameManager.isAttacking)
        {
            var island = GridSession.AttackIsland();
            var islandBase = island ? island!.GetComponent<Base>() : null;
            // Without an attacked island that carries a Base, the brick gets 0 hit points, and
            // Health, if present, takes that 0 as both maximum and current value.
            hitpoints = islandBase ? islandBase!.BrickHitpoints : 0;
            if (GetComponent<Health>() is { } health) health.MaxHealth = health.CurrentHealth = hitpoints;
        }
    }

    /// <summary>The look of a core level: 0-3 → 0, 4-6 → 1, 7-10 → 2, anything else none (-1).</summary>
    public static int LookIndex(int level) => level switch
    {
        >= 0 and <= 3 => 0,
        >= 4 and <= 6 => 1,
        >= 7 and <= 10 => 2,
        _ => -1,
    };

    public void FindNearestObjects()
    {
        NearestObjects.Clear();
        foreach (var hit in EnginePhysics.OverlapSphere(transform.position, Range))
        {
            var go = hit.gameObject;
            // An object hit through several colliders is listed once, and the obstacle itself is
            // left out.
            if (go == gameObject || NearestObjects.Contains(go)) continue;
            if (go.CompareTag(ObjectTags.Building) || go.CompareTag(ObjectTags.Defence)
                || go.CompareTag(ObjectTags.Wall) || go.CompareTag(ObjectTags.Obstacle))
                NearestObjects.Add(go);
        }
    }

    public void Select()
    {
        if (SelectMarker) SelectMarker!.SetActive(true);
    }

    /// <summary>
    /// The delayed AttackCancel is found by its method name and hides only the marker, not the edit
    /// canvas or the handles.
    /// </summary>
    public void AttackSelect()
    {
        Select();
        Invoke(nameof(AttackCancel), 2f);
    }

    public void AttackCancel()
    {
        if (SelectMarker) SelectMarker!.SetActive(false);
    }

    public void Cancel()
    {
        if (SelectMarker) SelectMarker!.SetActive(false);
        DragSwitch.Set(gameObject, false);
        if (SelectCanvas) SelectCanvas!.SetActive(false);
        RemoveArrows();
    }

    public void Death()
    {
        DeathEffect?.Play();
        // The two-second delay keeps the object in the scene while the effect plays; its handles
        // go when OnDestroy runs.
        Destroy(gameObject, 2f);
    }

    public void RemoveArrows()
    {
        foreach (var arrow in WallArrows) if (arrow) Destroy(arrow);
        WallArrows.Clear();
    }

    protected override void OnDestroy() => RemoveArrows();
}
