/*
 * Turns an island's inventory item into fields and then dresses the island with name, league sign,
 * greeting and hologram timer. BaseData and the home, visit or attack flag must be set before
 * Initiate, which reads the item and ends in LoadBase. The flags choose whose statistics give the
 * league and which greeting is shown.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The island under a base: its name, the owner's league sign, the brick values and the hologram.</summary>
public sealed class Base : Component
{
    public int BaseId;
    public string DisplayName = "";
    public InventoryItem BaseData = new();
    public bool isHomeBase;
    public bool isVisitBase;
    public bool isAttackBase;
    public int lvl;
    public int BrickHitpoints;
    public int cost;
    public TextMesh? NameText;
    public SpriteRenderer? LeagueSprite;
    public GameObject? HologramObj;
    public bool isAnimated = true;

    public void Initiate()
    {
        // An item without an id stops here, so the fields keep their earlier values and LoadBase
        // is not run.
        if (!ItemNumbers.HasId(BaseData)) return;
        BaseId = ItemNumbers.Id(BaseData);
        DisplayName = BaseData.DisplayName;
        lvl = ItemNumbers.Int(BaseData, "lvl");
        BrickHitpoints = ItemNumbers.Int(BaseData, "brick");
        cost = ItemNumbers.Int(BaseData, "cost");
        LoadBase();
    }

    public void LoadBase()
    {
        if (NameText) NameText!.text = DisplayName;
        var gm = GameManager.Instance;
        var league = LeagueOf(OwnerStatistics());
        // Another player's league comes from outside: one past the list leaves the sign as it is.
        if (LeagueSprite && gm && league >= 0 && league < gm!.LeagueSprites.Count)
            LeagueSprite!.sprite = gm.LeagueSprites[league];
        ShowGreeting(gm);
        // The IsInvoking test keeps a repeated LoadBase from stacking a second timer. The first
        // run has no delay, later ones come every 5 seconds, and island 10 gets no timer.
        if (BaseId != 10 && !IsInvoking(nameof(Hologram))) InvokeRepeating(nameof(Hologram), 0f, 5f);
    }

    public void Hologram()
    {
        if (!isAnimated || !HologramObj) return;
        HologramObj!.GetComponent<Animator>()?.SetInteger("State", Engine.Core.Random.Range(0, 4));
    }

    private List<PlayerStatistic> OwnerStatistics()
    {
        if (isVisitBase) return GameManager.VisitUserStatistics;
        if (isAttackBase) return GameManager.AttackUserStatistics;
        return GameManager.UserStatistics;
    }

    /// <summary>
    /// The first "League" entry wins. A list without one gives 0, which LoadBase uses as the index
    /// of the first league sprite.
    /// </summary>
    public static int LeagueOf(List<PlayerStatistic> stats)
    {
        foreach (var s in stats) if (s.StatisticName == "League") return s.Value;
        return 0;
    }

    private void ShowGreeting(GameManager? gm)
    {
        var screen = Grid.Instance ? Grid.Instance!.DisplayScreenText : null;
        if (!screen) return;
        if (isHomeBase) Set(screen!, ":)", 50);
        else if (isVisitBase) Set(screen!, "Hey " + (gm ? gm!.VisitUserName : "") + "!", 40);
        else if (isAttackBase) Set(screen!, "Loading...", 40);
    }

    private static void Set(TextMesh text, string value, int size)
    {
        text.text = value;
        text.fontSize = size;
    }
}
