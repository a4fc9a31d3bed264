/*
 * Throws the blade at the current target, and in CancelSpecials winds down the effects of the
 * special kinds, each behind its own flag, so a unit with several flags has all of them stopped.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>The blade runner: it throws its blade, which hops and strikes for as long as the runner attacks.</summary>
public sealed partial class Soldier
{
    public bool isBladeRunner;
    public GameObject? Blade;
    public ParticleSystem?[] ControlFx = Array.Empty<ParticleSystem?>();

    public void ActivateBlade()
    {
        if (!CurrTarget) return;
        PlayClip(1);
        if (Blade)
        {
            Blade!.SetActive(true);
            // The damage is worked out once per throw and handed to the blade.
            Blade.GetComponent<Blade>()?.Seek(CurrTarget!, DamagePerHit());
        }
        foreach (var fx in ControlFx) Play(fx);
    }

    private void CancelSpecials()
    {
        if (isShielder) RemoveShields();
        if (isSpawner)
        {
            foreach (var fx in SpawnEffex) Stop(fx);
            Stop(SpawnEffectSingle);
        }
        if (isShadowMaster) RecallIdleShadows();
        if (isDataSucker)
        {
            Stop(DataSuckFx);
            CancelInvoke(nameof(Scaler));
        }
        if (isBladeRunner)
        {
            // Only the target is cleared; the blade object stays active until ActivateBlade gives
            // it a new target through Seek.
            if (Blade && Blade!.GetComponent<Blade>() is { } blade) blade.target = null;
            foreach (var fx in ControlFx) Stop(fx);
        }
    }
}
