using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// The steps the own profile page and the visited one share: league, experience bar, links,
/// last seen and location, and the army preview. The visited page reads another player's data,
/// so every step survives malformed values.
/// </summary>
public static class ProfileSteps
{
    public const int ArmySlots = 5;

    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    public static void SetText(Text? label, string text)
    {
        if (label) label!.text = text;
    }

    public static string S(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>League badge, background and name at <paramref name="league"/>; a league past a list leaves that element.</summary>
    public static void ShowLeague(Image? badge, Image? background, Text? name, IReadOnlyList<string>? names, int league)
    {
        if (PlayerArt.At(Hub?.LeagueSprites, league) is { } b && badge) badge!.sprite = b;
        if (PlayerArt.At(Hub?.LeagueBackgroundSprites, league) is { } bg && background) background!.sprite = bg;
        if (names != null && league >= 0 && league < names.Count) SetText(name, names[league]);
    }

    /// <summary>
    /// The experience bar: below the level's goal a part, past it full, exactly at it unchanged;
    /// the text (when given) only below the goal.
    /// </summary>
    public static void ShowXp(Image? bar, Text? text, int level, int xp)
    {
        var check = LevelRules.Check(level, xp);
        if (check.Bar is { } fill && bar) bar!.fillAmount = fill;
        if (LevelRules.Goal(level) > xp) SetText(text, S(xp) + " / " + LevelRules.Goal(level).ToString("0", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Bio, link buttons, last seen and location from the "social" fields. Without the key both
    /// flags count as 0; empty fields and flags other than 0 and 1 leave their element.
    /// </summary>
    public static void ShowLinks(string[]? fields, bool hasSocial, PublicProfile? profile, Text? bio, IReadOnlyList<Button> links,
        Text? lastSeen, Text? location, string hidden)
    {
        if (!hasSocial || fields == null || fields.Length == 0)
        {
            ShowLastSeen(lastSeen, profile, 0, hidden);
            ShowLocation(location, profile, 0, hidden);
            return;
        }
        var text = SocialText.Field(fields, SocialText.Bio);
        if (text.Length > 0) SetText(bio, text);
        for (var k = 0; k < 3 && k < links.Count; k++)
        {
            var id = SocialText.Field(fields, SocialText.FirstLink + k);
            if (id.Length == 0 || !links[k]) continue;
            links[k].interactable = true;
            if (links[k].GetComponent<GotoURLButton>() is { } link) link.profileid = id;
        }
        if (SocialText.Field(fields, SocialText.LastSeen).Length > 0) ShowLastSeen(lastSeen, profile, SocialText.Flag(fields, SocialText.LastSeen), hidden);
        if (SocialText.Field(fields, SocialText.Location).Length == 0) return;
        ShowLocation(location, profile, SocialText.Flag(fields, SocialText.Location), hidden);
    }

    /// <summary>Empties what a visited page shows of the previous player before the next one fills it.</summary>
    public static void ClearLinks(Text? bio, IReadOnlyList<Button> links, Text? lastSeen, Text? location)
    {
        SetText(bio, "");
        foreach (var link in links)
        {
            if (!link) continue;
            link.interactable = false;
            if (link.GetComponent<GotoURLButton>() is { } go) go.profileid = "";
        }
        SetText(lastSeen, "");
        SetText(location, "");
    }

    private static void ShowLastSeen(Text? label, PublicProfile? profile, int? flag, string hidden)
    {
        if (flag == 1) SetText(label, hidden);
        else if (flag == 0 && LocalTime(profile?.LastLogin) is { } last) SetText(label, last.ToString("G", CultureInfo.CurrentCulture));
    }

    private static void ShowLocation(Text? label, PublicProfile? profile, int? flag, string hidden)
    {
        if (flag == 1) SetText(label, hidden);
        else if (flag == 0 && PlayerArt.FirstLocation(profile) is { } place) SetText(label, (place.CountryCode ?? "") + " ," + (place.City ?? ""));
    }

    /// <summary>A backend time stamp as local time, or none when it does not read.</summary>
    public static DateTime? LocalTime(string? stamp) =>
        !string.IsNullOrEmpty(stamp) && DateTime.TryParse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t)
            ? t.ToLocalTime() : null;

    /// <summary>
    /// The army preview: token n of the army string goes to slot n. A slot whose token is no troop
    /// of the table shows no card. Answers the number of troop ids above 0.
    /// </summary>
    public static int ShowArmy(IReadOnlyList<GameObject> slots, Template? card, string? army, IReadOnlyDictionary<int, InventoryItem> items,
        IReadOnlyDictionary<int, CatalogEntry>? catalog)
    {
        var tokens = (army ?? "").Split('|');
        var count = 0;
        for (var n = 0; n < slots.Count; n++)
        {
            var slot = slots[n];
            if (!slot) continue;
            var id = n < tokens.Length && int.TryParse(tokens[n], NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : 0;
            if (id > 0) count++;
            var held = slot.transform.childCount > 1 ? slot.transform.GetChild(1).gameObject : null;
            if (id <= 0 || !items.TryGetValue(id, out var item))
            {
                if (id > 0) Log.Warning($"Army preview: no troop {id} in the table");
                if (held) held!.SetActive(false);
                continue;
            }
            if (!held)
            {
                if (card == null) continue;
                held = EngineObject.Instantiate(card, slot.transform);
            }
            held!.SetActive(true);
            LoadCard(held, item, catalog != null && catalog.TryGetValue(id, out var entry) ? entry : new CatalogEntry());
        }
        if (tokens.Length > slots.Count) Log.Warning($"Army preview: {tokens.Length} tokens for {slots.Count} slots");
        return count;
    }

    /// <summary>Fills a troop card in its preview layout, whichever card component the template carries.</summary>
    private static void LoadCard(GameObject card, InventoryItem item, CatalogEntry entry)
    {
        var view = card.Components.FirstOrDefault(c => MethodCache.Find(c.GetType(), "Load") != null);
        if (view == null) return;
        ByName.Set(view, "SocialShow", true);
        ByName.Set(view, "Data", item);
        ByName.Set(view, "CatalogData", entry);
        ByName.Call(view, "Load");
    }

    /// <summary>The army bar and count: <paramref name="size"/> troops of five.</summary>
    public static void ShowArmySize(Slider? bar, Text? count, int size)
    {
        if (bar) bar!.value = size / (float)ArmySlots;
        SetText(count, S(size));
    }

    /// <summary>Shows the avatar of an index text (empty is 0); answers the index, or none when it is no picture's.</summary>
    public static int? ShowAvatar(string? text, params Image?[] images)
    {
        var sprites = Hub?.AvatarSprites;
        var index = PlayerArt.AvatarIndex(text, sprites?.Count ?? 0);
        if (PlayerArt.At(sprites, index) is not { } sprite)
        {
            Log.Warning($"Profile: no avatar picture '{text}'");
            return null;
        }
        foreach (var image in images)
            if (image) image!.sprite = sprite;
        return index;
    }

    /// <summary>The core's "lvl" as text, as stored.</summary>
    public static string CoreLevelText(InventoryItem? core) =>
        core != null && core.CustomData.TryGetValue("lvl", out var lvl) ? lvl : "";
}
