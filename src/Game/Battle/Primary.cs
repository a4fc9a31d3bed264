using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The weapon of a defence building. At home and on a visited base it only shows its idle look;
/// on an attacked base it searches every 0.5 s, turns its head to the nearest target and fires
/// the attack method its template names every <see cref="attackRate"/>.
/// </summary>
public sealed partial class Primary : BuildingRoleComponent
{
    /// <summary>The aim and hit-size debug lines; off, since every weapon would write them several times a second.</summary>
    public static bool DebugLines;

    public int lvl;
    public int hitpoints;
    public int damagepoints;
    public int Range;
    public bool isCanceled;
    public bool isDead;
    public Transform? Target;

    public string PrimaryTag = ObjectTags.DefaultTarget;
    public string SecondaryTag = ObjectTags.DefaultTarget;
    public string MethodName = "";
    public float attackRate = 0.1f;
    public bool isAnimatedDamage;
    public int DamageFrequency = 1;
    public bool isAreaDamage;
    public float AreaDamageRange = 20f;
    public List<GameObject> NearestTargets = new();
    public bool isMissileLauncher;
    public bool isFlameThrower;
    public bool isLightning;

    public Animator? anim;
    public bool isAnimated;
    public Transform? Head;
    public Transform? FirePoint;
    public Transform? FirePoint2;
    public AudioSource? Audio;
    public AudioClip? Clip;
    public bool hasLaserAim;
    public LightningBolt?[] LaserAimLines = Array.Empty<LightningBolt?>();

    public override BuildingRole Role => BuildingRole.Defence;

    public override void StopRole()
    {
        Cancel();
        isDead = true;
    }

    protected override void Start() => Initiate();

    protected override void OnDisable() => CancelInvoke();

    /// <summary>The current target, unless it has been removed.</summary>
    private bool HasTarget => Target != null && Target.gameObject;

    private static void Trace(string line)
    {
        if (DebugLines) Log.Info(line);
    }
}
