/*
 * Builds the shop's rewards tab: a daily reward with a score and three options, above a week of
 * login rewards. Widgets that show state are stored on Shop in lists whose index is the option or
 * the day, so the loops here fix the meaning of those indexes. A press on an option or a day goes
 * to Shop with its number, and Shop decides the result. The advert button beside the score has its
 * own AdManager component, which runs apart from Shop's advert card.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class ShopScreenBuilder
{
    /// <summary>
    /// The index is the day number from Sunday = 0, as in System.DayOfWeek. Tiles, icons and Shop's
    /// lists all follow it, so the names can't be reordered alone.
    /// </summary>
    private static readonly string[] DayNames = { "SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT" };

    private static void BuildRewards(Shop shop, Transform tab)
    {
        var daily = Card("DailyRewardCard", tab, new Vector2(Left, ContentTop), new Vector2(ContentWidth, 200f));
        Caption("Title", daily.transform, "DAILY REWARD", UiKit.TopLeft, new Vector2(20f, -12f), new Vector2(300f, 28f), Palette.Body, Palette.Text);
        shop.RewardScoreText = Caption("RewardScoreText", daily.transform, "0/50", UiKit.TopLeft, new Vector2(20f, -44f), new Vector2(200f, 52f),
            Palette.Big, Palette.Amber);
        shop.RewardScoreBar = UiKit.ProgressSlider("RewardScoreBar", daily.transform, UiKit.TopLeft, new Vector2(20f, -104f), new Vector2(380f, 18f),
            Palette.Amber);
        Caption("Hint", daily.transform, "Login rewards and adverts raise your score.", UiKit.TopLeft, new Vector2(20f, -128f),
            new Vector2(390f, 24f), bold: false);
        BuildAdManager(daily.transform);

        // The order sets the number sent to DailyReward, which counts from 1: troops 1, buildings
        // 2, coins 3. In RewardOptions the same options sit at 0, 1 and 2.
        var options = new[] { ("TroopOption", "TROOP POINTS", GameArt.Troops[0]), ("BuildingOption", "BUILDING POINTS", GameArt.Buildings[1]),
            ("CoinsOption", "COINS", GameArt.Currencies[0]) };
        for (var i = 0; i < options.Length; i++)
        {
            // Declared inside the loop, so each button's lambda keeps its own number; using i
            // there would send the final value from all three.
            var k = i + 1;
            var (name, label, icon) = options[i];
            // Options are 186 wide and step by 196, so they start at 440, 636 and 832 with gaps of
            // 10.
            shop.RewardOptions.Add(RewardOption(daily.transform, name, label, icon, new Vector2(440f + i * 196f, -14f), () => shop.DailyReward(k)));
        }

        // The daily card is 200 high, so 212 leaves a gap of 12 between the two cards.
        var calendar = Card("LoginRewardsCard", tab, new Vector2(Left, ContentTop - 212f), new Vector2(ContentWidth, 244f));
        Caption("Title", calendar.transform, "LOGIN REWARDS", UiKit.TopLeft, new Vector2(20f, -8f), new Vector2(300f, 28f), Palette.Body, Palette.Text);
        Caption("Hint", calendar.transform, "One reward a day, every day of the week.", UiKit.TopRight, new Vector2(-20f, -8f), new Vector2(420f, 28f),
            align: TextAnchor.MiddleRight, bold: false);
        // One icon per day, from Sunday to Saturday. It needs as many entries as DayNames, since
        // the loop below indexes both and a shorter array would throw.
        Sprite[] icons = { GameArt.Troops[0], GameArt.Currencies[0], GameArt.Currencies[2], GameArt.Chests[0], GameArt.Currencies[0],
            GameArt.Currencies[2], ShopArt.EpicChest() };
        // Tiles are 136 wide and step by 144, a gap of 8; the last starts at 20 + 6 * 144 = 884
        // and ends at 1020.
        for (var d = 0; d < DayNames.Length; d++) DayTile(shop, calendar.transform, d, icons[d], new Vector2(20f + d * 144f, -42f));
    }

    /// <summary>An option button; its first child is the fill that grows with the score.</summary>
    private static Button RewardOption(Transform card, string name, string label, Sprite icon, Vector2 position, Action onClick)
    {
        var go = UiKit.Rect(name, card, UiKit.TopLeft, position, new Vector2(186f, 172f));
        var image = UiKit.Image(go, Palette.Navy, 12f);
        // Must be created before the icon and the label: that makes it the first child and draws
        // it beneath them.
        var fill = UiKit.Image(UiKit.Fill("Fill", go.transform), Palette.Amber.WithAlpha(0.22f), 12f, raycastTarget: false);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Vertical;
        // Empty at the start; a fillAmount of 0.5 would cover half the height and 1 the whole
        // button.
        fill.fillAmount = 0f;
        Icon("Icon", go.transform, icon, UiKit.Top, new Vector2(0f, -16f), 96f);
        Caption("Label", go.transform, label, UiKit.Bottom, new Vector2(0f, 14f), new Vector2(176f, 28f), Palette.Small, Palette.Text, TextAnchor.MiddleCenter);
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
        DimWhenDisabled.On(button);
        return button;
    }

    private static void DayTile(Shop shop, Transform card, int day, Sprite icon, Vector2 position)
    {
        // The whole tile is the button, so the CLAIM block is only a marker and has no listener of
        // its own.
        var go = UiKit.Rect("LoginDay" + day, card, UiKit.TopLeft, position, new Vector2(136f, 186f));
        var image = UiKit.Image(go, Palette.Navy, 12f);
        Caption("Day", go.transform, DayNames[day], UiKit.Top, new Vector2(0f, -8f), new Vector2(120f, 24f), Palette.Small, Palette.Text, TextAnchor.MiddleCenter);
        Icon("Icon", go.transform, icon, UiKit.Top, new Vector2(0f, -34f), 68f);
        var value = Caption("Value", go.transform, "", UiKit.Top, new Vector2(0f, -106f), new Vector2(130f, 26f), Palette.Small, Palette.Coins,
            TextAnchor.MiddleCenter);
        value.ellipsis = false;
        var today = UiKit.Block("Today", go.transform, UiKit.Bottom, new Vector2(0f, 10f), new Vector2(116f, 34f), Palette.Amber, 10f);
        UiKit.FillLabel("Text", today.transform, "CLAIM", Palette.Small, Palette.DarkText, bold: true);
        today.gameObject.SetActive(false);
        // As large as the tile and created after its other parts, so it veils them; at 0.7 opacity
        // the icon still shows through under the tick.
        var claimed = UiKit.Block("Claimed", go.transform, UiKit.Center, Vector2.Zero, new Vector2(136f, 186f), Palette.Navy.WithAlpha(0.7f), 12f);
        Icon("Tick", claimed.transform, ShopArt.Tick(), UiKit.Center, new Vector2(0f, 8f), 72f);
        claimed.gameObject.SetActive(false);
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        // Locked until Shop enables the day, so a press before the login data arrives does
        // nothing.
        button.interactable = false;
        button.onClick.AddListener(() => shop.GetLoginReward(day));
        DimWhenDisabled.On(button);
        // The four lists grow together, so a day's index finds its button, value, marker and tick.
        // This holds only while tiles are built in order from day 0.
        shop.LoginRewardButtons.Add(button);
        shop.LoginRewardValues.Add(value);
        shop.TodayDialogues.Add(today.gameObject);
        shop.ClearRewardBadges.Add(claimed.gameObject);
    }

    /// <summary>A rewarded video beside the score: its badge shows the data blocks the backend granted.</summary>
    private static void BuildAdManager(Transform card)
    {
        var button = UiKit.Button("WatchAdButton", card, "WATCH AD", UiKit.TopLeft, new Vector2(20f, -150f), new Vector2(170f, 40f), primary: false);
        // The search includes inactive children, so the label is found even if the button is not
        // active yet.
        button.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        // The component lives on the button itself, and its badge and particles are handed over
        // below, before a press can start an advert.
        var ads = button.gameObject.AddComponent<AdManager>();
        button.onClick.AddListener(ads.ShowAd);
        var badge = UiKit.Block("AdCreditsbadge", card, UiKit.TopLeft, new Vector2(200f, -150f), new Vector2(140f, 40f), Palette.Navy, 20f);
        Icon("Icon", badge.transform, GameArt.Currencies[1], UiKit.Left, new Vector2(6f, 0f), 30f);
        ads.AdCreditsText = Caption("Value", badge.transform, "", UiKit.Left, new Vector2(42f, 0f), new Vector2(90f, 34f), Palette.Body, Palette.DataBlocks);
        badge.gameObject.SetActive(false);
        ads.AdCreditsbadge = badge.gameObject;
        // Starts at 336, so it overlaps by 4 the right edge of the badge, which ends at 200 + 140
        // = 340. It stays hidden until AdManager shows it.
        var particles = Icon("Particles", card, null, UiKit.TopLeft, new Vector2(336f, -146f), 32f);
        particles.sprite = HomeScreenBuilder.StarIcon(Palette.DataBlocks);
        particles.gameObject.SetActive(false);
        ads.Particles = particles.gameObject;
    }
}
