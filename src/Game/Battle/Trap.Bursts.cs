/*
 * Runs the trap kinds that go off once and then remove the trap. Explode damages what it catches
 * within KillRadius at once, while Freeze stops the caught units and keeps the trap alive until
 * Unfreeze releases them. Gravity starts a SuckIn timer that pulls objects in and ends in
 * ExplodeGenerator, and AirAttack launches a single bomb. The kinds pass their catch along in
 * NearestObjects, and the frozen list carries units from Freeze to Unfreeze.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Battle;

/// <summary>The one-shot kinds: explosion, freeze, gravity well and air mine.</summary>
public sealed partial class Trap
{
    public void Explode()
    {
        ShowParts(true);
        BuildingDies();
        Collect(transform.position, KillRadius);
        Burst();
        DamageCaught();
        Destroy(gameObject);
    }

    public void Freeze()
    {
        // Two seconds per level: level 3 holds its units for 6 s.
        freezetime = 2f * lvl;
        ShowParts(true);
        BuildingDies();
        Collect(transform.position, KillRadius);
        Burst();
        frozen.Clear();
        foreach (var go in NearestObjects)
        {
            if (!go) continue;
            // A shield carries its bearer's tag but no unit: there is nothing of it to freeze.
            var unit = go.GetComponent<Soldier>();
            if (unit == null || unit.isDead) continue;
            unit.Freeze();
            var a = unit.Anim ? unit.Anim : go.GetComponent<Animator>();
            if (a) a!.enabled = false;
            SwapLooks(go, ice: true);
            // Only units stopped here are listed, so Unfreeze releases them wherever they are and
            // leaves later arrivals alone.
            frozen.Add(unit);
        }
        // The trap object has to outlive the freeze, because the release timer runs on it;
        // Unfreeze destroys it instead.
        Invoke(nameof(Unfreeze), freezetime);
    }

    /// <summary>Gives each frozen unit back what the freeze stopped, and nothing more: no hit points, no second shield.</summary>
    public void Unfreeze()
    {
        foreach (var unit in frozen)
        {
            if (!unit || unit.isDead) continue;
            var a = unit.Anim ? unit.Anim : unit.GetComponent<Animator>();
            if (a) a!.enabled = true;
            unit.Thaw();
            SwapLooks(unit.gameObject, ice: false);
        }
        frozen.Clear();
        Destroy(gameObject);
    }

    public void Gravity()
    {
        SuckTimeLimit = lvl + 10;
        InvokeRepeating(nameof(SuckIn), 0f, SuckFrequency);
        ShowParts(true);
        SuckTime = 0f;
    }

    /// <summary>
    /// Collects afresh at each step, so objects that come into range later are pulled too. Time is
    /// counted in steps, so SuckFrequency must be above zero. At level 3 the limit is 13 s: with a
    /// step of 0.5, 26 calls pull and the 27th explodes.
    /// </summary>
    public void SuckIn()
    {
        if (SuckTime >= SuckTimeLimit)
        {
            ExplodeGenerator();
            return;
        }
        Collect(transform.position, TriggerRange);
        PullCaught(transform.position);
        SuckTime += SuckFrequency;
    }

    public void ExplodeGenerator()
    {
        CancelInvoke(nameof(SuckIn));
        BuildingDies();
        Collect(transform.position, KillRadius);
        Burst();
        DamageCaught();
        Destroy(gameObject);
    }

    /// <summary>The air mine: one bomb at the nearest caught air object; it counts no loot.</summary>
    public void AirAttack()
    {
        if (DisableObjects.Length > 0 && DisableObjects[0])
        {
            DisableObjects[0]!.SetActive(true);
            if (AirMineStateMat != null)
                foreach (var r in DisableObjects[0]!.GetComponentsInChildren<MeshRenderer>(true)) r.material = AirMineStateMat;
        }
        // There is no Collect here: the mine chooses among what NearestObjects already holds, and
        // only by PrimaryTag.
        var primaries = NearestObjects.Where(o => o && o.tag == PrimaryTag).ToList();
        var bar = (float)TriggerRange;
        var pick = NearestRule.Pick(primaries, transform.position, ref bar);
        // Nothing living to aim at: the mine goes off without a bomb.
        if (pick != null && AirBomb != null)
        {
            var from = TriggerPoint != null ? TriggerPoint.position : transform.position;
            // The hit value given to Launch is 0; the bomb carries its damage in AirBombDamage
            // instead.
            if (Gunnery.Launch(AirBomb, from, pick.transform, 0f) is { } p) p.AirBombDamage = damagepoints;
        }
        Destroy(gameObject, 4f);
    }

    private void BuildingDies() => GetComponent<Building>()?.Death();

    /// <summary>Every caught object that still exists takes the whole "dam" once.</summary>
    private void DamageCaught()
    {
        // Looping over a copy matters if a hit changes NearestObjects, since changing a list
        // during foreach throws.
        foreach (var go in NearestObjects.ToArray())
            if (go) go.GetComponent<Health>()?.Damage(damagepoints);
    }

    private void PullCaught(Vector3 toward)
    {
        foreach (var go in NearestObjects)
            if (go) go.transform.position = MoveTowards(go.transform.position, toward, SuckStrength);
    }

    private void Burst()
    {
        var at = transform.position + Vector3.UnitY;
        if (ExplosionEffect != null) Destroy(Instantiate(ExplosionEffect, at, Quaternion.Identity), 4f);
        if (ScorchEffect != null) Instantiate(ScorchEffect, at, EulerMath.FromEuler(new Vector3(90f, 0f, 0f)));
    }

    private static void SwapLooks(GameObject go, bool ice)
    {
        var health = go.GetComponent<Health>();
        if (health == null) return;
        foreach (var r in health.DissolveMeshObjects) Swap(r, ice);
        foreach (var r in health.DissolveSkinnedMeshObjects) Swap(r, ice);
    }

    private static void Swap(Component? renderer, bool ice)
    {
        if (!renderer || renderer!.GetComponent<ChangeMaterial>() is not { } change) return;
        if (ice) change.IceMode();
        else change.NormalMode();
    }

    /// <summary>
    /// Lands exactly on the goal once it is within one step, so a pull does not overshoot: 10 away
    /// with a step of 4 leaves 6, then 2, then 0.
    /// </summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var len = d.Length();
        return len <= step || len == 0f ? to : from + d / len * step;
    }
}
