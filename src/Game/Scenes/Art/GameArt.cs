using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>
/// Every sprite list the screens index, painted once and shared: buildings (entry id-1), troops
/// (entry id-1), guards (0 generic, then ids 7, 10, ..., 31), leagues and their backgrounds (by
/// league), bases and arena arts (base id-1), currencies (coins, data blocks, gems), avatars,
/// achievements (badge id-1), chests (build small, build large, troop small, troop large),
/// obstacles (grass, brick) and flags (India, United States, then others).
/// </summary>
public static class GameArt
{
    public const int Size = 128;
    public const int LeagueCount = 10;
    public const int AvatarCount = 12;

    private static readonly Dictionary<string, List<Sprite>> cache = new();
    private static Sprite? collectSign;

    public static List<Sprite> Buildings => Get("buildings", () => Range(1, 32, BuildingArt.Paint));
    public static List<Sprite> Troops => Get("troops", () => Range(1, 35, TroopArt.Paint));
    public static List<Sprite> Guards => Get("guards", () => Range(0, 10, TroopArt.PaintGuard));
    public static List<Sprite> Leagues => Get("leagues", () => Range(0, LeagueCount, BadgeArt.League));
    public static List<Sprite> LeagueBackgrounds => Get("leaguebacks", () => Range(0, LeagueCount, BadgeArt.LeagueBackground));
    public static List<Sprite> Bases => Get("bases", () => Range(1, 3, IslandArt.Paint));
    public static List<Sprite> ArenaArts => Get("arenas", () => Range(1, 3, IslandArt.Arena));
    public static List<Sprite> Currencies => Get("currencies", () => Range(0, 3, BadgeArt.Currency));
    public static List<Sprite> Avatars => Get("avatars", () => Range(0, AvatarCount, PeopleArt.Avatar));
    public static List<Sprite> Achievements => Get("achievements", () => Range(1, 6, BadgeArt.Achievement));
    public static List<Sprite> Chests => Get("chests", () => Range(0, 4, BadgeArt.Chest));
    public static List<Sprite> BaseObjects => Get("obstacles", () => Range(0, 2, IslandArt.Obstacle));
    public static List<Sprite> Flags => Get("flags", () => Range(0, PeopleArt.FlagCount, PeopleArt.Flag));

    /// <summary>The badge of the core's storage sign: a data block on a round plate.</summary>
    public static Sprite CollectSign() => collectSign ??= BadgeArt.Currency(1);

    /// <summary>Fills the session hub's sprite lists (each replaced, never appended twice).</summary>
    public static void Fill(GameManager gm)
    {
        Set(gm.BuildSprites, Buildings);
        Set(gm.TroopSprites, Troops);
        Set(gm.GuardSprites, Guards);
        Set(gm.LeagueSprites, Leagues);
        Set(gm.LeagueBackgroundSprites, LeagueBackgrounds);
        Set(gm.BaseSprites, Bases);
        Set(gm.ArenaArts, ArenaArts);
        Set(gm.CurrencySprites, Currencies);
        Set(gm.AvatarSprites, Avatars);
        Set(gm.AchievementSprites, Achievements);
        Set(gm.ChestSprites, Chests);
        Set(gm.BaseObjsSprite, BaseObjects);
        Set(gm.Flags, Flags);
    }

    private static void Set(List<Sprite> target, List<Sprite> source)
    {
        target.Clear();
        target.AddRange(source);
    }

    private static List<Sprite> Get(string key, Func<List<Sprite>> make)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var list)) cache[key] = list = make();
            return list;
        }
    }

    private static List<Sprite> Range(int first, int count, Func<int, Sprite> paint) =>
        Enumerable.Range(first, count).Select(paint).ToList();

    internal static SpriteCanvas Canvas() => new(Size, Size);

    internal static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.white;
}
