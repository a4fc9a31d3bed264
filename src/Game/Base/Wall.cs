using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Base;

/// <summary>
/// A wall segment: one per grid point; wherever two stand side by side a shield plane joins them.
/// In a match the planes carry the wall's shield as hit points, and a dying segment dissolves.
/// The editor's selection and laying handles live in the partial file of the handles.
/// </summary>
public sealed partial class Wall : BuildingRoleComponent
{
    public int WallId;
    public List<GameObject> NearestWalls = new();
    public List<GameObject> NearestObjects = new();
    public Template? ShieldPlane;
    public bool isShieldsDrawn;
    public GameObject[] LvlObjs = Array.Empty<GameObject>();
    public Template? WallDragArrow;
    public int lvl;
    public int shieldpoints;
    public GameObject[] DrawArrows = Array.Empty<GameObject>();
    public List<GameObject> WallArrows = new();
    public List<GameObject> Shields = new();
    public float Range = 0.5f;
    public bool hasDissolveEffect;
    public MeshRenderer[] DissolveMeshObjects = Array.Empty<MeshRenderer>();
    public SkinnedMeshRenderer[] DissolveSkinnedMeshObjects = Array.Empty<SkinnedMeshRenderer>();
    public Material? DissolveMat;
    public float DissolveAmount;
    public float DissolveRate = 0.1f;

    public override BuildingRole Role => BuildingRole.Wall;

    public override void Initiate()
    {
        if (ItemNumbers.HasId(Data))
        {
            shieldpoints = ItemNumbers.Int(Data, "shield");
            lvl = ItemNumbers.Int(Data, "lvl");
        }
        // A level past the looks the template has leaves the looks as they are.
        if (lvl > 0 && lvl <= LvlObjs.Length)
        {
            foreach (var look in LvlObjs) if (look) look.SetActive(false);
            if (LvlObjs[lvl - 1]) LvlObjs[lvl - 1].SetActive(true);
        }
        Log.Info("WALL_INITIATED!");
        Invoke(nameof(ShieldInit), 1f);
    }

    /// <summary>The search waits a second so every segment of a build stands before it looks.</summary>
    public void ShieldInit() => FindNearestObjects();

    public void FindNearestObjects()
    {
        NearestWalls.Clear();
        NearestObjects.Clear();
        foreach (var hit in EnginePhysics.OverlapSphere(transform.position, Range))
        {
            var go = hit.gameObject;
            if (go == gameObject || NearestWalls.Contains(go) || NearestObjects.Contains(go)) continue;
            if (go.CompareTag(ObjectTags.Wall)) NearestWalls.Add(go);
            else if (go.CompareTag(ObjectTags.Building) || go.CompareTag(ObjectTags.Defence) || go.CompareTag(ObjectTags.Obstacle))
                NearestObjects.Add(go);
        }
        if (NearestWalls.Count == 0) return;
        if (IdleMode) DrawShieldPlane();
        else if (AttackMode) DrawAttackShields();
    }

    public void DrawShieldPlane() => DrawShields(false);

    public void DrawAttackShields() => DrawShields(true);

    private void DrawShields(bool withHitpoints)
    {
        if (isShieldsDrawn || ShieldPlane == null) return;
        foreach (var neighbour in NearestWalls)
        {
            if (!neighbour) continue;
            var dir = neighbour.transform.position - transform.position;
            if (dir.LengthSquared() < 1e-8f) continue;
            var e = EulerMath.ToEuler(Transform.LookRotation(Vector3.Normalize(dir), Vector3.UnitY));
            var rotation = EulerMath.FromEuler(e.X, e.Y + 180f, e.Z);
            var plane = Instantiate(ShieldPlane, transform.position, rotation, transform);
            Shields.Add(plane);
            var shield = plane.GetComponent<ShieldPlane>();
            if (shield) shield!.ParentWall = gameObject;
            if (withHitpoints && plane.GetComponent<Health>() is { } health)
                health.MaxHealth = health.CurrentHealth = shieldpoints;
        }
        isShieldsDrawn = true;
    }

    /// <summary>Removes the laying handles shown for this segment.</summary>
    public void RemoveArrows()
    {
        foreach (var arrow in WallArrows) if (arrow) Destroy(arrow);
        WallArrows.Clear();
    }

    protected override void OnDestroy() => RemoveArrows();
}
