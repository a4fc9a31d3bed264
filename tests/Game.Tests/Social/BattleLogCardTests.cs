/*
 * Builds the home screen and the player card on a SocialRig hub, clones the battle-log row
 * template, fills the clone from a record string and presses its controls. Initiate turns the
 * record and the two entry flags into the row's state, so they are set before it. BaseManager's
 * sources are static, so they are reset both before building and on disposal.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The home screen's battle-log rows: the visit control is offered on attacks, and the row opens the opponent's card.</summary>
public sealed class BattleLogCardTests : IDisposable
{
    private readonly SocialRig rig = new();
    private readonly BaseManager bm;

    public BattleLogCardTests()
    {
        BaseManager.ResetSources();
        var ctx = new MainSceneContext(rig.Hub.gameObject, rig.Hub);
        HomeScreenBuilder.Build(ctx);
        PlayerCardBuilder.Build(ctx);
        bm = BaseManager.Instance!;
        SocialRig.Frames(1);
    }

    public void Dispose()
    {
        BaseManager.ResetSources();
        rig.Dispose();
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void AnAttackRowOffersTheVisitAndADefenceRowTheCounterAttack(bool attack, bool visit, bool counter)
    {
        var row = EngineObject.Instantiate(bm.MatchHistoryEntryTemplate!);
        var entry = row.GetComponent<MatchHistoryEntry>()!;
        // Fields are split by a vertical bar; the first two, the opponent's id and name, are what
        // the card must show below.
        entry.MatchData = "rival-id|Rival|1$2$0$0$0|300$2$120|31|0|5/3/2025 9:30";
        entry.isAttackEntry = attack;
        entry.isDefendEntry = !attack;
        entry.Initiate();
        Assert.Equal(visit, entry.VisitButton!.activeSelf);
        Assert.Equal(counter, entry.AttackButton!.activeSelf);

        row.GetComponent<Button>()!.Press();
        var card = PlayerCard.Instance!;
        Assert.True(card.gameObject.activeSelf);
        Assert.Equal("Rival", card.Title!.text);
        Assert.Equal("rival-id", card.Viewer!.BackendId);

        // Pressed on the defence row too, where the control is inactive: that press must start no
        // visit and send no request.
        entry.VisitButton.GetComponent<Button>()!.Press();
        Assert.Equal(visit, GameManager.isVisiting);
        Assert.Equal(visit ? 1 : 0, rig.Count("GetPlayerCombinedInfo"));
    }
}
