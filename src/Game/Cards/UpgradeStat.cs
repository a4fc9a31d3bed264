using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>The counters of the upgrade result panel, one per counted stat.</summary>
public enum UpgradeCounter { Hit, Dam, Shield, Mine, Cap, Range, Heal, Rage, Clone, Poison, Vanish }

/// <summary>One stat the result panel counts: the custom-data key compared, its row, its counter.</summary>
public readonly record struct UpgradeStat(string Key, int Row, UpgradeCounter Counter)
{
    private static readonly UpgradeStat Hit = new("hit", 0, UpgradeCounter.Hit);
    private static readonly UpgradeStat Dam = new("dam", 1, UpgradeCounter.Dam);
    private static readonly UpgradeStat Range = new("range", 5, UpgradeCounter.Range);

    /// <summary>The stats of a kind, in counting order (the rows shown are theirs).</summary>
    public static UpgradeStat[] Of(string catalog, string itemClass, int id)
    {
        if (catalog == CatalogVersions.Buildings)
            return itemClass switch
            {
                BuildClasses.Core => new[] { Hit, new UpgradeStat("mine", 3, UpgradeCounter.Mine), new UpgradeStat("cap", 4, UpgradeCounter.Cap) },
                BuildClasses.Defence => new[] { Hit, Dam, Range },
                BuildClasses.Guard => new[] { Hit },
                BuildClasses.Trap => new[] { Dam, Range },
                BuildClasses.Wall => new[] { new UpgradeStat("shield", 2, UpgradeCounter.Shield) },
                _ => Array.Empty<UpgradeStat>(),
            };
        if (catalog != CatalogVersions.Troops) return Array.Empty<UpgradeStat>();
        if (itemClass != TroopClasses.AirDrop) return itemClass is TroopClasses.Ground or TroopClasses.Air ? new[] { Hit, Dam, Range } : Array.Empty<UpgradeStat>();
        return id switch
        {
            4 => new[] { Dam, Range },
            7 => new[] { new UpgradeStat("dam", 6, UpgradeCounter.Heal), Range },
            14 => new[] { new UpgradeStat("lvl", 7, UpgradeCounter.Rage), Range },
            17 or 35 => new[] { Hit, Dam, Range },
            18 => new[] { new UpgradeStat("lvl", 8, UpgradeCounter.Clone), Range },
            23 => new[] { new UpgradeStat("dam", 1, UpgradeCounter.Poison), Range },
            25 => new[] { new UpgradeStat("lvl", 9, UpgradeCounter.Vanish), Range },
            _ => new[] { Range },
        };
    }

    /// <summary>The air-drop line of the panel: a time ("RAGE TIME: 7 s") or a count ("NUMBER OF TROOPS: 8"); none for other troops.</summary>
    public static string? AttackLine(string catalog, int id, int level)
    {
        if (catalog != CatalogVersions.Troops) return null;
        var t = CardRules.AirDropTime(level);
        var time = t.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s";
        return id switch
        {
            7 => "HEAL TIME: " + time,
            14 => "RAGE TIME: " + time,
            18 => "CLONE TIME: " + time,
            23 => "POISON TIME: " + time,
            25 => "VANISH TIME: " + time,
            17 or 35 => "NUMBER OF TROOPS: " + (int)t,
            _ => null,
        };
    }
}
