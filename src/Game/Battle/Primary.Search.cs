using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The target search: the nearest living object of the primary tag, else of the secondary.</summary>
public sealed partial class Primary
{
    public void UpdateTarget()
    {
        float bar = Range;
        var pick = NearestRule.Pick(GameObject.FindGameObjectsWithTag(PrimaryTag, HitRules.Tagged), transform.position, ref bar);
        if (pick != null) Target = pick.transform;
        else SecondaryTarget();
    }

    public void SecondaryTarget()
    {
        float bar = Range;
        var pick = NearestRule.Pick(GameObject.FindGameObjectsWithTag(SecondaryTag, HitRules.Tagged), transform.position, ref bar);
        Target = pick != null ? pick.transform : null;
    }
}
