/*
 * Opens the home base screen and holds the small helpers that the rest of the class relies on.
 * Initiate is the entry point: it draws the header and balances, loads the statistics, then fills
 * the storage, base art, avatar, chests and quests. Its order matters, since the trophy limit text
 * uses the fields LoadStatistics sets. The helpers for texts, sprites, the hub and screen changes
 * accept missing scene objects and then do nothing, so a partly wired scene still opens.
 */
using System.Globalization;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;
using KeyCode = CoreIsles.Engine.Input.KeyCode;

namespace CoreIsles.Game.Base;

/// <summary>Opening the screen: header, balances, base art, storage timer, epic counter, avatar, chest slots.</summary>
public sealed partial class BaseManager
{
    protected override void Awake()
    {
        Instance = this;
        // The hook is installed once and looks up Instance at each call, so it serves a later
        // manager too and does nothing while there is none.
        BaseHooks.UpdateCurrency ??= () => { if (Instance) Instance!.UpdateCurrency(); };
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object; a newer manager that has already
        // run Awake keeps its place.
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        // Away from home (a visit, a match) the key belongs to that screen.
        if (GameManager.isHome && EngineInput.GetKeyDown(KeyCode.Escape)) ShowQuitDialogue();
    }

    /// <summary>
    /// Turns a hub that tests false into a plain null, because the ?. and ?? used by the callers
    /// check for null only and would not run that test.
    /// </summary>
    private static GameManager? Hub => GameManager.Instance is { } g && g ? g : null;

