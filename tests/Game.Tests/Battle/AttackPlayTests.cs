/*
 * Plays attack matches against a scripted backend and checks what the player sees and what is
 * sent. A test builds an AttackRig, usually brings it to a running match with Running, puts
 * answers in rig.Answers, acts on the manager and then reads widgets, static state and the
 * recorded calls. Replies arrive through the main loop, so a test has to step frames between a
 * call and a check on its answer. The rig's constructor resets static state, so settings such as
 * SaveLoad.matchnum must be made after it.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Battle;

public class AttackPlayTests
{
    /// <summary>
    /// The tests that use this settlement check only how often and with what loot FinishMatch is
    /// sent, or what follows an accepted answer; those that check its numbers build their own.
    /// </summary>
    private const string Won = """{"Damage":100,"WinTrophy":25,"DefeatTrophy":0,"Loot":120,"UsedDB":10,"ChestData":"0|0|0|0","CoinBonus":5,"DbBonus":2}""";

    /// <summary>
    /// Troop 0 stands for no selection. Troop 1 is valid but already has 5 on the field. Troop 4 is
    /// the rig's class C unit, which is refused while no other troop is down.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "TROOPS / Please select a troop first!")]
    [InlineData(1, 5, "TROOPS / You can't drop more than 5 troops at a time!")]
    [InlineData(4, 0, "CAN'T DROP / Please drop atleast one ground or air troops first!")]
    public void DropChecksRefuseWithTheirToastAndSendNothing(int troop, int onField, string toast)
    {
        var rig = new AttackRig();
        rig.Running(100);
        rig.Manager.selectedTroopId = troop;
        rig.Manager.TroopCount = onField;
        rig.Manager.isDropping = true;
        // The refusal happens within the call itself, so the toast is read without stepping a
        // frame. It must also clear isDropping, which was set by hand above.
        rig.Manager.DropTroop();
        Assert.Equal(toast, AttackRig.Toast);
        Assert.False(rig.Manager.isDropping);
        Assert.Equal(0, rig.Count("DropTroop"));
    }

    /// <summary>
    /// An "OK" without TroopData counts as a failure just like "!!" or a backend error, which null
    /// produces. "$$" is different: it raises the warning object and leaves the toast's title and
    /// sentence blank.
    /// </summary>
    [Theory]
    [InlineData("""{"Status":"!!"}""", "TROOPS / Unable to drop troop!", false)]
    [InlineData("""{"Status":"OK"}""", "TROOPS / Unable to drop troop!", false)]
    [InlineData(null, "TROOPS / Unable to drop troop!", false)]
    [InlineData("""{"Status":"$$"}""", " / ", true)]
    public void ARefusedFailedOrEmptyDropTellsThePlayerAndChangesNoCounter(string? answer, string toast, bool warning)
    {
        var rig = new AttackRig();
        rig.Running(100);
        rig.Answers["DropTroop"] = _ => answer;
        rig.Manager.selectedTroopId = 1;
        rig.Manager.isDropping = true;
        rig.Manager.DropTroop();
        // The reply is posted to the main loop, so the refusal is handled only once frames are
        // stepped.
        rig.Frames(2);
        Assert.Equal(1, rig.Count("DropTroop"));
        Assert.Equal(toast, AttackRig.Toast);
        Assert.Equal(warning, rig.Manager.NoDbWarningObj!.activeSelf);
        Assert.Equal(0, rig.Manager.TroopCount);
        Assert.Equal(0, rig.Manager.TotalDbUsed);
        Assert.False(rig.Manager.isDropping);
    }

    [Fact]
    public void ADroppedTroopCountsOnTheFieldUntilItDies()
    {
        var rig = new AttackRig();
        rig.Running(100);
        // The rig leaves the templates unset; an accepted drop has to spawn a unit, so this test
        // supplies them.
        rig.Manager.TroopTemplates = CoreIsles.Game.Scenes.Templates.Troops.TroopTemplates.List();
        rig.Answers["DropTroop"] = _ => """{"Status":"OK","TroopData":{"ItemId":"1","ItemClass":"A","CatalogVersion":"2","CustomData":{"hit":"100","dam":"600","range":"10","lvl":"1","cost":"20"}}}""";
        rig.Manager.selectedTroopId = 1;
        rig.Manager.isDropping = true;
        rig.Manager.DropTroop();
        rig.Frames(2);
        Assert.Equal(1, rig.Manager.TroopCount);
        var unit = Assert.Single(rig.Manager.SpawnedTroops);
        // 1000 is far above the "hit" of 100 in the answer, so one call kills the unit. The 12
        // frames after it give the death 1.2 s to reach the counter.
        unit.GetComponentInChildren<Health>()!.Damage(1000f);
        rig.Frames(12);
        Assert.Equal(0, rig.Manager.TroopCount);
    }

    [Fact]
    public void TheTroopCountNeverGoesBelowZero()
    {
        var rig = new AttackRig();
        rig.Manager.TroopCount = 0;
        // The decrement reads 0 and writes back -1, so the property itself has to hold the value
        // at 0.
        rig.Manager.TroopCount--;
        Assert.Equal(0, rig.Manager.TroopCount);
    }

    /// <summary>
    /// Time running out sends the loot as it stands, 30. A cleared base sends the whole ceiling,
    /// 100, although only 30 was looted. Loot past the ceiling ends the match and goes out
    /// uncapped, 130. When time and clearing hold together, time wins and 30 is sent.
    /// </summary>
    [Theory]
    [InlineData("time", 30, 100, 30)]
    [InlineData("cleared", 30, 100, 100)]
    [InlineData("loot", 130, 100, 130)]
    [InlineData("time and cleared", 30, 100, 30)]
    public void TheMatchEndsOnceByTheFirstConditionThatHolds(string end, int looted, int ceiling, int sent)
    {
        var rig = new AttackRig();
        rig.Running(ceiling);
        rig.Answers["FinishMatch"] = _ => Won;
        var building = new GameObject("Building");
        // Key 2 replaces the rig's own standing building in the table, so destroying this one
        // leaves nothing listed as standing.
        rig.Loader.AttackBuildings[2] = building;
        rig.Manager.TotalDbLooted = looted;
        // 0.05 s is less than one 0.1 s frame, so the clock runs out on the first step, the same
        // one that can notice the destroyed building.
        if (end.Contains("time")) rig.Manager.MatchTimer = 0.05f;
        if (end.Contains("cleared")) EngineObject.Destroy(building);
        rig.Frames(5);
        // Leaving and running the clock out again after the end must not send a second settlement.
        rig.Manager.ConfirmExit();
        rig.Manager.MatchTimer = 0f;
        rig.Frames(5);
        Assert.Equal(1, rig.Count("FinishMatch"));
        Assert.Equal(sent, (int)rig.Calls.Single(c => c.Function == "FinishMatch").Parameter!["Loot"]!);
    }

    [Fact]
    public void ABaseWithNothingBuiltIsNotCountedAsDestroyed()
    {
        var rig = new AttackRig();
        rig.Answers["FinishMatch"] = _ => Won;
        // The rig's standing building has to go before the match starts, leaving a wall as the
        // only thing on the base. An empty building table must not be read as a cleared base.
        rig.Loader.AttackBuildings.Clear();
        var wall = new GameObject("Wall");
        rig.Loader.AttackWalls.Add(wall);
        rig.Running(100);
        rig.Frames(10);
        Assert.Equal(0, rig.Count("FinishMatch"));

        rig.Manager.MatchTimer = 0f;
        rig.Frames(2);
        // Only the clock ended this match, so the loot is 0 and not the ceiling of 100.
        Assert.Equal(0, (int)rig.Calls.Single(c => c.Function == "FinishMatch").Parameter!["Loot"]!);
        Assert.True(wall);
    }

    [Fact]
    public void ABaseWorthNothingEndsOnItsFirstFrame()
    {
        var rig = new AttackRig();
        // Scripted before Running, because with a ceiling of 0 the match can finish as soon as it
        // runs, and an unscripted call throws.
        rig.Answers["FinishMatch"] = _ => Won;
        rig.Loader.AttackBuildings[2] = new GameObject("Building");
        // Loot of 0 already reaches a ceiling of 0, so the match ends without any damage and with
        // time left.
        rig.Running(0);
        rig.Frames(1);
        Assert.Equal(1, rig.Count("FinishMatch"));
    }

    [Fact]
    public void AFailedSettlementIsSentAgainAndTheResultShowsOnce()
    {
        var rig = new AttackRig();
        rig.Running(100);
        var tries = 0;
        // The first two sends fail and the third is answered, which covers both the automatic
        // resend and the player's retry.
        rig.Answers["FinishMatch"] = _ => ++tries < 3 ? null : Won;
        rig.Manager.ConfirmExit();
        rig.Frames(3);
        Assert.Equal(1, rig.Count("FinishMatch"));
        Assert.Equal("offline", rig.AttackError);
        Assert.False(rig.Manager.MatchResultPanel!.activeSelf);
        // The match stays finished for the player even though its settlement has not been accepted
        // yet.
        Assert.True(rig.Manager.isMatchFinished);
        // While a resend is pending, neither another exit nor the clock may add a send of its own.
        rig.Manager.ConfirmExit();
        rig.Manager.MatchTimer = 0f;
        rig.Frames(2);
        Assert.Equal(1, rig.Count("FinishMatch"));
        rig.Frames(20); // sent again by itself after 2 s, and fails again
        Assert.Equal(2, rig.Count("FinishMatch"));
        Assert.False(rig.Manager.MatchResultPanel!.activeSelf);
        rig.Hub.Retry(); // the player's retry goes at once and is answered
        rig.Frames(3);
        Assert.Equal(3, rig.Count("FinishMatch"));
        // 40 frames are 4 s, twice the resend delay, so a resend timer left running would show up
        // here.
        rig.Frames(40); // no further sends once answered
        Assert.Equal(3, rig.Count("FinishMatch"));
        Assert.Null(rig.AttackError);
        Assert.True(rig.Manager.MatchResultPanel!.activeSelf);
        // Three sends still count as one match.
        Assert.Equal(1, SaveLoad.matchnum);
    }

    [Fact]
    public void TapsAfterTheEndSendNothing()
    {
        var rig = new AttackRig();
        rig.Running(100);
        rig.Answers["FinishMatch"] = _ => Won;
        rig.Manager.ConfirmExit();
        // The match stops running within ConfirmExit, before the settlement is answered.
        Assert.False(rig.Manager.IsMatchRunning);
        rig.Manager.selectedTroopId = 1;
        // A troop is selected and the pointer is pressed, so it is the ended match that has to
        // stop the drop.
        Engine.Input.Input.SetPointer(new System.Numerics.Vector2(640, 360), true);
        rig.Frames(2);
        Assert.Equal(0, rig.Count("DropTroop"));
    }

    /// <summary>
    /// The steps are at 33, 50 and 100 percent; the rows sit on each of them and just below the
    /// first and last.
    /// </summary>
    [Theory]
    [InlineData(32, 0)]
    [InlineData(33, 1)]
    [InlineData(50, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    public void TheStarsFollowTheDamage(int damage, int stars)
    {
        var rig = new AttackRig();
        rig.Running(100);
        // WinTrophy 0 with DefeatTrophy 7 makes this a defeat in every row, so the stars depend on
        // damage alone and the trophy text is "-7". The bonuses of 9 are sent to show that a
        // defeat does not keep them.
        rig.Answers["FinishMatch"] = _ => $$"""{"Damage":{{damage}},"WinTrophy":0,"DefeatTrophy":7,"CoinBonus":9,"DbBonus":9}""";
        rig.Manager.ConfirmExit();
        rig.Frames(2);
        Assert.Equal(stars, rig.Manager.DamageStars.Count(s => s.activeSelf));
        Assert.Equal(damage + "%", rig.Manager.DamagePercentText!.text);
        Assert.Equal("-7", rig.Manager.TrophyResultText!.text);
        Assert.Equal(0, rig.Manager.CoinBonus + rig.Manager.DbBonus);
    }

    /// <summary>
    /// The number is read from the part after the first underscore, so "troop_3_x" still counts as
    /// 3. The result is -1 for catalog "6", a number with no art such as 9, a missing number or one
    /// that is not a number.
    /// </summary>
    [Theory]
    [InlineData("4", "build_1", 0)]
    [InlineData("4", "build_4", 1)]
    [InlineData("5", "troop_2", 2)]
    [InlineData("5", "troop_3_x", 3)]
    [InlineData("5", "troop_9", -1)]
    [InlineData("6", "troop_1", -1)]
    [InlineData("4", "build", -1)]
    [InlineData("4", "build_a", -1)]
    public void TheChestArtIsPickedByCatalogAndSize(string version, string id, int index) =>
        Assert.Equal(index, AttackRules.ChestSpriteIndex(version, id));

    /// <summary>
    /// From 3 the count goes to 4 with no advert. From 4 the fifth match shows a ready advert and
    /// the count returns to 0; with none ready it goes on to 5.
    /// </summary>
    [Theory]
    [InlineData(3, false, 4, false)]
    [InlineData(4, true, 0, true)]
    [InlineData(4, false, 5, false)]
    public void EveryFifthMatchShowsTheAdvertWhenOneIsReady(int before, bool ready, int after, bool shown)
    {
        var rig = new AttackRig();
        VideoAdvertService.Initialize("test", true);
        // One second outlasts the two 0.1 s frames stepped below, so the advert is still showing
        // when it is checked.
        VideoAdvertService.AdvertSeconds = 1f;
        VideoAdvertService.SetReady(VideoAdvertService.DefaultPlacement, ready);
        SaveLoad.matchnum = before;
        rig.Running(100);
        rig.Answers["FinishMatch"] = _ => Won;
        rig.Manager.ConfirmExit();
        rig.Frames(2);
        Assert.Equal(shown, VideoAdvertService.IsShowing);
        // Skip reports whether there was an advert to close, so it must agree with the row.
        Assert.True(VideoAdvertService.Skip() == shown);
        rig.Frames(2);
        Assert.Equal(after, SaveLoad.matchnum);
    }
}
