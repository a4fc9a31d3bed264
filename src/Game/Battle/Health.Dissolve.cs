using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

public sealed partial class Health
{
    // Each dying object dissolves its own copy, so objects dying together do not share one amount.
    private Material? dissolveCopy;

    /// <summary>
    /// One step of the dissolve: the first swaps the materials and reaches 0.2, each later one adds
    /// 0.1; at 1 (the ninth step) the object leaves its remains, the crowd and the camera react, and
    /// it is removed.
    /// </summary>
    public void Dissolve()
    {
        if (DissolveAmount == 0f)
        {
            if (DissolveMat != null) dissolveCopy ??= new Material(DissolveMat);
            if (dissolveCopy != null)
            {
                foreach (var r in DissolveMeshObjects)
                    if (r) r.material = dissolveCopy;
                foreach (var r in DissolveSkinnedMeshObjects)
                    if (r) r.material = dissolveCopy;
            }
            DissolveAmount += 0.1f;
            WriteAmount();
        }
        if (DissolveAmount > 0f && DissolveAmount < 1f)
        {
            DissolveAmount += 0.1f;
            WriteAmount();
        }
        if (DissolveAmount < 1f) return;
        CancelInvoke();
        DissolveAmount = 0f;
        WriteAmount();
        SpawnRemains(HealthHooks.AttackParent?.Invoke());
        HealthHooks.AudienceReaction?.Invoke();
        HealthHooks.ShakeCamera?.Invoke();
        Destroy(gameObject);
    }

    private void WriteAmount() => dissolveCopy?.SetFloat(Material.DissolveAmount, DissolveAmount);
}
