using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The frame of the timed kinds, and the heal, rage and poison kinds.</summary>
public sealed partial class Bomber
{
    private static readonly Quaternion Upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    public void Heal() => StartTimed(ref healtime, ref HealFx, "Healer", healrate);

    public void Healer()
    {
        if (Tick(ref healtimer, healtime, healrate, () => ForEachTarget(h => h.Heal(damagepoints)))) EndTimed(HealFx, null);
    }

    public void Poison() => StartTimed(ref poisontime, ref PoisonFx, "Poisoner", poisonrate);

    public void Poisoner()
    {
        if (Tick(ref poisontimer, poisontime, poisonrate, () => ForEachTarget(h => h.Damage(damagepoints)))) EndTimed(PoisonFx, null);
    }

    public void Rage() => StartTimed(ref ragetime, ref RageFx, "Rager", ragerate);

    public void Rager()
    {
        if (Tick(ref ragetimer, ragetime, ragerate, () => RageSpeed(lvl))) EndTimed(RageFx, () => RageSpeed(1));
    }

    /// <summary>Units in range (then) run their animations at <paramref name="speed"/>; units that left keep theirs.</summary>
    private void RageSpeed(float speed)
    {
        AquireTargets();
        foreach (var t in Targets)
            if (t && t.GetComponent<Soldier>() is { } unit && unit.Anim) unit.Anim!.speed = speed;
    }

    private void ForEachTarget(Action<Health> act)
    {
        AquireTargets();
        foreach (var t in Targets)
            if (t && t.GetComponent<Health>() is { } h) act(h);
    }

    /// <summary>A timed kind starts: its time from the level, its running effect upright, its tick timer at once.</summary>
    private void StartTimed(ref float duration, ref GameObject? runningFx, string tick, float rate)
    {
        duration = Duration(lvl);
        if (!runningFx && EndFx != null) runningFx = Instantiate(EndFx, transform.position, Upright);
        if (!IsInvoking(tick)) InvokeRepeating(tick, 0f, rate);
    }

    /// <summary>One tick: the effect while time is left; true once the time has run out (possibly this very tick).</summary>
    private static bool Tick(ref float elapsed, float duration, float rate, Action effect)
    {
        if (elapsed < duration)
        {
            elapsed += rate;
            effect();
        }
        return elapsed >= duration;
    }

    /// <summary>A timed kind ends: its end step, every timer stopped, its place freed, effect and drop gone 1 s later.</summary>
    private void EndTimed(GameObject? runningFx, Action? endStep)
    {
        endStep?.Invoke();
        CancelInvoke();
        if (Audio) Audio!.Stop();
        Death();
        if (runningFx) Destroy(runningFx, 1f);
        Destroy(gameObject, 1f);
    }
}
