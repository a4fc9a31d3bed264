using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Battle;

/// <summary>The target search, the wall scan and the crowd spread.</summary>
public sealed partial class Soldier
{
    private readonly List<GameObject> passScratch = new();

    /// <summary>
    /// Finds the nearest living object of the primary tag within <see cref="Range"/>, else of the
    /// secondary tag (see <see cref="NearestRule"/>). A primary pick narrows later searches to
    /// 250; finding nothing widens the radius once to <see cref="MaxRange"/>.
    /// </summary>
    public void UpdateTarget()
    {
        NearestBuildings.Clear();
        EnginePhysics.OverlapSphereTagged(transform.position, Range, Primary, Secondary, HitRules.Overlaps);
        foreach (var c in HitRules.Overlaps)
        {
            var go = c.gameObject;
            if (go == gameObject) continue;
            if (go.tag == Primary || go.tag == Secondary) NearestBuildings.Add(go);
        }
        if (isHealer)
        {
            PickMostHurt();
            return;
        }
        float bar = Range;
        var pick = NearestRule.Pick(Pass(Primary), transform.position, ref bar);
        if (pick != null)
        {
            CurrTarget = EnemyTarget = pick;
            Range = 250;
            return;
        }
        pick = NearestRule.Pick(Pass(Secondary), transform.position, ref bar);
        if (pick != null)
        {
            CurrTarget = EnemyTarget = pick;
            return;
        }
        if (Range == MaxRange) EnemyTarget = null;
        else if (Range < MaxRange)
        {
            Range = MaxRange;
            UpdateTarget();
        }
    }

    private List<GameObject> Pass(string wanted)
    {
        passScratch.Clear();
        foreach (var go in NearestBuildings)
            if (go.tag == wanted) passScratch.Add(go);
        return passScratch;
    }

    /// <summary>A healer takes the living candidate with the lowest share of hit points below full; ties keep the earlier.</summary>
    private void PickMostHurt()
    {
        GameObject? best = null;
        var bestRatio = 1f;
        foreach (var go in NearestBuildings)
        {
            var h = go.GetComponent<Health>();
            if (h == null || h.isDead || h.MaxHealth <= 0f) continue;
            var ratio = h.CurrentHealth / h.MaxHealth;
            if (ratio < bestRatio)
            {
                bestRatio = ratio;
                best = go;
            }
        }
        if (best != null) CurrTarget = EnemyTarget = best;
    }

    /// <summary>
    /// A ground unit (or any below height 5) looks ahead along its facing for a shield plane or a
    /// brick obstacle; the first one found becomes its current target until it is gone.
    /// </summary>
    public void CheckWalls()
    {
        if (tag != ObjectTags.GroundTroop && transform.position.Y >= 5f) return;
        // The defending side's units walk among their own walls and never stop at them.
        if (tag == ObjectTags.Defence || GuardMode) return;
        var facing = Flat(transform.forward);
        facing = facing.LengthSquared() > 1e-8f ? Vector3.Normalize(facing) : Vector3.UnitZ;
        var box = Transform.LookRotation(facing, Vector3.UnitY);
        var centre = transform.position + facing * CheckDistance;
        NearestObstacles.Clear();
        EnginePhysics.OverlapBox(centre, WallScanRange, box, HitRules.Overlaps);
        foreach (var c in HitRules.Overlaps)
        {
            var go = c.gameObject;
            if (go == gameObject) continue;
            if (go.tag == ObjectTags.ShieldPlane || (go.tag == ObjectTags.Obstacle && SoldierHooks.ObstacleIdOf(go) == 1))
                NearestObstacles.Add(go);
        }
        if (NearestObstacles.Count == 0) return;
        Cancel();
        CurrTarget = NearestObstacles[0];
    }

    /// <summary>In a crowd of two or more others of its tag, the unit steps aside by the same random amount on x and z.</summary>
    public void CheckAttackPos()
    {
        var count = 0;
        EnginePhysics.OverlapSphereTagged(transform.position, CheckNearbyTroopDistance, tag, tag, HitRules.Overlaps);
        foreach (var c in HitRules.Overlaps)
            if (c.gameObject != gameObject && c.gameObject.tag == tag) count++;
        if (count < 2) return;
        var shift = CoreIsles.Engine.Core.Random.Range(-5, 6);
        transform.position += new Vector3(shift, 0f, shift);
    }
}
