using System.Numerics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>The data sucker: drains its target's worth while it hurts it, and grows with what it drained.</summary>
public sealed partial class Soldier
{
    public bool isDataSucker;
    public ParticleSystem? DataSuckFx;

    /// <summary>What the unit has drained so far: the share of each target's hit points it took, times the target's cost.</summary>
    public float DataSucked;

    public float ScaleValue = 1f;

    /// <summary>The most a data sucker grows beyond <see cref="ScaleValue"/>, however much it drains.</summary>
    public float MaxSuckGrowth = 1.5f;

    public void DataSuck()
    {
        if (!CurrTarget) return;
        if (DataSuckFx && !DataSuckFx!.isPlaying)
        {
            DataSuckFx.Play();
            PlayClip(1, loop: true);
            var t = CurrTarget!.transform.position;
            transform.position = new Vector3(t.X + attackrange, 0f, t.Z + attackrange);
        }
        StartDamageTimer();
        if (!IsInvoking(nameof(Scaler))) InvokeRepeating(nameof(Scaler), 0f, 1f);
    }

    /// <summary>One second of draining: the target's worth over its hit points, times one hit; a dead target gives nothing.</summary>
    public void Scaler()
    {
        if (!CurrTarget) return;
        var health = CurrTarget!.GetComponent<Health>();
        var building = CurrTarget.GetComponent<Building>();
        if (health != null && !health.isDead && health.MaxHealth > 0f && building != null)
            DataSucked += HitRules.PerHit(damagepoints) / health.MaxHealth * building.cost;
        var s = DataSucked / 100f;
        var scale = s >= 1f ? ScaleValue + MathF.Min(s, MaxSuckGrowth) : ScaleValue;
        transform.localScale = new Vector3(scale, scale, scale);
    }
}
