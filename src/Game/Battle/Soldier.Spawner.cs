/*
 * Puts copies of SpawnTroop beside the unit while it has a target: Spawn and Spawn1 each draw a
 * random offset, and SpawnAt makes the copy, sets it up with this unit's item and records it in
 * SpawnedTroops.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>The spawner: new troops beside it, which die with it.</summary>
public sealed partial class Soldier
{
    public Template? SpawnTroop;
    public Transform? SpawnPoint;
    public int SpawnPointRange = 10;
    public ParticleSystem? SpawnEffectSingle;
    public Template? SpawnEffect;

    public void Spawn()
    {
        if (!CurrTarget || isCanceled) return;
        Play(SpawnEffectSingle);
        var a = CoreIsles.Engine.Core.Random.Range(0, SpawnPointRange);
        SpawnAt(new Vector3(a, 0f, a));
    }

    /// <summary>A spawn in the middle of an attack, with its own effect; nothing while the unit is not attacking.</summary>
    public void Spawn1()
    {
        if (!CurrTarget || isCanceled || !Anim || !Anim!.GetBool("IsAttacking")) return;
        // One draw serves both X and Z, so a = 4 puts the effect and the troop together at origin
        // + (4, 0, 4).
        var a = CoreIsles.Engine.Core.Random.Range(-SpawnPointRange, SpawnPointRange);
        var at = SpawnOrigin() + new Vector3(a, 0f, a);
        if (SpawnEffect != null) Destroy(Instantiate(SpawnEffect, at, Quaternion.Identity), 2f);
        SpawnAt(new Vector3(a, 0f, a));
    }

    private Vector3 SpawnOrigin() => (SpawnPoint ?? transform).position;

    private void SpawnAt(Vector3 offset)
    {
        if (SpawnTroop == null) return;
        var copy = Instantiate(SpawnTroop, SpawnOrigin() + offset, Quaternion.Identity);
        if (copy.GetComponent<Soldier>() is { } unit)
        {
            // Both settings must precede Initiate, which reads the stats from Data and starts no
            // step timer for a standing guard.
            unit.Data = Data;
            unit.GuardMode = false;
            unit.Initiate();
        }
        SpawnedTroops.Add(copy);
        PlayClip(1);
    }
}
