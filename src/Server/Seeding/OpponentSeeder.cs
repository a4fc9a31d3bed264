/*
 * Fills a fresh world with computer-run opponents, drawing their data from seeded random streams.
 * Seed works in two passes: the first creates each account, then its base, items, currencies and
 * statistics; the second writes the battle logs, which need the names, armies and base costs
 * gathered in the first. Results depend on the order of draws from the shared rng, so an added,
 * removed or moved draw changes what follows for the same seed. Everything is written through the
 * Database passed in, inside its open transaction.
 */
using System.Globalization;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Seeding;

/// <summary>Computer-run opponents with bases of several core levels, armies, statistics and battle logs.</summary>
internal sealed class OpponentSeeder
{
    private static readonly string[] Words =
    {
        "Iron", "Storm", "Ember", "Frost", "Nova", "Raven", "Cobalt", "Onyx", "Quartz", "Vortex", "Zephyr", "Magma",
    };

    private static readonly string[] Nouns =
    {
        "Fang", "Warden", "Reef", "Tide", "Forge", "Spire", "Hawk", "Wolf", "Shard", "Comet", "Golem", "Drake", "Isle", "Rook",
    };

    private static readonly (string City, string Country)[] Places =
    {
        ("Lisbon", "PT"), ("Oslo", "NO"), ("Osaka", "JP"), ("Lagos", "NG"), ("Lima", "PE"), ("Perth", "AU"),
        ("Quebec", "CA"), ("Seville", "ES"), ("Cork", "IE"), ("Pune", "IN"),
    };

    private readonly CatalogData catalog;
    /// <summary>
    /// Shared by ids, bases, statistics and logs, and also handed to LayoutGenerator, whose draws
    /// advance it too.
    /// </summary>
    private readonly Random rng;
    private readonly Random nameRng;

    public OpponentSeeder(CatalogData catalog, int seed)
    {
        this.catalog = catalog;
        rng = new Random(seed);
        // Names draw from their own stream, so they leave the bases and statistics of a seed as they were.
        nameRng = new Random(seed ^ 0x5EED);
    }

    public void Seed(Database db, DateTime now, int count)
    {
        var bots = new List<(string Id, string Name, int Cost, string Army)>();
        var names = new HashSet<string>();
        for (var i = 0; i < count; i++)
        {
            // Levels cycle from 1 to 8: opponent 0 gets level 1, opponent 7 level 8, opponent 8
            // level 1 again.
            var level = 1 + i % 8;
            var id = "B" + Hex(7);
            var name = Name(names);
            // The account comes first because the later UPDATE statements find their row by this
            // id. Creation times are spread a tenth of a day apart, starting 30 days back:
            // opponent 10 dates from 29 days ago.
            Accounts.Create(db, id, now.AddDays(-30 + i * 0.1), isBot: true, displayName: name);
            var place = Places[i % Places.Length];
            db.Execute("UPDATE players SET avatar_url = $a, city = $c, country = $k, last_login = $l, initiated = 1 WHERE id = $id",
                ("$a", (i % 12).ToString(CultureInfo.InvariantCulture)), ("$c", place.City), ("$k", place.Country),
                ("$l", Timestamps.Iso(now.AddHours(-rng.Next(1, 72)))), ("$id", id));
            var (cost, army) = SeedBase(db, id, level);
            SeedStatistics(db, id, level);
            bots.Add((id, name, cost, army));
        }
        // Battle logs pair each opponent with another, so a world of one has none.
        if (bots.Count < 2) return;
        for (var i = 0; i < bots.Count; i++) SeedLogs(db, now, bots, i);
    }

    /// <summary>A word and a noun, as players name themselves; a number only when the pair is taken.</summary>
    private string Name(HashSet<string> taken)
    {
        // Up to attempt 20 a plain pair is tried; after that the pair is cut to 10 characters and
        // gets two digits, so "CobaltWarden" may become "CobaltWard42", still within 12. The loop
        // has no other exit than a free name.
        for (var attempt = 0; ; attempt++)
        {
            var name = Words[nameRng.Next(Words.Length)] + Nouns[nameRng.Next(Nouns.Length)];
            if (attempt > 20) name = name[..Math.Min(name.Length, 10)] + nameRng.Next(10, 100).ToString(CultureInfo.InvariantCulture);
            // The length is tested first, so a name that is too long is not entered in the taken
            // set.
            if (name.Length <= 12 && taken.Add(name)) return name;
        }
    }

