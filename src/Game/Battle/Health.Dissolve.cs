using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

public sealed partial class Health
{
    private Material? dissolveCopy;

    /// <summary>
    /// One step of the dissolve; at the ninth the object leaves its remains, the crowd and the
    /// camera react to a building, and it is removed.
    /// </summary>
    public void Dissolve()
    {
        if (!DissolveFade.Step(ref DissolveAmount, ref dissolveCopy, DissolveMat, DissolveMeshObjects, DissolveSkinnedMeshObjects))
            return;
        CancelInvoke();
        SpawnRemains(HealthHooks.AttackParent?.Invoke());
        // The crowd and the camera answer a building's fall, not every troop's.
        if (isBuilding)
        {
            HealthHooks.AudienceReaction?.Invoke();
            HealthHooks.ShakeCamera?.Invoke();
        }
        Destroy(gameObject);
    }
}
