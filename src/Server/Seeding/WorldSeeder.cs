using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Seeding;

/// <summary>First start: title data, news and the computer-run opponents, once per database.</summary>
internal static class WorldSeeder
{
    public const string Version = "0.1";

    /// <summary>
    /// Quest entries "type|target|reward" joined by "%", each finished in an evening of play: one epic
    /// chest (ten wins), 500 coins, 10 gems, 3 chests and 1500 data blocks won.
    /// </summary>
    public const string Quests = "0|1|1%1|500|300%2|10|20%3|3|1%4|1500|500";

    public static void SeedOnce(Database db, GameServer server, DateTime now)
    {
        if (db.Text("SELECT value FROM meta WHERE key = 'seeded'") != null) return;
        TitleData.Set(db, "Version", Version);
        TitleData.Set(db, "Quests", Quests);
        var news = new[]
        {
            ("Welcome to Core Isles", "Build your island, guard your core and raid the isles around you.", 3),
            ("Tournaments", "Two weekly tournaments start every Monday. Climb the boards for coins and boosts.", 2),
            ("Chests", "Win matches and finish quests to earn build and troop chests.", 1),
        };
        foreach (var (title, body, daysAgo) in news)
            db.Execute("INSERT INTO news (title, body, timestamp) VALUES ($t, $b, $s)",
                ("$t", title), ("$b", body), ("$s", Timestamps.Iso(now.Date.AddDays(-daysAgo))));
        new OpponentSeeder(server.Catalog, server.Options.SeedValue).Seed(db, now, server.Options.OpponentCount);
        db.Execute("INSERT INTO meta (key, value) VALUES ('seeded', $v)", ("$v", Timestamps.Iso(now)));
    }
}
