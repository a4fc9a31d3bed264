using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Base;

/// <summary>The segment's death in a match: its loot through the building, then a fade that removes it.</summary>
public sealed partial class Wall
{
    public void Death()
    {
        if (!hasDissolveEffect) return;
        GetComponent<Building>()?.Death();
        if (IsInvoking(nameof(Dissolve))) return;
        DissolveAmount = 0f;
        InvokeRepeating(nameof(Dissolve), 0f, DissolveRate);
    }

    /// <summary>One step; the ninth removes the segment with its planes and handles.</summary>
    public void Dissolve()
    {
        if (DissolveAmount == 0f)
        {
            PutDissolveMaterial();
            DissolveAmount += 0.1f;
            DissolveMat?.SetFloat(Material.DissolveAmount, DissolveAmount);
        }
        if (DissolveAmount > 0f && DissolveAmount < 1f)
        {
            DissolveAmount += 0.1f;
            DissolveMat?.SetFloat(Material.DissolveAmount, DissolveAmount);
        }
        if (DissolveAmount >= 1f)
        {
            CancelInvoke();
            DissolveAmount = 0f;
            DissolveMat?.SetFloat(Material.DissolveAmount, 0f);
            Destroy(gameObject);
        }
    }

    private void PutDissolveMaterial()
    {
        if (DissolveMat == null) return;
        foreach (var r in DissolveMeshObjects) if (r) r.material = DissolveMat;
        foreach (var r in DissolveSkinnedMeshObjects) if (r) r.material = DissolveMat;
    }
}
