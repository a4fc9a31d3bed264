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
            foreach (var bolt in LightningLines) PlaceBolt(bolt, null, aim);
        }
        else
        {
            PlaceBolt(LightningLines.Length > 0 ? LightningLines[0] : null, LightningStartPoint, aim);
            if (hastwostartpoints) PlaceBolt(LightningLines.Length > 1 ? LightningLines[1] : null, LightningStartPoint1, aim);
        }
        if (Audio && !Audio!.isPlaying) Audio.Play();
        if (ElectricHitFx) ElectricHitFx!.SetActive(true);
        StartDamage();
    }

    /// <summary>Switches a bolt on with its destination at the aim; a start point given moves its source there.</summary>
    private static void PlaceBolt(CoreIsles.Engine.Rendering.LightningBolt? bolt, CoreIsles.Engine.Core.Transform? from, Vector3 aim)
    {
        if (!bolt) return;
        bolt!.gameObject.SetActive(true);
        if (from != null && bolt.source) bolt.source!.transform.position = from.position;
        if (bolt.destination) bolt.destination!.transform.position = aim;
    }

    private void StartDamage()
    {
        if (!IsInvoking(nameof(Damage))) InvokeRepeating(nameof(Damage), 0f, 1f);
    }
}