    /// <summary>
    /// The invariant culture keeps numbers the same under every device language.
    /// </summary>
    private static string S(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The sprite at <paramref name="index"/>, or null when the list has none there.</summary>
    public static Sprite? At(IReadOnlyList<Sprite>? list, int index) =>
        list != null && index >= 0 && index < list.Count ? list[index] : null;

    private static void SetSprite(Image? image, IReadOnlyList<Sprite>? list, int index)
    {
        // With no sprite at the index the image keeps the one it has, rather than going blank.
        if (image && At(list, index) is { } sprite) image!.sprite = sprite;
    }

    private static void SetText(Text? text, string value)
    {
        if (text) text!.text = value;
    }

    public void Initiate()
    {
        if (MainPanel)
        {
            var panel = MainPanel!.GetComponent<Session.MainPanel>();
            panel?.Initiate();
            panel?.Initialize();
        }
        // The hub's camera comes first; this screen's own is used when the hub or its camera is
        // null.
        var cam = Hub?.OrthCam ?? OrthCam;
        if (cam && cam!.GetComponent<PinchZoom>() is { } zoom) zoom.enabled = false;

        SetText(LinkIdText, "[!]:// LINK #" + GameManager.backendid);
        SetText(Username, GameManager.UserName);
        UpdateCurrency();

        var core = CoreItemReader();
        var level = ItemInt(core, "lvl");
        // Sets Trophy and League, which the trophy limit text below reads, and may send unlock
        // requests whose answers arrive through callbacks.
        LoadStatistics();

        UpdateStorageSlider();
        ShowSelectedBase();

        // Cancelling first keeps a second opening from stacking another timer. DataMine then runs
        // at once and every 60 seconds.
        CancelInvoke(nameof(DataMine));
        InvokeRepeating(nameof(DataMine), 0f, 60f);

        var e = GameManager.EpicChestTrophyReward;
        if (EpicChestTrophyRewardSlider) EpicChestTrophyRewardSlider!.value = e / 10f;
        SetText(EpicChestTrophyRewardCount, e >= 10 ? "1" : "0");
        if (EpicChestRewardButton) EpicChestRewardButton!.interactable = e >= 10;

        SetText(LeagueTrophyLimitText, S(Trophy) + "/" + S(LeagueRules.UpperBound(League)));
        CurrCoreLvl = level;
        LoadAvatar();
        LoadChestData();
        LoadQuestsPanel();
        if (!VideoAdvertService.IsReady()) VideoAdvertService.Initialize(gameId, testMode);
    }

    private void ShowSelectedBase()
    {
        var selected = SelectedBaseReader();
        // The stored selection counts from 0 and the base items from 1, so selection 2 reads item
        // 3. If that item's id is "3", the arena picture is entry 2 of the list.
        var item = BaseItemReader(selected + 1);
        if (item == null) return;
        SetText(BaseName, item.DisplayName);
        // An id that is not a number still shows its name, but the pictures stay as they were.
        if (!int.TryParse(item.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return;
        SetSprite(ArenaArt, Hub?.ArenaArts, n - 1);
        var art = LevelRules.IslandArtIndex(n);
        SetSprite(SmallIsland1, SmallIsland1sprites, art);
        SetSprite(SmallIsland2, SmallIsland2sprites, art);
    }

    public void UpdateCurrency()
    {
        // The positions are fixed: 0 coins, 1 gems, 2 data blocks. A shorter list yields null,
        // which SetText skips.
        SetText(CurrencyTexts.ElementAtOrDefault(0), S(GameManager.Coins));
        SetText(CurrencyTexts.ElementAtOrDefault(1), S(GameManager.Gems));
        SetText(CurrencyTexts.ElementAtOrDefault(2), S(GameManager.DataBlocks));
        ShowStorage();
    }

    public void LoadAvatar()
    {
        // A text that is not an index, or an index past the list, shows avatar 0.
        AvatarId = int.TryParse(GameManager.AvatarUrl, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        var sprites = Hub?.AvatarSprites;
        // Without a hub the sprite list is null, so even a valid index falls back to 0 here. Empty
        // text means no avatar was chosen and is not logged.
        if (At(sprites, AvatarId) == null)
        {
            if (GameManager.AvatarUrl.Length > 0) Log.Warning($"Avatar index '{GameManager.AvatarUrl}' is outside the avatar list");
            AvatarId = 0;
        }
        SetSprite(Avatar, sprites, AvatarId);
    }

    public void LoadChestData()
    {
        var fields = GameManager.UserChestData.Split('|');
        UserChests.Clear();
        for (var i = 1; i <= 3; i++)
        {
            // Field 0 is skipped and missing fields count as empty slots. With "x|5|0|7" the list
            // becomes "5", "7", the text "2/3" and the slider about 0.67. Empty slots are left
            // out, so a position in UserChests is not a slot number.
            var f = i < fields.Length ? fields[i] : "0";
            if (f != "0" && f.Length > 0) UserChests.Add(f);
        }
        var k = UserChests.Count;
        SetText(ChestCountMain, S(k) + "/3");
        SetText(ChestCountNotification, S(k));
        if (ChestSlider) ChestSlider!.value = k / 3f;
    }

    public void ShowQuitDialogue() => Show(QuitPanel, true);

    public void QuitGame() => Application.Quit();

    private static void GoToScreen(int screen) => Pager()?.GoToScreen(screen);

    private static ScreenSwipe? Pager() =>
        Hub?.ScreenSwipeManager is { } go && go ? go.GetComponent<ScreenSwipe>() : null;

    /// <summary>The button sounds on the hub's object (or the object the scene names for it).</summary>
    private BtnFx? Fx()
    {
        // An object set in the scene takes precedence over the hub; with neither, callers get null
        // and must use ?. on the result.
        var go = GameManagerObj ? GameManagerObj : Hub?.gameObject;
        return go ? go!.GetComponent<BtnFx>() : null;
    }

    public void Back()
    {
        // LoadLeaguePanel hides the page markers, so leaving has to show them again.
        Show(Pagination, true);
        GoToScreen(ScreenNumbers.HomeBase);
    }

    public void AddCurrency() => GoToScreen(ScreenNumbers.Shop);

    public void ShowChests() => GoToScreen(ScreenNumbers.Chests);

    public void ShowProfile() => GoToScreen(ScreenNumbers.Social);

    public void ShowCoreInfo()
    {
        var core = CoreItemReader();
        if (core == null) return;
        // Until an information panel answers, the core's figures come as a notice.
        if (ByName.CallOn(Hub?.InfoManager, "ShowInfo", 0, core)) return;
        Notify(NotificationKinds.Normal, "CORE LEVEL " + S(ItemInt(core, "lvl")),
            "Stores " + S(ItemInt(core, "cap")) + " data blocks and mines " + S(ItemInt(core, "mine")) + " a minute.");
    }

    public void SelectBoost(int i)
    {
        if (i is < 1 or > 3) Notify(NotificationKinds.Warning, "BOOST", "SELECT A BOOST TYPE FIRST!");
    }

    /// <summary>A toast through the session hub; logged when the hub cannot show one.</summary>
    private static void Notify(int kind, string title, string message)
    {
        if (Hub is { } hub) hub.ShowNotification(kind, title, message);
        else Log.Info($"{title}: {message}");
    }
}
