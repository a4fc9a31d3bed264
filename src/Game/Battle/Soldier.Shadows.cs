using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The shadow master and its shadows: copies that wait inside the master, are sent at its target
/// when it comes near, attack only where they land, and walk home when the master lets go.
/// </summary>
public sealed partial class Soldier
{
    public bool isShadowMaster;
    public bool isShadow;
    public bool isScalerShadow;
    public List<Soldier> Shadows = new();
    public float ShadowDropRange = 100f;
    public bool isShadowInitiated;
    public Soldier? ShadowParent;
    public GameObject? ShadowTarget;

    public void InitiateShadows()
    {
        if (isShadowInitiated || !CurrTarget) return;
        Log.Info("SHADOW_INITIATED!");
        var t = CurrTarget!.transform.position;
        var spread = attackrange - 5f;
        foreach (var shadow in Shadows)
        {
            if (!shadow) continue;
            shadow.transform.SetParent(transform.parent, true);
            shadow.transform.localScale = transform.localScale;
            var o = CoreIsles.Engine.Core.Random.Range(-spread, spread);
            if (o < 5f) o = 20f;
            shadow.transform.position = new Vector3(t.X + o, 0f, t.Z + o);
            shadow.ShadowTarget = CurrTarget;
            if (!shadow.gameObject.activeSelf) shadow.gameObject.SetActive(true);
            shadow.StartShadowAttack();
        }
        if (Shadows.Count > 0) isShadowInitiated = true;
    }

    public void StartShadowAttack()
    {
        if (!ShadowTarget) return;
        CurrTarget = ShadowTarget;
        if (isDataSucker) DataSuck();
    }

    public void ReturnToParent()
    {
        if (!ShadowParent) return;
        Log.Info("SHADOW_RETURN_CALLED!");
        CurrTarget = null;
        if (!IsInvoking(nameof(BackTrace))) InvokeRepeating(nameof(BackTrace), 0f, 0.1f);
        if (isScalerShadow && !IsInvoking(nameof(DeScale))) InvokeRepeating(nameof(DeScale), 0f, 0.1f);
    }

    /// <summary>A step home; at the master the shadow takes its place inside it again, out of sight.</summary>
    public void BackTrace()
    {
        if (CurrTarget || !ShadowParent) return;
        var home = ShadowParent!.transform.position;
        if (Vector3.Distance(transform.position, home) > 0f)
        {
            TurnTowards(home, 0f);
            var next = MoveTowards(transform.position, home, speed);
            transform.position = new Vector3(next.X, height, next.Z);
            SetPose(idle: false, walking: true, attacking: false);
            if (hasMovementEffect && Audio && !Audio!.isPlaying) PlayClip(0, true, movementaudiopitch);
            return;
        }
        CancelInvoke(nameof(BackTrace));
        CancelInvoke(nameof(DeScale));
        transform.localScale = ShadowParent.transform.localScale;
        transform.SetParent(ShadowParent.transform, true);
        ShadowParent.isShadowInitiated = false;
        gameObject.SetActive(false);
    }

    /// <summary>A tenth of the way back to <see cref="ScaleValue"/> per step, exact once it is near.</summary>
    public void DeScale()
    {
        var x = transform.localScale.X;
        if (MathF.Abs(x - ScaleValue) > 0.001f)
        {
            var next = x + (x - ScaleValue) / -10f;
            transform.localScale = new Vector3(next, next, next);
            return;
        }
        transform.localScale = new Vector3(ScaleValue, ScaleValue, ScaleValue);
        CancelInvoke(nameof(DeScale));
    }

    /// <summary>Shadows with nothing to attack are called home.</summary>
    private void RecallIdleShadows()
    {
        foreach (var shadow in Shadows)
            if (shadow && shadow.gameObject.activeInHierarchy && !shadow.CurrTarget && shadow.transform.parent != transform)
                shadow.ReturnToParent();
    }

    private void RemoveShadows()
    {
        foreach (var shadow in Shadows)
            if (shadow) Destroy(shadow.gameObject);
    }
}
