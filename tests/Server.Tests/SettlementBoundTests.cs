using CoreIsles.Server.Rules;
using static CoreIsles.Server.Rules.SettlementBound;

namespace CoreIsles.Server.Tests;

/// <summary>The settlement bound on a fixed base: what the drops' figures and times allow of a claim.</summary>
public class SettlementBoundTests
{
    // Core 500 loot / 5000 hit points; six defences 100 / 1500 (9000 to clear); a trap 40, free; ten
    // wall segments 10 / 500; the base cost also holds 60 of brick obstacles.
    private static readonly Base Fixture = new(new Target(500, 5000),
        Enumerable.Repeat(new Target(100, 1500), 6)
            .Append(new Target(40, 300, Free: true))
            .Concat(Enumerable.Repeat(new Target(10, 500, ToClear: false), 10)).ToList(),
        Ceiling: 1500);

    private const int Scout = 2790, Strong = 5000;

    private static Drop Troop(int dam, double at) => new("A", dam, at);

    public static TheoryData<string, Drop[], double, int, bool, int, bool> Claims() => new()
    {
        // what, drops, seconds at the settlement, claimed loot and core, settled loot and core
        { "no drop", Array.Empty<Drop>(), 60, 1500, true, 0, false },
        { "a drop too late to matter", new[] { Troop(Scout, 59.5) }, 60, 1500, true, 0, false },
        // 2790 × 4 = 11160 < 14000 to clear: the core (5000), the trap, 6160 / 1500 of the defences' 100.
        { "one weak troop claiming everything", new[] { Troop(Scout, 0) }, 60, 1500, true, 950, true },
        // Without the core: the trap, all six defences (9000), 2160 / 500 of the walls' 10.
        { "one weak troop claiming everything but the core", new[] { Troop(Scout, 0) }, 60, 1500, false, 683, false },
        { "one weak troop claiming what it could take", new[] { Troop(Scout, 0) }, 60, 600, true, 600, true },
        { "a settlement long after the end stretches nothing", new[] { Troop(Scout, 0) }, 600, 1500, true, 950, true },
        { "a strong army clears the base", Enumerable.Range(0, 5).Select(i => Troop(Strong, 2 + i)).ToArray(), 60, 1500, true, 1500, true },
        { "a strong army's partial claim", Enumerable.Range(0, 5).Select(i => Troop(Strong, 2 + i)).ToArray(), 60, 900, false, 900, false },
        { "a claim above the base cost", Enumerable.Range(0, 5).Select(i => Troop(Strong, 2 + i)).ToArray(), 60, 99999, true, 1500, true },
        // 10 s: at least the whole 2790 once, short of the core's 5000; the trap and 2790 / 1500 of 100.
        { "a core claimed down with too little damage", new[] { Troop(Scout, 50) }, 60, 700, true, 226, false },
        // An air drop: 200 × 8 at once.
        { "an air drop", new[] { new Drop("C", 200, 10) }, 60, 1500, true, 146, false },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void AClaimIsCutToWhatTheDropsCouldHaveDestroyed(string what, Drop[] drops, double seconds, int loot, bool core,
        int settledLoot, bool settledCore)
    {
        var verdict = Judge(Fixture, drops, seconds, loot, core);
        Assert.True((settledLoot, settledCore) == (verdict.Loot, verdict.CoreDown), $"{what}: {verdict}");
    }

    [Theory]
    [InlineData(0, 60, 2790 * 4)]
    [InlineData(30, 60, 2790 * 2)]
    [InlineData(55, 60, 2790)]        // never less than its whole "dam" once
    [InlineData(0, 30, 2790 * 2)]     // the settlement ends the window
    [InlineData(0, 6000, 2790 * 4)]   // at most the match's 60 s
    [InlineData(40, 6000, 2790 * 4 * 25 / 60.0)] // up to the end plus 5 s of grace
    [InlineData(60, 60.5, 0)]
    public void ADropsDamageFollowsItsSeconds(double at, double end, double damage) =>
        Assert.Equal(damage, SettlementBound.Damage(new[] { Troop(Scout, at) }, end), 6);

    [Fact]
    public void ABaseWithoutACoreNeverFalls()
    {
        var coreless = Fixture with { Core = null };
        var verdict = Judge(coreless, new[] { Troop(Strong, 0) }, 60, 100, true);
        Assert.False(verdict.CoreDown);
        Assert.Equal(100, verdict.Loot);
    }

    [Fact]
    public void TheTargetsAreTheBuildingsTheGameBuilds()
    {
        var layout = BaseLayout.Read("0%0|195|195%1/2|10|10/2|20|20/8|30|30/5|40|40/77|50|50%2/1|1/2|2%4/3|3")!;
        var items = new[]
        {
            Item("1", "1", "0", 500, 2000), Item("1", "2", "A", 60, 800), Item("1", "8", "C", 40, 300), Item("1", "5", "D", 10, 400),
        };
        var b = SettlementBound.TargetsOf(layout, items, 999);

        Assert.Equal(new Target(500, 2000), b.Core);
        Assert.Equal(new[]
        {
            new Target(60, 800), new Target(60, 800, ToClear: false), new Target(40, 300, Free: true),
            new Target(10, 400, ToClear: false), new Target(10, 400, ToClear: false),
        }, b.Targets);
        Assert.Equal(999, b.Ceiling);
    }

    private static Players.StoredItem Item(string version, string id, string cls, int cost, int hit) => new()
    {
        CatalogVersion = version,
        ItemId = id,
        ItemClass = cls,
        CustomData = { ["cost"] = cost.ToString(), ["hit"] = hit.ToString() },
    };
}
