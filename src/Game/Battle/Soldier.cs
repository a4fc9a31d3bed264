using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Every fighting figure of a battle: dropped troops, swarm copies, spawned troops and guards.
/// Once set up it steps every 0.1 s: it finds a target by tag, walks, hops or teleports straight
/// at it, stops at its stop distance, turns to it and attacks in the way of its kind. It attacks
/// the first shield plane or brick obstacle its scan finds in its way. The operations live in
/// the partial files beside this one, by topic.
/// </summary>
public sealed partial class Soldier : Component, IHealthSoldierDeath
{
    // Identity and stats.
    public int TroopId;
    public InventoryItem Data = new();
    public int lvl;
    public int hitpoints;
    public int damagepoints;
    public int attackrange = 5;
    public float speed = 0.05f;
    public float height;
    public float RotateSpeed = 1f;
    public int rotatecorrection;
    public int Range;
    public int MaxRange = 500;
    public int shieldpoints = 300;
    public TextMesh? LevelText;

    // Tags and targets.
    public string Primary = ObjectTags.DefaultTarget;
    public string Secondary = ObjectTags.DefaultTarget;
    public string typetag = "";
    public GameObject? CurrTarget;
    public GameObject? EnemyTarget;
    public List<GameObject> NearestBuildings = new();
    public List<GameObject> NearestObstacles = new();
    public List<GameObject> NearestTargets = new();

    // Wall check and crowd.
    public Vector3 WallScanRange = new(5f, 20f, 100f);
    public float CheckDistance = 60f;
    public float CheckNearbyTroopDistance = 15f;

    // Damage.
    public bool isAnimatedDamage;
    public int DamageAnimLayer;
    public int DamageFrequency = 1;
    public bool isAreaDamage;
    public float AreaDamageRange = 20f;
    public bool isDrone;

    // Modes and state flags.
    public bool GuardMode;
    public bool isMovingGuard;
    public bool isCanceled;
    public bool isDead;
    public bool isHealer;
    public bool isJumper;
    public float climbRate = 0.5f;
    public float initdistance;
    public float currdistance;
    public float currheight;
    public bool hasjumped;
    public bool isTeleporter;
    public Template? TeleportEffect;

    /// <summary>Set by the troop drop: only these units free a drop place when they die.</summary>
    public bool isDroppedTroop;

    // Audio.
    public AudioSource? Audio;
    public AudioClip?[] Clips = Array.Empty<AudioClip?>();
    public float movementaudiopitch = 1f;
    public bool hasMovementEffect;
    public bool hasAudioPlayed;
    public bool hasReloadEffect;

    // Invisibility, shield, swarm, spawner.
    public bool hasInvisibilityEffect;
    public bool hasAttackInvisibilityEffect;
    public bool isTimerInvisible;
    public float InvisibilityTimer = 10f;
    public bool hasshield;
    public GameObject? Shield;
    public bool isSwarm;
    public int SwarmStrength;
    public bool isSpawner;
    public string SpawnMethod = "Spawn";
    public float SpawnRate = 5f;
    public ParticleSystem?[] SpawnEffex = Array.Empty<ParticleSystem?>();
    public List<GameObject> SpawnedTroops = new();

    // Timed kind methods (drones and surfers run theirs every AttackRate).
    public string MethodName = "";
    public float AttackRate = 1f;

    /// <summary>The unit's animation controller; fetched from its object at set-up when unset.</summary>
    public Animator? Anim;

    // A swarm leader makes its copies once in its life, however often it is set up.
    private bool swarmMade;
}
