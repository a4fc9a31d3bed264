using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>
/// The leaderboard screen: the global, around-player and two tournament boards. Each board keeps
/// its answer, the local time it came and its own answered flag; a board shown more than 600 s
/// after its answer is fetched anew. The operations live in the partial file beside this one.
/// </summary>
public sealed partial class LeaderBoardManager : Component
{
    public const double RefreshSeconds = 600.0;
    public const int BoardSize = 50;

    // Stored answers, process-wide.
    public static List<LeaderboardRow> LeaderboardEntries = new();
    public static List<LeaderboardRow> PlayerLeaderboardEntries = new();
    public static List<LeaderboardRow> Tournament1LeaderboardEntries = new();
    public static List<LeaderboardRow> Tournament2LeaderboardEntries = new();

    public readonly LeaderBoard Global = new("Trophies", () => LeaderboardEntries);
    public readonly LeaderBoard Around = new("Trophies", () => PlayerLeaderboardEntries, aroundPlayer: true);
    public readonly LeaderBoard Tournament1 = new("Tourn1", () => Tournament1LeaderboardEntries, tournament: true);
    public readonly LeaderBoard Tournament2 = new("Tourn2", () => Tournament2LeaderboardEntries, tournament: true);

    // Scene references.
    public Template? LeaderBoardEntry;
    public GameObject? ProcessingObj;
    public Text? Timer, CoinQuestReward, GemQuestReward;

    public GameObject? GlobalLB { get => Global.Container; set => Global.Container = value; }
    public GameObject? PlayerLB { get => Around.Container; set => Around.Container = value; }
    public GameObject? Tourn1LB { get => Tournament1.Container; set => Tournament1.Container = value; }
    public GameObject? Tourn2LB { get => Tournament2.Container; set => Tournament2.Container = value; }

    public List<GameObject> GlobalLbEntries => Global.Rows;
    public List<GameObject> PlayerLbEntries => Around.Rows;
    public List<GameObject> Tournament1LbEntries => Tournament1.Rows;
    public List<GameObject> Tournament2LbEntries => Tournament2.Rows;

    public DateTime GlobalLbUpdateTime => Global.UpdateTime;
    public DateTime PlayerLbUpdateTime => Around.UpdateTime;
    public DateTime Tournament1LbUpdateTime => Tournament1.UpdateTime;
    public DateTime Tournament2LbUpdateTime => Tournament2.UpdateTime;

    public string Tourn1ResetStr => Tournament1.ResetStr;
    public string Tourn2ResetStr => Tournament2.ResetStr;

    protected override void Awake()
    {
        // A main scene is made once per login: the boards of an earlier account must not show.
        LeaderboardEntries.Clear();
        PlayerLeaderboardEntries.Clear();
        Tournament1LeaderboardEntries.Clear();
        Tournament2LeaderboardEntries.Clear();
    }
}
