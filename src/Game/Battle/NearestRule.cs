using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The pick of units, defences and traps among candidates of one tag. A bar starts at the
/// searcher's range; candidates are taken in listing order; a living candidate strictly nearer
/// than the bar becomes the pick and the bar drops to its distance, so equal distances keep the
/// earlier one. A dead candidate (still dissolving) is passed over: it neither becomes the pick
/// nor lowers the bar, so it never hides a farther living candidate. A later pass (the secondary
/// tag) goes on with the bar the earlier one left.
/// </summary>
public static class NearestRule
{
    /// <summary>The index of the pick among (distance, dead) entries, or -1; <paramref name="bar"/> is updated.</summary>
    public static int Pick(ReadOnlySpan<(float Distance, bool Dead)> candidates, ref float bar)
    {
        var pick = -1;
        for (var k = 0; k < candidates.Length; k++)
        {
            var (distance, dead) = candidates[k];
            if (dead || !(distance < bar)) continue;
            bar = distance;
            pick = k;
        }
        return pick;
    }

    /// <summary>The pick among scene objects, by 3-D distance from <paramref name="from"/>; removed objects are skipped.</summary>
    public static GameObject? Pick(IReadOnlyList<GameObject> candidates, Vector3 from, ref float bar)
    {
        GameObject? pick = null;
        for (var k = 0; k < candidates.Count; k++)
        {
            var c = candidates[k];
            if (!c || IsDead(c)) continue;
            var distance = Vector3.Distance(from, c.transform.position);
            if (!(distance < bar)) continue;
            bar = distance;
            pick = c;
        }
        return pick;
    }

    /// <summary>Whether the object's hit points have run out (an object without hit points is never dead).</summary>
    public static bool IsDead(GameObject go)
    {
        var h = go.GetComponent<Health>();
        return h != null && h.isDead;
    }
}
