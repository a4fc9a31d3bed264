using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Base;

/// <summary>
/// The home-base screen (screen 3 of the pager): header, storage, chest counter, arena art,
/// epic-chest counter, the attack panel with the battle log, the league ladder, the progress
/// panel, quests, level/league/badge unlocks and the tournament notice. The operations live in
/// the partial files beside this one, by topic; this file holds the state and scene references.
/// </summary>
public sealed partial class BaseManager : Component
{
    public static BaseManager? Instance;

    // Statistics as last read by LoadStatistics.
    public int Loot, userXp, Level, Trophy, League, Wins, Defeat, CoresDestroyed, ThreeStarWins;
    public int MatchesPlayed;
    public int CurrCoreLvl;
    public int AvatarId;
    public List<string> UserChests = new();
    public List<GameObject> AttackHistEntries = new();
    public List<GameObject> DefendHistEntries = new();
    public int CurrQuestId;
    public string gameId = "core-isles";
    public bool testMode = true;
    public string[] LeagueNames = { "Bronze", "Silver", "Gold", "Crystal", "Champion" };

    // Header.
    public Text? Username, LinkIdText, TrophyCount, LevelText, LeagueName, LeagueTrophyLimitText, BaseName;
    public Text?[] CurrencyTexts = new Text?[3];
    public Text?[] Stats = new Text?[3];
    public Image? LeagueBadge, LeagueBackgroundBadge, ArenaArt, Avatar, SmallIsland1, SmallIsland2;
    public List<Sprite> SmallIsland1sprites = new(), SmallIsland2sprites = new();
    public Image? UserXpBar;

    // Storage, chests and the epic-chest counter.
    public Slider? DbSlider, ChestSlider, EpicChestTrophyRewardSlider;
    public Text? ChestCountMain, ChestCountNotification, EpicChestTrophyRewardCount, DbValueText;
    public Button? EpicChestRewardButton;
    public GameObject? MainPanel, QuitPanel, ProcessingObj, Pagination, OrthCam;
    public GameObject? CollectNotifier, CollectedEfect, CollectFx, DataCollectedValueObj, GameManagerObj, TournamentWinPanel;

    // Attack panel.
    public GameObject? AttackPanel, AttackHistoryParent, DefendHistoryParent, EmptyAttackHistoryTextObj, EmptyDefendHistoryTextObj;
    public Template? MatchHistoryEntryTemplate;
    public Image? AttackPanelWinsBar, AttackPanelDefeatsBar, AttackPanelLeagueIconImage;
    public Text? AttackPanelTrophyCountText, AttackPanelLeagueNameText, AttackPanelGold, AttackPanelGems;
    public Text? AttackPanelBattleCountText, AttackPanelWinsCountText, AttackPanelDefeatCountText, AttackPanelDbAttackCostText;

    // League ladder, one entry per league, on the panel its control opens.
    public GameObject? LeagueLadderPanel;
    public List<Image> LeaguePanels = new();
    public List<Sprite> LeaguePanelSprites = new();
    public List<Slider> LeagueSliders = new();
    public List<Text> LeaguePanelSliderTexts = new();
    public List<GameObject> LeagueNotificationObjs = new();

    // Progress (arena details) panel.
    public GameObject? ArenaDetailsPanel;
    public Image? ArenaDetailsImage, ArenaDetailsSmallIsland1, ArenaDetailsSmallIsland2;
    public Text? ArenaNameText, TrophyLimitText, ChestLevelText, ChestLevelText1, CoinBonusText, DBBonusText;
    public List<Image> BuildCards = new(), TroopCards = new();

    // Upgrade panels and reward effects.
    public GameObject? LevelUpgradePanel, LeagueUpgradePanel, BadgeUpgradePanel;
    public Text? LevelUpgradeText, BadgeLevelText;
    public Text?[] LevelUpgradeRewardTexts = new Text?[3];
    public Text?[] LeagueUpgradeRewardTexts = new Text?[3];
    public Text?[] AchievementRewardTexts = new Text?[3];
    public Image? LeagueIcon, LeagueFlag, BadgeIcon;
    public List<Quest> Quests = new();
    public GameObject? CoinReturnEffect, BoostResturnEffect, ChestReturnEffect, DbAddedBadge;
    public Text? CoinReturnValue, BoostReturnValue, ChestReturnType, DbReturnValue;
    public Image? ChestReturnArt;
    public List<Sprite> ChestTypeSprites = new();
}
