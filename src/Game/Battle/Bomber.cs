using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

/// <summary>
/// An air drop: it falls from above the drop point and, once down to <see cref="ExplodeHeight"/>,
/// starts its kind (<see cref="MethodName"/>) once: an explosion or a barrel at once, or a timed
/// kind (heal, rage, clone, poison, see-through walls, spawner) that ticks until its time is up.
/// The kinds live in the partial files beside this one.
/// </summary>
public sealed partial class Bomber : Component
{
    public InventoryItem Data = new();
    public AudioSource? Audio;
    public float ExplodeHeight = 2f;
    public float DropHeight = 50f;
    public List<GameObject> Targets = new();
    public Template? EndFx;
    public Vector3 DropPos;
    public string MethodName = "";
    public bool Trigger;
    public bool isInitiated;
    public string[] TargetTags = Array.Empty<string>();

    public int lvl;
    public int hitpoints;
    public int damagepoints;
    public int attackrange = 5;

    public GameObject? HealFx;
    public float healtime = 5f, healrate = 1f, healtimer;
    public GameObject? RageFx;
    public float ragetime = 5f, ragerate = 1f, ragetimer;
    public GameObject? CloneFx;
    public float Clonetime = 5f, Clonerate = 1f, Clonetimer;
    public Dictionary<GameObject, GameObject> ClonedObjs = new();
    public GameObject? PoisonFx;
    public float poisontime = 5f, poisonrate = 1f, poisontimer;
    public GameObject? WallFx;
    public float vanishtime = 5f, vanishrate = 1f, vanishtimer;

    public Material? VanishMat;
    public Material? ObsMat;
    public Material?[] WallMat = Array.Empty<Material?>();
    public List<GameObject> VanishedWalls = new();

    public Animator? BarrellAnim;
    public Template? DropTroopTemplate;
    public int DropTroopCount = 5;
    public int DropRange = 10;

    public GameObject? SpawnFx;
    public Template? SpawnFxTemplate;
    public float Spawntime = 5f, Spawnrate = 1f, spawntimer;
    public Template? SpawnTemplate;
    public Template? SpawnTimeFx;
    public int SpawnRange = 30;

    // Death runs once per air drop, however its end is reached.
    private bool ended;

    /// <summary>Whether this air drop has ended (its place on the field is free again).</summary>
    public bool HasEnded => ended;

    /// <summary>The time a timed kind acts, and the barrel's number of troops: 5 below level 6, the level from 6.</summary>
    public static int Duration(int level) => level < 6 ? 5 : level;

    protected override void Start() => isInitiated = true;

    /// <summary>Set-up after the drop set <see cref="Data"/> and <see cref="DropPos"/>: stats from the item, placed above the point.</summary>
    public void Initiate()
    {
        if (!Audio) Audio = GetComponent<AudioSource>();
        if (!string.IsNullOrEmpty(Data.ItemId))
        {
            hitpoints = Custom("hit", hitpoints);
            attackrange = Custom("range", attackrange);
            damagepoints = Custom("dam", damagepoints);
            lvl = Custom("lvl", lvl);
        }
        transform.position = DropPos + new Vector3(0f, DropHeight, 0f);
        isInitiated = true;
    }

    protected override void Update()
    {
        if (!isInitiated || Trigger || transform.position.Y > ExplodeHeight) return;
        Trigger = true;
        Land();
        SendMessage(MethodName);
    }

    /// <summary>Our physics has no ground contact, so the drop's body stops where it acts.</summary>
    private void Land()
    {
        if (GetComponent<Rigidbody>() is not { } body) return;
        body.velocity = Vector3.Zero;
        body.isKinematic = true;
    }

    /// <summary>Every object within <see cref="attackrange"/> with one of <see cref="TargetTags"/> and hit points, once per collider and tag.</summary>
    public void AquireTargets()
    {
        Targets.Clear();
        foreach (var collider in CoreIsles.Engine.Physics.Physics.OverlapSphere(transform.position, attackrange))
        {
            var go = collider.gameObject;
            if (go == gameObject || go.GetComponent<Health>() == null) continue;
            foreach (var t in TargetTags)
                if (go.CompareTag(t)) Targets.Add(go);
        }
    }

    /// <summary>The air drop has ended: one drop place is free again. Runs once.</summary>
    public void Death()
    {
        if (ended) return;
        ended = true;
        if (AttackManager.Instance) AttackManager.Instance!.TroopCount--;
    }

    /// <summary>Removed before its end (the match's exit clears the field): its running effects go with it.</summary>
    protected override void OnDestroy()
    {
        if (ended) return;
        foreach (var fx in new[] { HealFx, RageFx, CloneFx, PoisonFx, WallFx, SpawnFx })
            if (fx) Destroy(fx);
    }

    private int Custom(string key, int fallback)
    {
        if (!Data.CustomData.TryGetValue(key, out var text)) return fallback;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Warning($"AIR DROP {Data.ItemId}: unreadable {key} '{text}'");
        return fallback;
    }
}
