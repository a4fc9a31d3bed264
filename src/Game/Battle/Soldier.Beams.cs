using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>The beam kinds: lightning from one or two start points (with the iron lady's guns) and the god's bolts.</summary>
public sealed partial class Soldier
{
    public bool isLightning;
    public bool hastwostartpoints;
    public LightningBolt?[] LightningLines = Array.Empty<LightningBolt?>();
    public GameObject? ElectricHitFx;
    public Transform? LightningStartPoint;
    public Transform? LightningStartPoint1;
    public GameObject? MissileLauncher;
    public GameObject? HandCannon;
    public float MissileLaunchRate = 1f;
    public float HandCannonShootRate = 0.5f;
    public LightningBolt?[] GodLines = Array.Empty<LightningBolt?>();
    public GameObject? GodLineHitFx;
    public float GodAttackTime = 1f;

    /// <summary>Bolts to the target (5 above it from one start point), with a hit every second while they stand.</summary>
    public void Lightning()
    {
        if (!CurrTarget) return;
        var at = CurrTarget!.transform.position;
        if (!hastwostartpoints)
        {
            var aim = at + new Vector3(0f, 5f, 0f);
            if (ElectricHitFx) ElectricHitFx!.transform.position = aim;
            Beam.Place(Beam.At(LightningLines, 0), LightningStartPoint, aim);
            LoopAttackClip();
            Show(ElectricHitFx, true);
        }
        else
        {
            if (ElectricHitFx) ElectricHitFx!.transform.position = at;
            Beam.Place(Beam.At(LightningLines, 0), LightningStartPoint, at);
            Beam.Place(Beam.At(LightningLines, 1), LightningStartPoint1, at);
            LoopAttackClip();
            Show(ElectricHitFx, true);
            if (isIronLady)
            {
                Show(MissileLauncher, true);
                Show(HandCannon, true);
                if (!IsInvoking(nameof(Shoot))) InvokeRepeating(nameof(Shoot), 0f, HandCannonShootRate);
                if (!IsInvoking(nameof(Missile))) InvokeRepeating(nameof(Missile), 0f, MissileLaunchRate);
            }
        }
        StartDamageTimer();
    }

    /// <summary>Bolts from above onto the target and one hit; they go out after <see cref="GodAttackTime"/>.</summary>
    public void God()
    {
        if (!CurrTarget) return;
        if (!hastwostartpoints)
        {
            var aim = CurrTarget!.transform.position + new Vector3(0f, 5f, 0f);
            if (GodLineHitFx) GodLineHitFx!.transform.position = aim;
            foreach (var bolt in GodLines) Beam.Place(bolt, null, aim);
            PlayClip(1);
            Show(GodLineHitFx, true);
            if (GodLineHitFx && GodLineHitFx!.GetComponent<ParticleSystem>() is { } fx) fx.Play();
        }
        Damage();
        Invoke(nameof(DeGod), GodAttackTime);
    }

    public void DeGod()
    {
        Beam.Hide(GodLines);
        if (Audio) Audio!.Stop();
        if (GodLineHitFx && GodLineHitFx!.GetComponent<ParticleSystem>() is { } fx) fx.Stop();
    }

    private void CancelBeams()
    {
        Beam.Hide(LightningLines);
        Show(ElectricHitFx, false);
        if (!isIronLady) return;
        Show(MissileLauncher, false);
        Show(HandCannon, false);
        CancelInvoke(nameof(Shoot));
        CancelInvoke(nameof(Missile));
    }

    /// <summary>The "Damage" timer: one hit at once and every second, started only when none runs.</summary>
    private void StartDamageTimer()
    {
        if (!IsInvoking(nameof(Damage))) InvokeRepeating(nameof(Damage), 0f, 1f);
    }

    /// <summary>Clip 1 looping, unless it is playing already.</summary>
    private void LoopAttackClip()
    {
        if (!Audio || Clips.Length < 2 || Clips[1] == null || (Audio!.clip == Clips[1] && Audio.isPlaying)) return;
        PlayClip(1, loop: true);
    }
}
