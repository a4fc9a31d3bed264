using System.Numerics;

namespace CoreIsles.Game.Battle;

/// <summary>Flames and lightning: continuous weapons that hurt through <see cref="Damage"/> once a second.</summary>
public sealed partial class Primary
{
    public void FlameThrower()
    {
        if (HasTarget)
        {
            Play(FlameFx);
            if (Audio && !Audio!.isPlaying) Audio.Play();
            StartDamage();
            return;
        }
        if (FlameFx) FlameFx!.Stop();
        if (Audio && Audio!.isPlaying) Audio.Stop();
    }

    /// <summary>Bolts from the start points to 15 above the target, where the hit effect shows.</summary>
    public void Lightning()
    {
        if (!HasTarget) return;
        var aim = Target!.position + new Vector3(0f, 15f, 0f);
        if (ElectricHitFx) ElectricHitFx!.transform.position = aim;
        if (hasmultiplestartpoints)
        {
            foreach (var bolt in LightningLines) Beam.Place(bolt, null, aim);
        }
        else
        {
            Beam.Place(Beam.At(LightningLines, 0), LightningStartPoint, aim);
            if (hastwostartpoints) Beam.Place(Beam.At(LightningLines, 1), LightningStartPoint1, aim);
        }
        if (Audio && !Audio!.isPlaying) Audio.Play();
        if (ElectricHitFx) ElectricHitFx!.SetActive(true);
        StartDamage();
    }

    private void StartDamage()
    {
        if (!IsInvoking(nameof(Damage))) InvokeRepeating(nameof(Damage), 0f, 1f);
    }
}
