using System.Globalization;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// The daily epic deal as read-only user data "DailyDeal": "cardId|points|kind|time|consumed",
/// kind "1" a building (id 5 the walls) or "2" a troop, the time UTC d/M/yyyy H:m:s, consumed 0 or 1.
/// A deal lasts one day from its time.
/// </summary>
public sealed record DealRecord(int CardId, int Points, string Kind, DateTime Time, bool Consumed)
{
    public const string Key = "DailyDeal";
    public const string Building = "1";
    public const string Troop = "2";
    public static readonly TimeSpan Life = TimeSpan.FromDays(1);

    public bool IsLive(DateTime now) => now - Time < Life;

    public override string ToString() =>
        string.Join("|", N(CardId), N(Points), Kind, Timestamps.Chest(Time), Consumed ? "1" : "0");

    /// <summary>The stored deal, or null when there is none or it does not read.</summary>
    public static DealRecord? Load(Database db, string player) => Parse(UserData.Get(db, player, true, Key));

    public void Store(Database db, string player, DateTime now) => UserData.Set(db, player, true, Key, ToString(), now);

    public static DealRecord? Parse(string? text)
    {
        var f = (text ?? "").Split('|');
        if (f.Length != 5 || !Int(f[0], out var id) || !Int(f[1], out var points) || f[2] is not (Building or Troop)
            || !DateTime.TryParseExact(f[3], "d/M/yyyy H:m:s", CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            || f[4] is not ("0" or "1"))
            return null;
        return new DealRecord(id, points, f[2], time, f[4] == "1");
    }

    /// <summary>The player's card the deal names, or null when the player no longer has it.</summary>
    public StoredItem? Card(Database db, string player)
    {
        var id = N(CardId);
        if (Kind == Troop) return OwnedCards.Troops(db, player).FirstOrDefault(c => c.ItemId == id);
        return id == OwnedCards.WallsId ? OwnedCards.Walls(db, player) : OwnedCards.Buildings(db, player).FirstOrDefault(c => c.ItemId == id);
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static bool Int(string text, out int n) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out n);
}
