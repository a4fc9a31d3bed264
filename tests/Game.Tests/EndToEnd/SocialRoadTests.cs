using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using Input = CoreIsles.Engine.Input.Input;
using KeyCode = CoreIsles.Engine.Input.KeyCode;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// The social road on the headless host against the embedded server: a new account opens the
/// leaderboard, visits a seeded player from a row's card, looks at their base and profile, and
/// attacks them from the visit.
/// </summary>
public sealed class SocialRoadTests : IDisposable
{
    private readonly GameRoad road = new("social", opponents: 4);

    public void Dispose() => road.Dispose();

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private void Press(string name)
    {
        GameRoad.ShownButton(name).Press();
        road.Host.Step();
    }

    [Fact]
    public void APlayerVisitsASeededRivalFromTheLeaderboardAndAttacksFromTheVisit()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.Host.Run(1f);
        if (GameObject.Find("SetUserNamePanel")) road.NameThePlayer("Explorer");
        road.Host.Run(1f);
        var hub = GameManager.Instance!;

        // Screen 5 opens on tournament 1; the global board is a tab away.
        GameRoad.Named<Toggle>("PageToggle5").isOn = true;
        var boards = hub.LeaderBoardManager!.GetComponent<LeaderBoardManager>()!;
        RunUntil(() => boards.Tournament1LbEntries.Count > 0, 10f, "the tournament board");
        Assert.False(boards.ProcessingObj!.activeSelf);
        Assert.Equal("+10000", boards.CoinQuestReward!.text);
        Press("GlobalTab");
        RunUntil(() => boards.GlobalLbEntries.Count > 0, 10f, "the global board");
        Assert.Equal(LeaderBoardManager.NoResetText, boards.Timer!.text);

        // A seeded rival's row opens its card; the card's visit starts the visit road.
        var row = boards.GlobalLbEntries.Select(r => r.GetComponent<ProfileViewer>()!).First(v => v.UserName != GameManager.UserName);
        var rival = row.UserName;
        row.GetComponent<Button>()!.Press();
        road.Host.Step();
        var card = PlayerCard.Instance!;
        Assert.True(card.gameObject.activeSelf);
        Assert.Equal(rival, card.Title!.text);
        card.VisitButton!.GetComponent<Button>()!.Press();
        var visit = hub.VisitManager!.GetComponent<VisitManager>()!;
        RunUntil(() => visit.MainPanel!.activeInHierarchy && road.Calls.Contains("VisitUser"), 10f, "the visit's main panel");
        RunUntil(() => visit.UserRankText!.text.Length > 0 && visit.UserRankText.text != "-", 5f, "the visited rank");
        Assert.False(card.gameObject.activeSelf);
        Assert.Equal(rival, visit.Username!.text);
        Assert.True(GameManager.isVisiting);
        Assert.False(visit.ProcessingObj!.activeSelf);
        Assert.NotEmpty(visit.CurrencyTexts[0].text);

        // The base, then the profile.
        Press("VisitBaseButton");
        road.Host.Run(0.5f);
        Assert.True(visit.ViewBasePanel!.activeInHierarchy);
        Assert.NotEmpty(Loader.Instance!.VisitBuildingObjects);
        Press("BackToMainButton");
        Press("LoadProfilePanelButton");
        RunUntil(() => visit.UserAchievementBadges.Count > 0 && visit.NewsEntryObjs.Count > 0, 10f, "the visited profile");
        Assert.Equal(rival, visit.UserNameText!.text);

        // The attack from the visit: the visit is cleared and switched off before the match.
        Press("AttackPlayerButton");
        var attack = hub.AttackManager!.GetComponent<AttackManager>()!;
        RunUntil(() => attack.DropCards.Count > 0, 20f, "the attacked base");
        Assert.True(GameManager.isAttacking);
        Assert.False(GameManager.isVisiting);
        Assert.False(visit.isActiveAndEnabled);
        Assert.Equal("", hub.VisitUserName);
        Assert.Equal(rival, hub.AttackUserName);
        Assert.Contains("GetMatchInfo", road.Calls);

        // Escape during the handed-over attack does not bring the player home.
        Input.SetKey(KeyCode.Escape, true);
        road.Host.Step();
        Input.SetKey(KeyCode.Escape, false);
        road.Host.Run(0.5f);
        Assert.True(GameManager.isAttacking);
        Assert.False(GameManager.isHome);
    }
}
