using System.Globalization;
using CoreIsles.Server.Players;
using CoreIsles.Server.Rules;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>The numbers of an attack: the view price, the trophy stakes, the damage and its stars.</summary>
public static class MatchRules
{
    public const int ViewPricePerCoreLevel = 60;

    /// <summary>The view price the client shows beside its next-opponent button: core level × 60.</summary>
    public static int ViewPrice(int coreLevel) => Math.Max(1, coreLevel) * ViewPricePerCoreLevel;

    /// <summary>Trophies won on a win and lost on a defeat; a stronger opponent is worth more and costs less.</summary>
    public static (int Win, int Loss) Stakes(long ownTrophies, long opponentTrophies)
    {
        var gap = (int)Math.Clamp(opponentTrophies - ownTrophies, -1000, 1000);
        return (Math.Clamp(30 + gap / 40, 5, 55), Math.Clamp(20 - gap / 50, 5, 40));
    }

    /// <summary>Percent of the base's value looted, 0 to 100 (a base worth nothing gives 0).</summary>
    public static int Damage(int loot, int baseCost) =>
        baseCost <= 0 ? 0 : (int)Math.Clamp(loot * 100L / baseCost, 0, 100);

    /// <summary>The stars the result screen shows: above 32, from 50, at 100.</summary>
    public static int Stars(int damage) => damage >= 100 ? 3 : damage >= 50 ? 2 : damage > 32 ? 1 : 0;

    /// <summary>An attack wins with at least one star or a destroyed core.</summary>
    public static bool IsWin(int damage, bool coreDestroyed) => Stars(damage) > 0 || coreDestroyed;

    public static int CoreLevel(Database db, string playerId) =>
        Math.Max(1, Inventory.Find(db, playerId, "1", "1")?.IntData("lvl") ?? 1);

    /// <summary>The base cost of a player's stored layout and items, read as the game builds it (nothing for an unreadable layout).</summary>
    public static int BaseCostOf(Database db, string playerId)
    {
        var layout = StoredLayout(db, playerId);
        return layout == null ? 0 : BaseValue.Of(layout, Inventory.All(db, playerId));
    }

    /// <summary>
    /// Whether a player's base can be attacked: the stored layout reads and the owner holds the core
    /// it places. A base without a core has nothing to destroy and is never offered.
    /// </summary>
    public static bool HasCore(Database db, string playerId) =>
        StoredLayout(db, playerId) != null && Inventory.Find(db, playerId, "1", "1") != null;

    /// <summary>A player's stored layout as the game reads it, or null when nothing of it can be built.</summary>
    public static BaseLayout? StoredLayout(Database db, string playerId) =>
        BaseLayout.Read(db.Text("SELECT base FROM players WHERE id = $id", ("$id", playerId)));

    /// <summary>The troop ids of an army string ("1|2|4|0|0"); unreadable and empty places are skipped.</summary>
    public static List<int> ArmyIds(string army) =>
        army.Split('|').Select(t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .Where(n => n > 0).ToList();
}