    private (int Cost, string Army) SeedBase(Database db, string id, int level)
    {
        // Levels 1 to 3 give index 0, levels 4 to 6 index 1, and from level 7 on index 2.
        var baseIndex = Math.Min(2, (level - 1) / 3);
        var items = new List<StoredItem>();
        // Stores the item and also collects it in the list, because BaseValue.Of needs the items
        // at the end; one added past this helper would be missing from the cost.
        StoredItem Give(string version, string itemId, int itemLevel)
        {
            var item = Inventory.Add(db, id, ItemFactory.Make(catalog.Get(version, itemId), itemLevel, Hex(16)));
            items.Add(item);
            return item;
        }
        for (var b = 0; b <= baseIndex; b++) Give("3", (b + 1).ToString(CultureInfo.InvariantCulture), 1);
        Give("1", "1", level);
        Give("1", "5", level);

        // Items 1 and 5 were given just above, so they are left out here and are neither given
        // twice nor placed as buildings. Level 1 admits ids up to 8, level 2 up to 12.
        var unlocked = catalog.Items("1").Select(e => int.Parse(e.ItemId, CultureInfo.InvariantCulture))
            .Where(n => n != 1 && n != 5 && n <= 4 + 4 * level).ToList();
        // The layout takes its buildings from the front of this list, so the shuffle decides which
        // ones are placed.
        LayoutGenerator.Shuffle(rng, unlocked);
        var layout = LayoutGenerator.Make(rng, level, baseIndex, unlocked);
        // Only buildings that made it into the layout become items, at a random level from 1 to
        // the opponent's own.
        foreach (var buildingId in layout.Buildings.Select(b => b.Id).Distinct())
            Give("1", buildingId.ToString(CultureInfo.InvariantCulture), rng.Next(1, level + 1));

        var troops = catalog.Items("2").Select(e => int.Parse(e.ItemId, CultureInfo.InvariantCulture)).Where(n => n <= 5 + 4 * level).ToList();
        LayoutGenerator.Shuffle(rng, troops);
        var army = troops.Take(5).ToList();
        foreach (var troop in army) Give("2", troop.ToString(CultureInfo.InvariantCulture), rng.Next(1, level + 1));
        var armyText = string.Join("|", army.Select(t => t.ToString(CultureInfo.InvariantCulture)));

        db.Execute("UPDATE players SET base = $b, army = $a, chests = '0|0|0|0' WHERE id = $id",
            ("$b", layout.ToString()), ("$a", armyText), ("$id", id));
        Currencies.Set(db, id, "MM", 1000 * level + rng.Next(0, 1000));
        Currencies.Set(db, id, "DB", 400 * level + rng.Next(0, 400));
        Currencies.Set(db, id, "GM", rng.Next(0, 200));
        // The cost returned here later serves as the total that loot is measured against in the
        // battle logs.
        return (BaseValue.Of(layout, items), armyText);
    }

    private void SeedStatistics(Database db, string id, int level)
    {
        // Trophies grow with the square of the level: level 1 gets 50 to 349, level 8 gets 2850 to
        // 3149.
        var trophies = 50 * level * (level - 1) + 50 + rng.Next(0, 300);
        var playerLevel = level + rng.Next(0, 3);
        // Xp starts at 100 times the cube of the player level less one: player level 3 gives 800
        // plus 0 to 299. The long factor keeps the product out of int arithmetic.
        var xp = 100L * (playerLevel - 1) * (playerLevel - 1) * (playerLevel - 1) + rng.Next(0, 100 * playerLevel);
        // Wins and defeats are drawn before the set is built, since the match count is their sum
        // and the core and three-star figures are capped by the wins.
        var wins = rng.Next(level * 3, level * 12);
        var defeats = rng.Next(level, level * 8);
        var set = new Dictionary<string, long>
        {
            ["Xp"] = xp,
            ["Level"] = playerLevel,
            ["Trophies"] = trophies,
            ["League"] = Math.Max(0, (trophies - 1) / 1100),
            ["LootDb"] = rng.Next(level * 500, level * 3000),
            ["Wins"] = wins,
            ["Defeats"] = defeats,
            ["CoresDestroyed"] = rng.Next(0, wins + 1),
            ["ThreeStarWins"] = rng.Next(0, wins / 2 + 1),
            ["ThreeStars"] = rng.Next(0, wins / 2 + 1),
            ["Matches"] = wins + defeats,
            ["Tourn1"] = rng.Next(0, 40 * level),
            ["Tourn2"] = rng.Next(0, 40 * level),
        };
        foreach (var (name, value) in set) Statistics.Set(db, id, name, value);
    }

    private void SeedLogs(Database db, DateTime now, List<(string Id, string Name, int Cost, string Army)> bots, int self)
    {
        // The army is the attacker's and the total is the defender's base cost, so the two callers
        // pass them the opposite way round.
        string Record(int other, string army, int total)
        {
            var loot = rng.Next(0, total + 1);
            // With a total of 900, loot of 900 gives three stars, 450 two, 300 one and 299 none.
            var stars = loot * 100 >= total * 100 ? 3 : loot * 2 >= total ? 2 : loot * 3 >= total ? 1 : 0;
            var won = stars > 0 ? rng.Next(5, 31) : 0;
            var lost = won == 0 ? rng.Next(3, 21) : 0;
            var stamp = Timestamps.Log(now.AddHours(-rng.Next(1, 240)));
            // The army's own "|" becomes "$" because "|" separates the fields of a record, and "%"
            // later joins the records.
            return $"{bots[other].Id}|{bots[other].Name}|{army.Replace('|', '$')}|{total}${stars}${loot}|{won}|{lost}|{stamp}";
        }
        // Draws from one fewer than the count and steps over self: with four opponents and self 1,
        // draws 0, 1, 2 become 0, 2, 3.
        int Other() { var o = rng.Next(bots.Count - 1); return o >= self ? o + 1 : o; }
        var attacks = new string[3];
        var defends = new string[3];
        for (var k = 0; k < 3; k++)
        {
            var a = Other();
            attacks[k] = k < 2 ? Record(a, bots[self].Army, bots[a].Cost) : "0";
            var d = Other();
            // One to three defends are filled, depending on the index; an unused slot holds "0",
            // so the log keeps three entries.
            defends[k] = k < 1 + self % 3 ? Record(d, bots[d].Army, bots[self].Cost) : "0";
        }
        db.Execute("UPDATE players SET attack_log = $a, defend_log = $d WHERE id = $id",
            ("$a", string.Join("%", attacks)), ("$d", string.Join("%", defends)), ("$id", bots[self].Id));
    }

    private string Hex(int digits)
    {
        var chars = new char[digits];
        for (var i = 0; i < digits; i++) chars[i] = "0123456789ABCDEF"[rng.Next(16)];
        return new string(chars);
    }
}
