using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

/// <summary>Set-up from the troop item, swarm copies and the shield.</summary>
public sealed partial class Soldier
{
    /// <summary>The creator's set-up runs first; the start's second run then finds everything in place.</summary>
    protected override void Start() => Initiate();

    /// <summary>
    /// Set-up. Safe to run again on a living unit (the freeze trap's release, the start after the
    /// creator's call): hit points return to full and a unit whose timers were all cancelled steps
    /// again, but no second loop timer, second invisibility count or second set of swarm copies starts.
    /// </summary>
    public void Initiate()
    {
        if (!Anim) Anim = GetComponent<Animator>();
        if (!Audio) Audio = GetComponent<AudioSource>();
        if (isMovingGuard)
        {
            SetHealth(hitpoints);
            StartLoop();
        }
        else if (GuardMode)
        {
            SetPose(idle: true, walking: false, attacking: false);
            if (Anim) Anim!.speed = 1f;
        }
        else
        {
            if (!string.IsNullOrEmpty(Data.ItemId)) ReadItem();
            if (isTimerInvisible) TimerInvisibility();
            if (isSwarm && SwarmStrength >= 1 && !swarmMade) MakeSwarm();
            SetHealth(hitpoints);
            StartLoop();
        }
        if (hasshield) ArmShield();
    }

    private void ReadItem()
    {
        TroopId = ParseOr(Data.ItemId, TroopId, "id");
        hitpoints = Custom("hit", hitpoints);
        attackrange = Custom("range", attackrange);
        damagepoints = Custom("dam", damagepoints);
        lvl = Custom("lvl", lvl);
        if (LevelText) LevelText!.text = lvl.ToString(CultureInfo.InvariantCulture);
        if (hasshield) shieldpoints = hitpoints;
    }

    private int Custom(string key, int fallback) =>
        Data.CustomData.TryGetValue(key, out var text) ? ParseOr(text, fallback, key) : fallback;

    private int ParseOr(string text, int fallback, string what)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Warning($"TROOP {Data.ItemId}: unreadable {what} '{text}'");
        return fallback;
    }

    private void SetHealth(int points)
    {
        var health = GetComponent<Health>();
        if (health == null) return;
        health.MaxHealth = points;
        health.CurrentHealth = points;
    }

    private void StartLoop()
    {
        if (!IsInvoking(nameof(AttackUpdate))) InvokeRepeating(nameof(AttackUpdate), 0f, 0.1f);
    }

    private void MakeSwarm()
    {
        swarmMade = true;
        var template = SoldierHooks.TroopTemplateOf(TroopId);
        if (template == null)
        {
            Log.Warning($"TROOP {TroopId}: no template for its swarm");
            return;
        }
        for (var k = 0; k < SwarmStrength; k++)
        {
            var copy = Instantiate(template, transform.position, Quaternion.Identity);
            var unit = copy.GetComponent<Soldier>();
            if (unit == null) continue;
            unit.Data = Data;
            unit.GuardMode = false;
            unit.isSwarm = false;
            unit.Initiate();
            SoldierHooks.SpawnedTroopAdded?.Invoke(unit);
        }
    }

    /// <summary>
    /// The shield takes the hits while it stands and hands the unit its targetable tag back when
    /// it breaks. Armed again it refills to full shield points; it never takes "oth" as the tag
    /// to restore, and a broken (removed) shield is not armed again.
    /// </summary>
    private void ArmShield()
    {
        if (!Shield) return;
        var shieldHealth = Shield!.GetComponent<Health>();
        var keep = TargetableTag();
        Shield.tag = keep;
        if (shieldHealth != null)
        {
            shieldHealth.isShield = true;
            shieldHealth.ParentSoldier = gameObject;
            shieldHealth.tagstr = keep;
            shieldHealth.MaxHealth = shieldpoints;
            shieldHealth.CurrentHealth = shieldpoints;
        }
        tag = ObjectTags.Untargetable;
    }

    /// <summary>The tag by which enemies find the unit when nothing hides it.</summary>
    private string TargetableTag() => tag != ObjectTags.Untargetable ? tag : typetag;
}
