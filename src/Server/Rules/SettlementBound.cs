namespace CoreIsles.Server.Rules;

/// <summary>
/// The most a match can have destroyed, from what the server knows itself: the drops it charged
/// (troop figures and times), the attacked base (hit points and loot of each target) and its clock.
/// A settlement claim above it is cut to it.
/// <list type="bullet">
/// <item>A troop deals one hit a second of "dam" / 60 ("dam" is the damage of a whole match); a drop
/// counts <see cref="TroopReach"/> times that for the seconds it had, and never less than its whole
/// "dam" once (an exploding kind). An air drop counts its whole "dam" on <see cref="AirDropReach"/>
/// objects.</item>
/// <item>A drop's seconds run from its charge to the settlement, at most to the match's end plus
/// <see cref="GraceSeconds"/>; a drop with less than <see cref="MinSeconds"/> deals nothing.</item>
/// <item>The damage reaching every building (traps aside, which fire themselves) clears the base: the
/// whole base cost and the core. Otherwise the core falls only when the damage reaches its hit points,
/// and the loot is at most what the rest of the damage could take, targets with the most loot per
/// hit point first.</item>
/// </list>
/// </summary>
public static partial class SettlementBound
{
    public const double MatchSeconds = 60;

    /// <summary>The start answer's way to the device, before its clock runs.</summary>
    public const double GraceSeconds = 5;

    public const double MinSeconds = 1;

    /// <summary>A drop's units (a swarm's leader and copies) and its hits beyond one target a second.</summary>
    public const double TroopReach = 4;

    /// <summary>The objects one air drop's burst can catch.</summary>
    public const double AirDropReach = 8;

    /// <summary>Build class of air drops among the troops.</summary>
    public const string AirDropClass = "C";

    /// <param name="AtSeconds">Seconds after the match's start.</param>
    public sealed record Drop(string TroopClass, int Dam, double AtSeconds);

    /// <param name="Free">Destroyed without damage (a trap that fires).</param>
    /// <param name="ToClear">Must fall for the base to count as cleared.</param>
    public sealed record Target(int Loot, int HitPoints, bool Free = false, bool ToClear = true);

    public sealed record Base(Target? Core, IReadOnlyList<Target> Targets, int Ceiling);

    public sealed record Verdict(int Loot, bool CoreDown, double Damage);

    /// <summary>The damage the drops could have dealt by <paramref name="endSeconds"/>.</summary>
    public static double Damage(IEnumerable<Drop> drops, double endSeconds)
    {
        var end = Math.Min(endSeconds, MatchSeconds + GraceSeconds);
        var total = 0.0;
        foreach (var d in drops)
        {
            var seconds = Math.Min(end - Math.Max(0, d.AtSeconds), MatchSeconds);
            if (seconds < MinSeconds || d.Dam <= 0) continue;
            total += d.TroopClass == AirDropClass
                ? d.Dam * AirDropReach
                : d.Dam * Math.Max(1, TroopReach * seconds / MatchSeconds);
        }
        return total;
    }

    /// <summary>The claim as far as the bound allows it: the loot cut, the core's fall kept only when it could happen.</summary>
    public static Verdict Judge(Base target, IReadOnlyList<Drop> drops, double finishSeconds, int claimedLoot, bool claimedCore)
    {
        var damage = Damage(drops, finishSeconds);
        var claimed = Math.Clamp(claimedLoot, 0, target.Ceiling);
        if (damage <= 0) return new Verdict(0, false, 0);
        var core = target.Core;
        var toClear = (core?.HitPoints ?? 0) + target.Targets.Where(t => t.ToClear && !t.Free).Sum(t => (double)t.HitPoints);
        if (damage >= toClear) return new Verdict(claimed, claimedCore && core != null, damage);

        var coreDown = claimedCore && core != null && damage >= core.HitPoints;
        var bound = coreDown ? core!.Loot + MostLoot(target.Targets, damage - core.HitPoints) : MostLoot(target.Targets, damage);
        return new Verdict((int)Math.Min(claimed, Math.Floor(bound)), coreDown, damage);
    }

    /// <summary>
    /// The loot <paramref name="damage"/> could take at most: free targets whole, then by loot per hit
    /// point, the last one in part (which bounds any set of targets the damage destroys whole).
    /// </summary>
    public static double MostLoot(IEnumerable<Target> targets, double damage)
    {
        var loot = 0.0;
        foreach (var t in targets.Where(t => t.Loot > 0)
                     .OrderByDescending(t => t.Free || t.HitPoints <= 0 ? double.MaxValue : (double)t.Loot / t.HitPoints))
        {
            if (t.Free || t.HitPoints <= 0)
            {
                loot += t.Loot;
                continue;
            }
            if (damage <= 0) break;
            var share = Math.Min(1, damage / t.HitPoints);
            loot += t.Loot * share;
            damage -= t.HitPoints * share;
        }
        return loot;
    }
}
