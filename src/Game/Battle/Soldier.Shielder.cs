using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

/// <summary>The shielder: shields for the troops of its target tags around it, which take their hits while they stand.</summary>
public sealed partial class Soldier
{
    public bool isShielder;
    public float ShielderScanRadius = 100f;
    public List<GameObject> Shields = new();
    public Template? ShieldTemplate;

    /// <summary>A shield's size on a bearer of scale 1; on a larger bearer it is scaled down to keep its size.</summary>
    public float ShieldScale = 75f;

    public ParticleSystem?[] ShielderEffects = Array.Empty<ParticleSystem?>();
    public float ShielderFollowDistance = 20f;

    // Scratch list of the bearers one call finds.
    private readonly List<GameObject> bearers = new();

    public void Shielder()
    {
        Log.Info("SHIELDER_CALLED!");
        if (!CurrTarget || isCanceled) return;
        HitRules.Around(gameObject, transform.position, ShielderScanRadius, Primary, Secondary, bearers, unique: true);
        foreach (var bearer in bearers)
        {
            // A shield carries its bearer's tag: it is never shielded itself, so shields never stack.
            if (bearer.GetComponent<Health>() is { isShield: true } || bearer.GetComponent<Soldier>() == null) continue;
            PutShieldOn(bearer);
        }
        foreach (var fx in ShielderEffects) Play(fx);
        LoopAttackClip();
        TurnTowards(CurrTarget!.transform.position, 0f);
        if (Vector3.Distance(transform.position, CurrTarget.transform.position) > ShielderFollowDistance && !IsInvoking(nameof(ShielderMove)))
            InvokeRepeating(nameof(ShielderMove), 0f, 0.1f);
    }

    private void PutShieldOn(GameObject bearer)
    {
        if (ShieldTemplate == null) return;
        var shield = Instantiate(ShieldTemplate, bearer.transform);
        var s = bearer.transform.localScale;
        shield.transform.localScale = new Vector3(ShieldScale / s.X, ShieldScale / s.Y, ShieldScale / s.Z);
        var health = shield.GetComponent<Health>();
        if (health != null)
        {
            health.isShield = true;
            health.tagstr = bearer.tag;
            health.ParentSoldier = bearer;
            health.MaxHealth = health.CurrentHealth = shieldpoints;
        }
        shield.tag = bearer.tag;
        bearer.tag = ObjectTags.Untargetable;
        Shields.Add(shield);
    }

    /// <summary>Keeps the shielder near its target: steps toward it until within the follow distance.</summary>
    public void ShielderMove()
    {
        if (!CurrTarget) return;
        var to = CurrTarget!.transform.position;
        var distance = Vector3.Distance(transform.position, to);
        TurnTowards(to, 0f);
        var next = MoveTowards(transform.position, to, speed);
        transform.position = new Vector3(next.X, height, next.Z);
        if (distance > ShielderFollowDistance) SetPose(idle: false, walking: true, attacking: false);
        else
        {
            SetPose(idle: false, walking: false, attacking: true);
            CancelInvoke(nameof(ShielderMove));
        }
    }

    /// <summary>Every shield still standing goes, and its bearer is found by its own tag again.</summary>
    private void RemoveShields()
    {
        foreach (var shield in Shields)
        {
            if (!shield) continue;
            var health = shield.GetComponent<Health>();
            if (health != null && health.ParentSoldier) health.ParentSoldier!.tag = health.tagstr;
            Destroy(shield);
        }
        Shields.Clear();
        foreach (var fx in ShielderEffects) Stop(fx);
    }
}
