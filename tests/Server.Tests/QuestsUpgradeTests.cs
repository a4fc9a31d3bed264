using CoreIsles.Server.Players;
using CoreIsles.Server.Seeding;

namespace CoreIsles.Server.Tests;

/// <summary>A database seeded with the old, harder default quests gets today's at the next start; other quests stay.</summary>
public class QuestsUpgradeTests
{
    private const string Custom = "0|2|1%4|800|200";

    private static string? Quests(TestServer s) => s.Read(db => TitleData.Get(db, "Quests"));

    /// <summary>The world as a start before the upgrade left it: its quests, and no note that the upgrade ran.</summary>
    private static void SeededBefore(TestServer s, string quests)
    {
        s.Sql("UPDATE title_data SET value = $v WHERE key = 'Quests'", ("$v", quests));
        s.Sql("DELETE FROM meta WHERE key = $k", ("$k", QuestsUpgrade.Done));
    }

    private static void Restart(TestServer s)
    {
        using var next = new GameServer(s.Options());
    }

    [Theory]
    [InlineData(QuestsUpgrade.OldDefault, WorldSeeder.Quests)]
    [InlineData(Custom, Custom)]
    [InlineData(QuestsUpgrade.OldDefault + "%5|1|1", QuestsUpgrade.OldDefault + "%5|1|1")]
    [InlineData(WorldSeeder.Quests, WorldSeeder.Quests)]
    public void OnlyTheOldDefaultIsReplaced(string stored, string after)
    {
        using var s = new TestServer(opponents: 0);
        SeededBefore(s, stored);
        Restart(s);
        Assert.Equal(after, Quests(s));
    }

    [Fact]
    public void TheReplacementRunsOnceSoQuestsWrittenAfterItStay()
    {
        using var s = new TestServer(opponents: 0);
        Assert.Equal(WorldSeeder.Quests, Quests(s));
        SeededBefore(s, QuestsUpgrade.OldDefault);
        Restart(s);
        Assert.Equal(WorldSeeder.Quests, Quests(s));

        s.Sql("UPDATE title_data SET value = $v WHERE key = 'Quests'", ("$v", QuestsUpgrade.OldDefault));
        Restart(s);
        Assert.Equal(QuestsUpgrade.OldDefault, Quests(s));
    }
}
