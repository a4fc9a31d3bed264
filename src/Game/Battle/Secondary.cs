using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>
/// A guard building: it defends by troops. A stationary guard on the roof attacks whom the
/// building picks; a moving guard walks out as a full troop unit; a spawner releases a troop
/// every <see cref="InstantiateRate"/> seconds; a gate opens on a target and lets its troop out.
/// The loops live in the partial files beside this one.
/// </summary>
public sealed partial class Secondary : BuildingRoleComponent
{

    // Animated gate.
    public bool isAnimatedTransition;
    public bool isAnimatedStarted;
    public GameObject? AnimatedObj;
    public GameObject? ShowTroop;
    public float TroopActivationTime = 1f;

    public bool AttackStarted;
    public bool isDead;
    public GameObject? Target;
    public string PrimaryTag = ObjectTags.DefaultTarget;
    public string SecondaryTag = ObjectTags.DefaultTarget;

    // Figures.
    public bool isStationaryTroop;
    public GameObject? StationaryGuard;
    public bool isMoveableTroop;
    public GameObject? MoveableTroop;

    // Spawner.
    public bool isInstantiateTroop;
    public Template? InstantiateTroop;
    public float InstantiateRate = 10f;
    public Transform? InstantiatePoint;
    public ParticleSystem? InstantiateEffect;
    public AudioSource? Audio;
    public AudioClip? InstantiateSoundFx;

    public int lvl;
    public int hitpoints;
    public int Range;
    public int Damagepoints;

    // The dispatch's set-up is the one that counts; the start runs it only when nobody did.
    private bool setUp;

    public override BuildingRole Role => BuildingRole.Guard;

    /// <summary>The building's death: its guard takes 1000 unless it waits behind a gate.</summary>
    public override void StopRole()
    {
        if (!isAnimatedTransition)
        {
            var guard = isStationaryTroop && !isMoveableTroop ? StationaryGuard
                : isMoveableTroop && !isStationaryTroop ? MoveableTroop : null;
            if (guard) guard!.GetComponent<Health>()?.Damage(1000f);
        }
        isDead = true;
    }

    protected override void Start()
    {
        if (!setUp) Initiate();
    }

    public override void Initiate()
    {
        setUp = true;
        if (ItemNumbers.HasId(Data))
        {
            hitpoints = ItemNumbers.Int(Data, "hit");
            lvl = ItemNumbers.Int(Data, "lvl");
            Range = ItemNumbers.Int(Data, "range");
            Damagepoints = ItemNumbers.Int(Data, "dam");
        }
        if (IdleMode && !AttackMode)
        {
            HomeState();
            return;
        }
        if (!AttackMode || IdleMode) return;
        if (isAnimatedTransition)
        {
            if (!IsInvoking(nameof(CheckTarget))) InvokeRepeating(nameof(CheckTarget), 0f, 0.5f);
        }
        else if (isInstantiateTroop)
        {
            InvokeRepeating(nameof(Instantiator), 0f, InstantiateRate);
        }
        else if (isStationaryTroop && !isMoveableTroop)
        {
            if (Unit(StationaryGuard) is { } unit)
            {
                SetGuard(unit);
                unit.Initiate();
                StationaryGuard!.tag = ObjectTags.Untargetable;
            }
            Activate();
        }
        else if (isMoveableTroop && !isStationaryTroop && Unit(MoveableTroop) is { } mover)
        {
            SetMover(mover);
            mover.Initiate();
            MoveableTroop!.transform.SetParent(transform.parent, true);
        }
        var health = GetComponent<Health>();
        if (health != null) health.MaxHealth = health.CurrentHealth = hitpoints;
    }

    public void HomeState()
    {
        if (isStationaryTroop && !isMoveableTroop && Unit(StationaryGuard) is { } unit)
        {
            SetGuard(unit);
            StationaryGuard!.tag = ObjectTags.Untargetable;
        }
        else if (isMoveableTroop && !isStationaryTroop && Unit(MoveableTroop) is { } mover)
        {
            // At home and on a visited base the guard stands by its building: no loop, no search.
            SetMover(mover);
            mover.isMovingGuard = false;
            mover.GuardMode = true;
            mover.Initiate();
        }
    }

    private void SetGuard(Soldier unit)
    {
        unit.GuardMode = true;
        unit.hitpoints = hitpoints;
        unit.lvl = lvl;
        unit.damagepoints = Damagepoints;
    }

    private void SetMover(Soldier unit)
    {
        unit.isMovingGuard = true;
        unit.hitpoints = hitpoints;
        unit.Range = Range;
        unit.damagepoints = Damagepoints;
        unit.lvl = lvl;
    }

    private static Soldier? Unit(GameObject? figure) => figure ? figure!.GetComponent<Soldier>() : null;
}
