using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The clone kind: a copy of each unit in range, gone when its unit dies and at the end.</summary>
public sealed partial class Bomber
{
    public void Clone() => StartTimed(ref Clonetime, ref CloneFx, "Cloner", Clonerate);

    public void Cloner()
    {
        if (Tick(ref Clonetimer, Clonetime, Clonerate, CloneTick)) EndTimed(CloneFx, RemoveCopies);
    }

    private void CloneTick()
    {
        AquireTargets();
        foreach (var t in Targets)
            if (t && t.GetComponent<Soldier>() is { } unit && !ClonedObjs.ContainsKey(t))
                Copy(unit);
        foreach (var (original, copy) in ClonedObjs.ToList())
        {
            var gone = !original || original.GetComponent<Soldier>() is not { } unit || unit.isDead;
            if (!gone || !copy) continue;
            Destroy(copy);
            ClonedObjs.Remove(original);
        }
    }

    /// <summary>The unit's own troop template beside it (the same whole shift on x and z), set up as a free unit.</summary>
    private void Copy(Soldier unit)
    {
        var template = TemplateOf(unit.TroopId);
        if (template == null)
        {
            Log.Warning($"AIR DROP {Data.ItemId}: no template to copy troop {unit.TroopId}");
            return;
        }
        var a = Engine.Core.Random.Range(-5, 5);
        var go = Instantiate(template, unit.transform.position + new Vector3(a, 0f, a), Quaternion.Identity);
        if (go.GetComponent<Soldier>() is not { } copy)
        {
            // A unit put down by a barrel or a spawner carries the drop's id, whose template is no unit.
            Log.Warning($"AIR DROP {Data.ItemId}: troop template {unit.TroopId} is no unit; no copy");
            Destroy(go);
            return;
        }
        copy.Data = unit.Data;
        copy.GuardMode = false;
        copy.Initiate();
        ClonedObjs[unit.gameObject] = go;
    }

    /// <summary>The match's template of troop id n (entry n − 1), or the catalog's outside a match.</summary>
    private static Template? TemplateOf(int id)
    {
        var match = AttackManager.Instance;
        if (match && match!.TroopTemplates.Count > 0)
            return id >= 1 && id <= match.TroopTemplates.Count ? match.TroopTemplates[id - 1] : null;
        return SoldierHooks.TroopTemplateOf(id);
    }

    private void RemoveCopies()
    {
        foreach (var copy in ClonedObjs.Values)
            if (copy) Destroy(copy);
        ClonedObjs.Clear();
    }
}
