using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>Where each kind of card finds its rank word among the catalog tags, and its type word.</summary>
public static class CardTags
{
    /// <summary>The tag position of the rank word, by catalog ("1" buildings, "2" troops) and class; -1 for none.</summary>
    public static int RankPosition(string catalog, string itemClass) => (catalog, itemClass) switch
    {
        (CatalogVersions.Buildings, BuildClasses.Core) => 0,
        (CatalogVersions.Buildings, BuildClasses.Defence or BuildClasses.Guard or BuildClasses.Trap) => 2,
        (CatalogVersions.Buildings, BuildClasses.Wall) => 1,
        (CatalogVersions.Troops, TroopClasses.Ground or TroopClasses.Air) => 1,
        (CatalogVersions.Troops, TroopClasses.AirDrop) => 2,
        _ => -1,
    };

    /// <summary>The rank word; empty for a class without one, and for a defence or guard whose entry has no tags.</summary>
    public static string Rank(CatalogEntry? entry, string catalog, string itemClass)
    {
        if (catalog == CatalogVersions.Buildings && itemClass is BuildClasses.Defence or BuildClasses.Guard
            && (entry == null || entry.Tags.Count == 0)) return "";
        var position = RankPosition(catalog, itemClass);
        return position < 0 ? "" : CardData.Tag(entry, position);
    }

    public static string BuildType(string buildClass) => buildClass switch
    {
        BuildClasses.Core => "DATA CORE",
        BuildClasses.Defence => "DEFENSE",
        BuildClasses.Guard => "GUARD",
        BuildClasses.Trap => "TRAP",
        BuildClasses.Wall => "WALL",
        _ => "",
    };

    public static string TroopType(string troopClass) => troopClass switch
    {
        TroopClasses.Ground => "GROUND",
        TroopClasses.Air => "AERIAL",
        TroopClasses.AirDrop => "AIRDROP",
        _ => "",
    };

    /// <summary>Icon element of a build class: 0 core, 1 "A" … 4 "D"; -1 otherwise.</summary>
    public static int BuildClassIndex(string buildClass) => buildClass switch
    {
        BuildClasses.Core => 0,
        BuildClasses.Defence => 1,
        BuildClasses.Guard => 2,
        BuildClasses.Trap => 3,
        BuildClasses.Wall => 4,
        _ => -1,
    };

    /// <summary>Icon element of a troop class: 0 "A", 1 "B", 2 "C"; -1 otherwise.</summary>
    public static int TroopClassIndex(string troopClass) => troopClass switch
    {
        TroopClasses.Ground => 0,
        TroopClasses.Air => 1,
        TroopClasses.AirDrop => 2,
        _ => -1,
    };
}
