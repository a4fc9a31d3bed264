using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Seeding;

/// <summary>
/// A database seeded before the quests were sized for an evening of play still holds the old,
/// harder default: replace it by today's, once per database. Quests an operator wrote stay.
/// </summary>
internal static class QuestsUpgrade
{
    /// <summary>The "Quests" title data that first starts used to write.</summary>
    public const string OldDefault = "0|5|1%1|2000|1000%2|100|50%3|5|1%4|2000|500";

    /// <summary>The meta key that notes the replacement ran.</summary>
    public const string Done = "quests-sized";

    public static void RunOnce(Database db)
    {
        if (db.Text("SELECT value FROM meta WHERE key = $k", ("$k", Done)) != null) return;
        db.Execute("UPDATE title_data SET value = $new WHERE key = 'Quests' AND value = $old",
            ("$new", WorldSeeder.Quests), ("$old", OldDefault));
        db.Execute("INSERT INTO meta (key, value) VALUES ($k, '1')", ("$k", Done));
    }
}
