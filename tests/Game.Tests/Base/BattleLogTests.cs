/*
 * Checks how a stored match record turns into what a battle log row shows, from the star rule and
 * the list splitting up to a complete row. The row tests go through Row, which builds an entry by
 * hand, gives it a record string and calls Initiate, after which the assertions read the entry's
 * texts and switches. Each test starts on a fresh world, and Dispose resets the runtime
 * afterwards.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Tests.Base;

public sealed class BattleLogTests : IDisposable
{
    public BattleLogTests()
    {
        Fresh.World();
    }

    public void Dispose() => Runtime.Reset();

    [Theory]
    [InlineData(100, 100, 3)]
    [InlineData(100, 50, 2)]
    [InlineData(100, 33, 1)]
    [InlineData(100, 32, 0)]
    [InlineData(100, 150, 2)]  // above the total: two stars, not three
    [InlineData(0, 0, 0)]      // not a number
    [InlineData(0, 5, 2)]      // infinite
    public void Stars(int total, int loot, int stars) => Assert.Equal(stars, MatchRecord.Stars(total, loot).Count(s => s));

    /// <summary>
    /// A field list with one value is filled up with "0" to three fields, while an empty one gives
    /// no fields. Three bare zeros count as no records.
    /// </summary>
    [Fact]
    public void ListsReadAsThreeFields()
    {
        Assert.Equal(new[] { "a", "0", "0" }, BattleLog.Fields("a"));
        Assert.Empty(BattleLog.Fields(""));
        Assert.Empty(BattleLog.Records("0%0%0"));
    }

    /// <summary>
    /// Stars and troop slots start inactive and the trophy text starts as "template", so whatever
    /// differs afterwards was set by Initiate. The record and both entry flags must be in place
    /// before that call.
    /// </summary>
    private static MatchHistoryEntry Row(string record, bool attack = true)
    {
        var go = new GameObject("Row");
        var e = go.AddComponent<MatchHistoryEntry>();
        Text T(string n) => new GameObject(n).AddComponent<Text>();
        e.UsernameText = T("name");
        e.DbLootText = T("loot");
        e.TrophyResultText = T("trophies");
        e.TrophyResultText.text = "template";
        e.TimeStampText = T("time");
        for (var i = 0; i < 3; i++) { var s = new GameObject("star"); s.SetActive(false); e.DamageStars.Add(s); }
        for (var i = 0; i < 5; i++) { var t = new GameObject("troop"); t.AddComponent<Image>(); t.SetActive(false); e.TroopsUsedObjs.Add(t); }
        e.VisitButton = new GameObject("visit");
        e.AttackButton = new GameObject("attack");
        e.TroopSprites = Enumerable.Range(0, 35).Select(i => new CoreIsles.Engine.Rendering.Sprite("t" + i, 1, 1, new byte[4])).ToList();
        e.MatchData = record;
        e.isAttackEntry = attack;
        e.isDefendEntry = !attack;
        e.Initiate();
        return e;
    }

    [Theory]
    [InlineData("7", "0", "7", "#4CC26B")]
    [InlineData("0", "9", "9", "#E0504A")]
    [InlineData("3", "2", "--", "#FFFFFF")]
    [InlineData("0", "0", "template", null)]
    public void TrophyTextAndColour(string won, string lost, string text, string? colour)
    {
        // The third field holds three troop values: 1 and 3 light their slots, the 0 between them
        // leaves its slot dark, and the last two slots have no value.
        var e = Row($"id|Bob|1$0$3|100$1$50|{won}|{lost}|5/3/2025 9:3");
        Assert.Equal(text, e.TrophyResultText!.text);
        if (colour != null) Assert.Equal(Color.Hex(colour), e.TrophyResultText.color);
        Assert.Equal("5/3/2025 9:3", e.TimeStampText!.text);
        Assert.Equal(new[] { true, false, true, false, false }, e.TroopsUsedObjs.Select(t => t.activeSelf));
        Assert.True(e.VisitButton!.activeSelf);
        Assert.False(e.AttackButton!.activeSelf);
    }

    [Fact]
    public void AMalformedRecordShowsWhatItCouldRead()
    {
        // The "x" among the troops is no number, so the id and name are filled but the trophies
        // keep their template, although 5 won and 0 lost would otherwise read "5".
        var e = Row("p1|Mallory|2$x|100$1$100|5|0|stamp", attack: false);
        Assert.Equal("Mallory", e.UsernameText!.text);
        Assert.Equal("p1", e.MatchUserId);
        Assert.Equal("", e.DbLootText!.text);
        Assert.All(e.DamageStars, s => Assert.False(s.activeSelf));
        Assert.Equal("template", e.TrophyResultText!.text);
        Assert.True(e.AttackButton!.activeSelf);

        var short1 = Row("only");
        Assert.Equal("", short1.MatchUserName);
        // Troop 99 lies beyond the 35 sprites, so its slot lights up without a picture.
        var bigId = Row("p|N|99|10$0$10|1|0|t");
        Assert.True(bigId.TroopsUsedObjs[0].activeSelf);
        Assert.Null(bigId.TroopsUsedObjs[0].GetComponent<Image>()!.sprite);
    }
}
