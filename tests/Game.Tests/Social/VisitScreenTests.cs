/*
 * Checks VisitManager from the arrival at another player's base to the way home or into an attack.
 * The constructor wires loader, canvas and parent and has the screen built; Visit then plays the
 * session's part, placing the visited player's data in the hub, GameManager and Loader before it
 * calls Initiate and LoadMainPanel. Rank and badge catalog come later, as answers given through
 * the rig. Several tests visit twice on the same screen, because nothing of the first player may
 * show for the second.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using Input = CoreIsles.Engine.Input.Input;
using KeyCode = CoreIsles.Engine.Input.KeyCode;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The visit screen as its builder makes it: main panel, rank, the visited profile, the back key, the way home and the hand-over to an attack.</summary>
public sealed class VisitScreenTests : IDisposable
{
    private readonly SocialRig rig = new();
    private readonly VisitManager m;
    private readonly Loader loader;
    private readonly BaseManager home;

    public VisitScreenTests()
    {
        loader = new GameObject("Loader").AddComponent<Loader>();
        var canvas = UiKit.Canvas("VisitCanvas", null, 10);
        var parent = new GameObject("VisitParent");
        // The loader and the build context get the same two objects, and both are set before Build
        // runs.
        loader.VisitCanvas = canvas;
        loader.VisitParent = parent;
        var ctx = new MainSceneContext(rig.Hub.gameObject, rig.Hub);
        ctx.Publish("VisitCanvas", canvas);
        ctx.Publish("VisitParent", parent);
        VisitScreenBuilder.Build(ctx);
        m = rig.Hub.VisitManager!.GetComponent<VisitManager>()!;
        home = new GameObject("Home").AddComponent<BaseManager>();
        // Hung on the hub switched off, so no attack is under way when a visit begins.
        var attack = new GameObject("AttackManager");
        attack.AddComponent<AttackManager>();
        attack.SetActive(false);
        rig.Hub.AttackManager = attack;
        GameManager.UserName = "Captain";
    }

    public void Dispose() => rig.Dispose();

    /// <summary>One visited player arriving as the session's visit road leaves them; the panel loaded.</summary>
    private void Visit(string name, string army = "3|0|0|5|0", string? social = null, int coreLevel = 3, string? cap = "1000",
        params (string Name, int Value)[] stats)
    {
        // Initiate and LoadMainPanel read this data, so it is all placed before they run.
        // Statistics and user data are replaced whole, while the loader's buildings and troops are
        // overwritten by key; achievements are left to the tests.
        GameManager.VisitPlayerId = "id-" + name;
        rig.Hub.VisitUserName = name;
        rig.Hub.VisitAvatarUrl = "2";
        rig.Hub.VisitCurrency = new Dictionary<string, int> { ["MM"] = 1500, ["GM"] = 40, ["DB"] = 500 };
        rig.Hub.VisitTroopData = army;
        GameManager.VisitUserStatistics = stats.Select(s => new PlayerStatistic { StatisticName = s.Name, Value = s.Value }).ToList();
        GameManager.VisitUserData = social == null ? new() : new() { ["social"] = new UserDataEntry { Value = social } };
        var core = new InventoryItem { ItemId = "1", CustomData = { ["lvl"] = coreLevel.ToString() } };
        // Null leaves the key out, for a core without a stated capacity.
        if (cap != null) core.CustomData["cap"] = cap;
        loader.VisitBuildingsData[1] = core;
        foreach (var id in new[] { 3, 5 }) loader.VisitTroopsData[id] = new InventoryItem { ItemId = id.ToString(), DisplayName = "T" + id };
        rig.Hub.VisitManager!.SetActive(true);
        GameManager.isVisiting = true;
        GameManager.isHome = false;
        m.Initiate();
        m.LoadMainPanel();
    }

    /// <summary>
    /// Takes the inner JSON objects joined by commas. A rank request must already be waiting, which
    /// Visit brings about.
    /// </summary>
    private void AnswerRank(string rows) => rig.Answer("GetLeaderboardAroundPlayer", "{\"Leaderboard\": [" + rows + "]}");

    [Fact]
    public void EveryStatisticStartsAtZeroSoANewVisitNeverShowsTheLastOnes()
    {
        // Matches is 99, yet the total shown is 6 + 2 = 8, so it comes from wins and defeats. The
        // slider is the DB amount over the core's cap: 500 / 1000 = 0.5.
        Visit("Nova", stats: new[] { ("Wins", 6), ("Defeats", 2), ("Matches", 99), ("Tourn1Wins", 3), ("Trophies", 238) });
        Assert.Equal(new[] { "8", "6/8", "2/8" }, m.Stats.Select(s => s.text));
        Assert.Equal("3", m.Tournament1Wins!.text);
        Assert.Equal("238/350", m.LeagueTrophyLimitText!.text);
        Assert.Equal(new[] { "1500", "40", "500" }, m.CurrencyTexts.Select(t => t.text));
        Assert.Equal(0.5f, m.DbSlider!.value, 3);
        Assert.Same(rig.Hub.AvatarSprites[2], m.Avatar!.sprite);
        Assert.Same(rig.Hub.AvatarSprites[2], m.Avatar2!.sprite);

        // Without a cap the slider must fall to 0 although the DB amount is still 500, and the
        // figures missing from this list must go back to zero.
        Visit("Vortex", cap: null, stats: new[] { ("Level", 2) });
        Assert.Equal(new[] { "0", "0/0", "0/0" }, m.Stats.Select(s => s.text));
        Assert.Equal("0", m.Tournament1Wins.text);
        Assert.Equal("0", m.TrophyCount!.text);
        Assert.Equal(0f, m.DbSlider.value);
    }

    /// <summary>
    /// Level 3 runs from 800 to 2700, so 1500 gives (1500 - 800) / (2700 - 800) = 0.368. Exactly at
    /// the goal this bar is full, unlike the one on the own profile page, which stays as it was.
    /// </summary>
    [Theory]
    [InlineData(3, 2700, 1f)]
    [InlineData(3, 1500, 0.368f)]
    [InlineData(3, 9000, 1f)]
    public void TheMainPanelsExperienceBarIsFullAtOrPastTheGoal(int level, int xp, float fill)
    {
        Visit("Nova", stats: new[] { ("Level", level), ("Xp", xp) });
        Assert.Equal(fill, m.UserXpBar!.fillAmount, 3);
    }

    /// <summary>
    /// Base ids 1, 5 and 10 pick pictures 0, 1 and 2; -1 stands for an id that gets no picture.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 1)]
    [InlineData(10, 2)]
    [InlineData(11, -1)]
    public void TheSmallIslandsFollowTheVisitedBaseId(int baseId, int art)
    {
        var island = new GameObject("Island");
        island.AddComponent<Game.Base.Base>().BaseId = baseId;
        loader.VisitActiveBase = island;
        // Cleared first, so that a picture set by the builder cannot pass for one chosen by the
        // visit.
        m.SmallIsland1!.sprite = null;
        Visit("Nova");
        Assert.Same(art < 0 ? null : m.SmallIsland1sprites[art], m.SmallIsland1.sprite);
    }

    [Fact]
    public void TheSmallIslandsStayInsideTheIslandsPicture()
    {
        Visit("Nova");
        // World rectangles are compared, so the result does not depend on how the islands are
        // parented or anchored.
        var tile = m.ArenaArt!.rectTransform.worldRect;
        foreach (var small in new[] { m.SmallIsland1!, m.SmallIsland2! })
        {
            var r = small.rectTransform.worldRect;
            Assert.True(r.xMin >= tile.xMin && r.xMax <= tile.xMax && r.yMin >= tile.yMin && r.yMax <= tile.yMax,
                $"{small.gameObject.name} {r} sticks out of the picture {tile}");
        }
    }

    [Fact]
    public void TheRankComesFromTheBoardAroundTheVisitedPlayer()
    {
        Visit("Nova");
        Assert.Equal("id-Nova", rig.Body("GetLeaderboardAroundPlayer").GetProperty("PlayerId").GetString());
        // The row is found by display name and not by place, as Nova comes second. Position counts
        // from 0, so 11 shows as rank 12.
        AnswerRank("""{"DisplayName": "Other", "Position": 0}, {"DisplayName": "Nova", "Position": 11, "Profile": {"Locations": [{"CountryCode": "IN"}]}}""");
        Assert.Equal("12", m.UserRankText!.text);
        Assert.Same(rig.Hub.Flags[0], m.CountryFlag!.sprite);
        Visit("Nova");
        // FR ends with the same picture as IN, Flags[0]. The second visit had to send a new rank
        // request, or this answer would fail.
        AnswerRank("""{"DisplayName": "Nova", "Position": 0, "Profile": {"Locations": [{"CountryCode": "FR"}]}}""");
        Assert.Equal("1", m.UserRankText.text);
        Assert.Same(rig.Hub.Flags[0], m.CountryFlag.sprite);
    }

    [Fact]
    public void TheVisitedPageShowsOnlyTheCurrentPlayersTextsBadgesAndArmy()
    {
        // Both flags are 1, so last seen is hidden as "--", and the id sn1 makes the first link
        // pressable.
        Visit("Nova", social: "Bio one|sn1|||1|1");
        loader.VisitAchievementData["1"] = new InventoryItem { ItemId = "1", DisplayName = "Victor III", CustomData = { ["lvl"] = "3" } };
        m.LoadProfilePanel();
        rig.Answer("GetCatalogItems", """{"Catalog": [{"ItemId": "1", "DisplayName": "Victor"}]}""");
        Assert.Equal("Bio one", m.UserBioText!.text);
        Assert.Equal("--", m.UserLastSeenText!.text);
        Assert.True(m.UserSocialButtons[0].interactable);
        Assert.Equal("3", m.UserAchievementBadges["1"].GetComponent<Badge>()!.LvlText!.text);
        Assert.Equal("2", m.TroopCount!.text);
        Assert.Equal(0.4f, m.TroopCountSlider!.value, 3);

        m.ReturnToBase();
        SocialRig.Frames(1);
        // Leaving removes the cards instead of switching them off, so each slot is back to its one
        // fixed child.
        Assert.All(m.SpawnerSlots, s => Assert.Equal(1, s.transform.childCount));
        loader.VisitAchievementData.Clear();
        // Vortex has no social text, so bio, last seen and link id must be emptied or Nova's would
        // still show. The badge tile from the first catalog answer stays and goes back to "-".
        Visit("Vortex", army: "0|5|0|0|0");
        m.LoadProfilePanel();
        Assert.Equal("", m.UserBioText.text);
        Assert.Equal("", m.UserLastSeenText.text);
        Assert.False(m.UserSocialButtons[0].interactable);
        Assert.Equal("", m.UserSocialButtons[0].GetComponent<GotoURLButton>()!.profileid);
        Assert.Equal("-", m.UserAchievementBadges["1"].GetComponent<Badge>()!.LvlText!.text);
        Assert.Equal("01000", string.Concat(m.SpawnerSlots.Select(s => s.transform.childCount > 1 && s.transform.GetChild(1).gameObject.activeSelf ? '1' : '0')));
        Assert.Equal("1", m.TroopCount.text);
    }

    /// <summary>
    /// The parameter home is the expected outcome and hides the field of that name. Either
    /// condition alone is enough to keep the visit going.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void EscapeGoesHomeUnlessAnAttackRunsOrThePointerIsOnTheInterface(bool attacking, bool overUi, bool home)
    {
        Visit("Nova");
        SocialRig.Frames(2);
        GameManager.isAttacking = attacking;
        if (overUi)
        {
            // Taking the centre of a real button puts the pointer on the interface without fixed
            // screen coordinates in the test.
            var button = GameObject.Find("ReturnToBaseButton")!;
            Input.SetPointer(RectTransformUtility.GetScreenRect((RectTransform)button.transform).center, true);
        }
        Input.SetKey(KeyCode.Escape, true);
        SocialRig.Frames(1);
        Assert.Equal(home, GameManager.isHome);
        Assert.Equal(!home, GameManager.isVisiting);
        Assert.Equal(home ? "" : "Nova", rig.Hub.VisitUserName);
    }

    [Fact]
    public void TheHandOverToAnAttackClearsTheVisitAndSwitchesTheVisitScreenOff()
    {
        Visit("Nova");
        m.LoadProfilePanel();
        // The visit is cleared here, yet the request for the attack must still carry the visited
        // player's id: the user name is already empty while the body says id-Nova.
        m.AttackPlayer();
        Assert.True(GameManager.isAttacking);
        Assert.False(GameManager.isVisiting);
        Assert.False(rig.Hub.VisitManager!.activeSelf);
        Assert.Equal("", rig.Hub.VisitUserName);
        Assert.Empty(GameManager.VisitUserStatistics);
        Assert.Equal("id-Nova", rig.Body("GetPlayerCombinedInfo").GetProperty("PlayerId").GetString());
        SocialRig.Frames(1);
        Assert.All(m.SpawnerSlots, s => Assert.Equal(1, s.transform.childCount));
    }

    [Fact]
    public void ARefusedAttackLeavesTheVisitAsItWas()
    {
        // A history row with the visited player's name is what gets the attack refused; it has to
        // be in the home base's list before AttackPlayer is called.
        var row = new GameObject("History");
        row.AddComponent<MatchHistoryEntry>().MatchUserName = "Nova";
        home.AttackHistEntries.Add(row);
        Visit("Nova");
        m.AttackPlayer();
        Assert.Equal(("ATTACK", "You can't attack this player so soon!"), SocialRig.Toast);
        Assert.True(GameManager.isVisiting);
        Assert.True(rig.Hub.VisitManager!.activeSelf);
        Assert.Equal("Nova", rig.Hub.VisitUserName);
        // No request went out either, so the refusal comes before the first step of the hand-over.
        Assert.Equal(0, rig.Count("GetPlayerCombinedInfo"));
    }
}
