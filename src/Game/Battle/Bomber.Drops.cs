using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The kinds that act once (explosion, barrel) and the spawner, and the troops a drop puts down.</summary>
public sealed partial class Bomber
{
    /// <summary>The whole "dam" of the card to everything caught; an explosion with nothing in range ends the same way.</summary>
    public void Explode()
    {
        ForEachTarget(h => h.Damage(damagepoints));
        if (EndFx != null) Destroy(Instantiate(EndFx, transform.position, Quaternion.Identity), 2f);
        EndOnce(null);
    }

    public void Barrell()
    {
        var count = Duration(lvl);
        if (BarrellAnim) BarrellAnim!.SetBool("Explode", true);
        var fx = EndFx != null ? Instantiate(EndFx, transform.position, Quaternion.Identity) : null;
        for (var k = 0; k < count; k++) PutDown(DropTroopTemplate, DropRange);
        EndOnce(fx);
    }

    public void Spawn()
    {
        Spawntime = Duration(lvl);
        if (EndFx != null) Destroy(Instantiate(EndFx, transform.position, Quaternion.Identity), 2f);
        if (!SpawnFx && SpawnFxTemplate != null) SpawnFx = Instantiate(SpawnFxTemplate, transform.position, Upright);
        if (!IsInvoking(nameof(Spawner))) InvokeRepeating(nameof(Spawner), 0f, Spawnrate);
    }

    public void Spawner()
    {
        if (Tick(ref spawntimer, Spawntime, Spawnrate, SpawnTick)) EndTimed(SpawnFx, null);
    }

    private void SpawnTick()
    {
        PutDown(SpawnTemplate, SpawnRange);
        if (SpawnTimeFx != null) Destroy(Instantiate(SpawnTimeFx, transform.position, Quaternion.Identity), 1f);
    }

    private void EndOnce(GameObject? fx)
    {
        if (Audio) Audio!.Stop();
        Death();
        if (fx) Destroy(fx, 2f);
        Destroy(gameObject, 2f);
    }

    /// <summary>
    /// One troop on the ground near the drop, turned a whole number of degrees, with the card's
    /// stats; it joins the match's units, so the match's end kills it with the dropped troops.
    /// </summary>
    private void PutDown(Template? template, int range)
    {
        if (template == null) return;
        var o = Engine.Core.Random.Range(-range, range);
        var at = new Vector3(transform.position.X + o, 0f, transform.position.Z + o);
        var turn = Engine.Core.Random.Range(-180, 180) * MathF.PI / 180f;
        var go = Instantiate(template, at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
        if (go.GetComponent<Soldier>() is not { } unit)
        {
            Log.Warning($"AIR DROP {Data.ItemId}: its troop template is no unit");
            Destroy(go);
            return;
        }
        unit.Data = Data;
        unit.GuardMode = false;
        unit.Initiate();
        if (AttackManager.Instance) AttackManager.Instance!.SpawnedTroops.Add(go);
    }
}
