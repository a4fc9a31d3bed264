using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Base;

/// <summary>
/// What every placed building shares (item, id, class, level, cost, selection marker). It hands
/// the object to its role component in idle or attack mode, and runs the role's death in a match.
/// </summary>
public sealed partial class Building : Component, IHealthBuildingDeath
{
    public InventoryItem Data = new();
    public int Id;
    public string BuildClass = "";
    public bool isCore;
    public bool isPrimary;
    public bool isSecondary;
    public bool isTrap;
    public bool isWall;
    public int minDist = 20;
    public GameObject? SelectMarker;
    public GameObject? WallSelectCanvas;
    public Vector3 Pos;
    public TextMesh? LevelText;
    public Color AttackSelectColor = new(0.88f, 0.31f, 0.29f);
    public Color EditSelectColor = new(0.96f, 0.71f, 0.14f);
    public Color BaseSelectColor = Color.white;
    public bool IdleMode;
    public bool AttackMode;
    public int lvl;
    public int cost;

    /// <summary>Set by the first death; a later call (a wall hit again while it dissolves) does nothing.</summary>
    public bool isDead;

    public void Initiate()
    {
        Id = ItemNumbers.Id(Data);
        BuildClass = Data.ItemClass;
        lvl = ItemNumbers.Int(Data, "lvl");
        cost = ItemNumbers.Int(Data, "cost");
        if (LevelText) LevelText!.text = lvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (IdleMode && !AttackMode) IdleState();
        else if (AttackMode && !IdleMode) AttackState();
        Pos = transform.position;
    }

    public void IdleState() => StartRoles(idle: true);

    public void AttackState() => StartRoles(idle: false);

    private void StartRoles(bool idle)
    {
        foreach (var role in FlaggedRoles())
            role.StartRole(Data, idle, !idle);
    }

    /// <summary>The role components the template's flags name, in the order core, defence, guard, trap, wall.</summary>
    private IEnumerable<IBuildingRole> FlaggedRoles()
    {
        var roles = GetComponents<IBuildingRole>();
        foreach (var (flag, kind) in Flags())
        {
            if (!flag) continue;
            foreach (var r in roles)
                if (r.Role == kind) { yield return r; break; }
        }
    }

    private (bool, BuildingRole)[] Flags() => new[]
    {
        (isCore, BuildingRole.Core), (isPrimary, BuildingRole.Defence), (isSecondary, BuildingRole.Guard),
        (isTrap, BuildingRole.Trap), (isWall, BuildingRole.Wall),
    };

    public void Death()
    {
        if (isDead) return;
        isDead = true;
        if (isCore) BattleHooks.CoreDestroyed();
        foreach (var role in FlaggedRoles())
        {
            if (role.Role is BuildingRole.Core or BuildingRole.Wall) continue;
            if (role is Component c) c.CancelInvoke();
            role.StopRole();
        }
        if (cost > 0) BattleHooks.AddLoot(cost);
    }
}
