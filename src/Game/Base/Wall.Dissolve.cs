using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Base;

/// <summary>The segment's death in a match: its loot through the building, then a fade that removes it.</summary>
public sealed partial class Wall
{
    private Material? dissolveCopy;

    public void Death()
    {
        if (!hasDissolveEffect) return;
        // Hit points that ran out already fade the segment; else no later hit may start a second fall.
        if (GetComponent<Health>() is { } health)
        {
            if (health.i != 0) return;
            health.i = 1;
            health.isDead = true;
        }
        GetComponent<Building>()?.Death();
        if (IsInvoking(nameof(Dissolve))) return;
        DissolveAmount = 0f;
        InvokeRepeating(nameof(Dissolve), 0f, DissolveRate);
    }

    /// <summary>One step; the ninth removes the segment with its planes and handles.</summary>
    public void Dissolve()
    {
        if (!DissolveFade.Step(ref DissolveAmount, ref dissolveCopy, DissolveMat, DissolveMeshObjects, DissolveSkinnedMeshObjects))
            return;
        CancelInvoke();
        Destroy(gameObject);
    }
}
