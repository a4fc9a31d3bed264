using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Battle;

/// <summary>
/// A trap of an attacked base. Hidden, it scans its trigger range once a second; the first catch
/// arms it and it fires 2 s later, on everything it ever caught. One-shot kinds burst and remove
/// themselves; a defence trap reveals itself (tag "def") and fights like a defence weapon.
/// At home and in a visit it does nothing. The kinds live in the partial files beside this one.
/// </summary>
public sealed partial class Trap : BuildingRoleComponent
{
    // Trigger.
    public GameObject?[] DisableObjects = Array.Empty<GameObject?>();
    public string PrimaryTag = ObjectTags.DefaultTarget;
    public string SecondaryTag = ObjectTags.DefaultTarget;
    public string MethodName = "";
    public bool isDefenseBuilding;
    public int lvl;
    public int damagepoints;
    public int KillRadius;
    public int TriggerRange;
    public CoreIsles.Engine.Physics.Collider[] hitColliders = Array.Empty<CoreIsles.Engine.Physics.Collider>();
    public List<GameObject> NearestObjects = new();

    // Bursts.
    public Template? ExplosionEffect;
    public Template? ScorchEffect;
    public float freezetime;

    // The units the freeze stopped, released together.
    private readonly List<Soldier> frozen = new();

    // Air mine.
    public Template? AirBomb;
    public Transform? TriggerPoint;
    public Material? AirMineStateMat;

    // Pull and push.
    public float SuckTime;
    public float SuckTimeLimit = 10f;
    public float SuckStrength = 1f;
    public float SuckFrequency = 1f;

    // Troop drop, rockets, lightning, magnet, disruptor.
    public Transform? InstantiatePoint;
    public Template? TroopTemplate;
    public Template?[] Rockets = Array.Empty<Template?>();
    public Transform? LaunchPoint;
    public ParticleSystem? RocketMuzzeleFire;
    public LightningBolt?[] LightningLines = Array.Empty<LightningBolt?>();
    public GameObject? ElectricHitFx;
    public bool isLightning;
    public GameObject? MagnetFx;
    public bool isMagnet;
    public ParticleSystem? DisruptFx;
    public bool isDisruptor;

    // Defence-trap state.
    public GameObject? Target;
    public bool isCanceled;
    public bool isDead;
    public Animator? anim;
    public bool isAnimated;
    public Transform? Head;
    public Transform? FirePoint;
    public float attackRate = 0.1f;
    public AudioSource? Audio;
    public AudioClip? Clip;
    public bool isAnimatedDamage;
    public int DamageFrequency = 1;
    public bool isAreaDamage;
    public float AreaDamageRange = 20f;
    public List<GameObject> NearestTargets = new();

    // The scan starts once per life: the start's second set-up must not add a second scan.
    private bool scanStarted;

    public override BuildingRole Role => BuildingRole.Trap;

    public override void StopRole()
    {
        Cancel();
        isDead = true;
    }

    protected override void Start() => Initiate();

    public override void Initiate()
    {
        if (ItemNumbers.HasId(Data))
        {
            KillRadius = ItemNumbers.Int(Data, "range");
            damagepoints = ItemNumbers.Int(Data, "dam");
            lvl = ItemNumbers.Int(Data, "lvl");
        }
        if (IdleMode && !AttackMode)
        {
            if (GameManager.isVisiting) ShowParts(false);
        }
        else if (AttackMode && !IdleMode)
        {
            ShowParts(false);
            if (scanStarted || isDead) return;
            scanStarted = true;
            InvokeRepeating(nameof(FindTargets), 0f, 1f);
        }
    }

    /// <summary>The trigger scan: arms the trap on its first catch.</summary>
    public void FindTargets()
    {
        Collect(transform.position, TriggerRange);
        if (NearestObjects.Count == 0) return;
        CancelInvoke(nameof(FindTargets));
        Invoke(nameof(Attack), 2f);
    }

    /// <summary>Fires: a defence trap reveals itself; any other kind runs its method once.</summary>
    public void Attack()
    {
        if (isDefenseBuilding)
        {
            gameObject.tag = ObjectTags.Defence;
            ShowParts(true);
            if (isAnimated)
            {
                anim = GetComponentInChildren<Animator>(true);
                if (anim) anim!.enabled = true;
            }
            Audio = GetComponent<AudioSource>();
            InvokeRepeating(nameof(AttackUpdate), 0f, 0.5f);
        }
        else if (MethodName != "")
        {
            Invoke(MethodName, 0f);
        }
    }

    /// <summary>Adds every object of either tag within <paramref name="r"/> of <paramref name="p"/>, living or dead, once.</summary>
    public void Collect(Vector3 p, float r)
    {
        hitColliders = EnginePhysics.OverlapSphere(p, r);
        foreach (var c in hitColliders)
        {
            var go = c.gameObject;
            if (go == gameObject || (go.tag != PrimaryTag && go.tag != SecondaryTag)) continue;
            if (NearestObjects.Contains(go)) continue;
            Log.Info(go.name);
            NearestObjects.Add(go);
        }
    }

    public void ShowParts(bool show)
    {
        foreach (var part in DisableObjects)
            if (part) part!.SetActive(show);
    }

    public Vector3 CalculateVelocity(Vector3 Target, Vector3 Origin, float time) =>
        Ballistics.CalculateVelocity(Target, Origin, time);

    public Vector3 CalculateRocketVelocity(Vector3 Target, Vector3 Origin, float time) =>
        Ballistics.CalculateVelocity(Target, Origin, time);
}
