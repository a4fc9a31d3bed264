/*
 * Builds the screen on which a chest is opened and hands its pieces to the ChestManager, whose
 * fields are the only link between this layout and the logic. Build sets up the podium, then one
 * panel over the page with the reward counter, the card's spot, the side panel, the tap hint and
 * the summary. Pieces that belong to a later step start inactive, and so does the whole panel, so
 * the manager has to activate both the panel and the piece it wants seen. Reward cards aren't made
 * here; the manager gets a template for them.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The chest opening over the podium: the reward counter, the place where each reward card
/// comes (large, in the middle), the side panel naming it, the pulsing "tap to continue", the
/// summary grid with the exit button, and the reward card template.
/// </summary>
public static partial class RevealBuilder
{
    /// <summary>
    /// Sets both the number of slots and the grid's width. With 7 the grid would be 7 * 128 - 8 =
    /// 888 wide, more than the summary panel's 860.
    /// </summary>
    public const int SummarySlots = 6;
    /// <summary>
    /// Size of the spot the card appears in; the card itself stretches to its parent.
    /// </summary>
    public static readonly Vector2 RewardCardSize = new(240f, 330f);

    /// <summary>How far right of the centre the revealed reward stands.</summary>
    private const float RewardX = 70f;

    /// <summary>
    /// Fills the manager's fields as it goes. The exit handler is taken from the manager too, so cm
    /// has to exist before the layout does.
    /// </summary>
    public static void Build(MainSceneContext ctx, ChestManager cm, Transform page)
    {
        PodiumBuilder.Build(ctx, cm);
        var panel = UiKit.Fill("ChestOpenPanel", page);
        // Clear, but it takes every touch: a tap anywhere advances the reveal.
        UiKit.Image(panel, Color.clear);
        cm.ChestOpenPanel = panel;
        var p = panel.transform;

        // The reward stands right of the centre, clear of the podium at the left.
        var counter = UiKit.Rect("RewardCountsObj", p, UiKit.Top, new Vector2(RewardX, -112f), new Vector2(220f, 48f));
        // The image lets touches through, as do the others on this panel, so that a tap on them
        // still reaches the clear image behind.
        UiKit.Image(counter, Palette.TitleStrip.WithAlpha(0.92f), 24f, raycastTarget: false);
        UiKit.Label("RewardLabel", counter.transform, "REWARD", Palette.Small, Palette.Neutral, UiKit.Left, new Vector2(20f, 0f),
            new Vector2(90f, 40f), TextAnchor.MiddleLeft, bold: true);
        cm.RewardCountText = UiKit.Label("RewardCountText", counter.transform, "0/0", Palette.Title, Palette.Text, UiKit.Right,
            new Vector2(-20f, 0f), new Vector2(100f, 44f), TextAnchor.MiddleRight, bold: true);
        cm.RewardCountsObj = counter;
        counter.SetActive(false);

        // An empty rectangle that marks place and size only, which is why the manager gets its
        // transform and not an element.
        cm.RewardInstantiatePoint = UiKit.Rect("RewardInstantiatePoint", p, UiKit.Center, new Vector2(RewardX, -10f), RewardCardSize).transform;
        BuildSidePanel(cm, p);

        var tap = UiKit.Label("TapToContinueText", p, "TAP TO CONTINUE", Palette.Body, Palette.Text, UiKit.Bottom, new Vector2(RewardX, 96f),
            new Vector2(400f, 36f), bold: true);
        // The pulse works on the text it sits on, so it comes and goes with the same object that
        // the manager switches.
        tap.gameObject.AddComponent<PulseAlpha>().Target = tap;
        cm.TapToContinueTextObj = tap.gameObject;
        tap.gameObject.SetActive(false);

        BuildSummary(cm, p);
        cm.RewardCardTemplate = new Template("RewardCard", RewardCardTemplate);
        // The order counts for code that picks by index: building first, then troop.
        cm.UpgradeCardSprites.Add(GameArt.Buildings[1]);
        cm.UpgradeCardSprites.Add(GameArt.Troops[0]);
        // Hidden only after all children are made and stored; from here the manager decides when
        // the page shows.
        panel.SetActive(false);
    }

    /// <summary>
    /// Makes the panel that names the current reward. The new-card chip, the upgrade line and the
    /// resource block all start near -116 and would overlap, so only one of them can be shown at a
    /// time.
    /// </summary>
    private static void BuildSidePanel(ChestManager cm, Transform panel)
    {
        var side = UiKit.Rect("RewardSidePanel", panel, UiKit.Right, new Vector2(-104f, -10f), new Vector2(300f, 330f));
        var backdrop = UiKit.Image(side, Palette.Panel.WithAlpha(0.94f), UiKit.Radius, raycastTarget: false);
        var s = side.transform;
        cm.CardName = UiKit.Label("CardName", s, "", Palette.Title, Palette.Text, UiKit.Top, new Vector2(0f, -20f), new Vector2(260f, 44f), bold: true);
        var empty = side.AddComponent<ShowWhileText>();
        empty.Source = cm.CardName;
        empty.Backdrop = backdrop;
        cm.CardLvl = UiKit.Label("CardLvl", s, "", Palette.Body, Palette.Neutral, UiKit.Top, new Vector2(0f, -68f), new Vector2(260f, 32f), bold: true);

        cm.NewCardUnlockObj = Chip(s, "NewCardUnlockObj", "NEW CARD!", Palette.Good, new Vector2(0f, -120f));
        var upg = UiKit.Rect("UpgCardObj", s, UiKit.Top, new Vector2(0f, -116f), new Vector2(260f, 64f));
        cm.UpgradeCardIconImage = UiKit.Image(UiKit.Rect("Icon", upg.transform, UiKit.Left, new Vector2(20f, 0f), new Vector2(56f, 56f)),
            Color.white, raycastTarget: false);
        cm.UpgradeCardIconImage.preserveAspect = true;
        cm.UpgCardText = UiKit.Label("UpgCardText", upg.transform, "", Palette.Big, Palette.Good, UiKit.Left, new Vector2(92f, 0f),
            new Vector2(160f, 60f), TextAnchor.MiddleLeft, bold: true);
        cm.UpgCardObj = upg;
        // At -200 it fits below the upgrade line, which ends at -180, or below the new-card chip,
        // which ends at -164. The resource block reaches down to -266 and would collide with it.
        cm.UpgradeAvailableObj = Chip(s, "UpgradeAvailableObj", "UPGRADE READY!", Palette.Amber, new Vector2(0f, -200f));
        // Chip writes in the light text colour; the amber chip is the exception and gets dark
        // text.
        cm.UpgradeAvailableObj.GetComponentInChildren<Text>(true)!.color = Palette.DarkText;

        var resource = UiKit.Rect("ResourcePanel", s, UiKit.Top, new Vector2(0f, -116f), new Vector2(260f, 150f));
        cm.ResourceTypeImage = UiKit.Image(UiKit.Rect("ResourceTypeImage", resource.transform, UiKit.Top, new Vector2(0f, 0f), new Vector2(56f, 56f)),
            Color.white, raycastTarget: false);
        cm.ResourceTypeImage.preserveAspect = true;
        UiKit.Label("ResourceBalanceLabel", resource.transform, "NEW BALANCE", Palette.Small, Palette.Neutral, UiKit.Top,
            new Vector2(0f, -62f), new Vector2(260f, 24f), bold: true);
        cm.ResourceValueText = UiKit.Label("ResourceValueText", resource.transform, "", Palette.Big, Palette.Text, UiKit.Top,
            new Vector2(0f, -88f), new Vector2(260f, 56f), bold: true);
        cm.ResourcePanel = resource;
        // All four start hidden, because which of them applies depends on the reward.
        foreach (var go in new[] { cm.NewCardUnlockObj, upg, cm.UpgradeAvailableObj, resource }) go.SetActive(false);
    }

    /// <summary>
    /// The radius of 22 is half the height of 44, which gives the chip fully round ends.
    /// </summary>
    private static GameObject Chip(Transform parent, string name, string text, Color colour, Vector2 position)
    {
        var chip = UiKit.Rect(name, parent, UiKit.Top, position, new Vector2(220f, 44f));
        UiKit.Image(chip, colour, 22f, raycastTarget: false);
        UiKit.FillLabel("Text", chip.transform, text, Palette.Body, Palette.Text, bold: true);
        return chip;
    }

    /// <summary>The summary: the chest's icon and a grid of slots (art: slot 0 in a frame, the rest direct; the amount is the third child).</summary>
    private static void BuildSummary(ChestManager cm, Transform panel)
    {
        var parts = UiKit.Panel("FinalShowPanel", panel, "YOU GOT", new Vector2(860f, 380f));
        // The back key on the summary collects, as its button does.
        parts.Root.GetComponent<BackKeyTarget>()!.onBack = cm.ExitOpenChest;
        cm.FinalShowPanel = parts.Root;
        cm.ChestIcon = UiKit.Image(UiKit.Rect("ChestIcon", parts.Card.transform, UiKit.TopLeft, new Vector2(UiKit.Margin, -4f), new Vector2(56f, 56f)),
            Color.white, raycastTarget: false);
        cm.ChestIcon.preserveAspect = true;
        // Six slots of 120 with five gaps of 8 make 760, which is what 6 * 128 - 8 gives: the last
        // slot has no gap after it.
        var grid = UiKit.Rect("Rewards", parts.Body.transform, UiKit.Top, new Vector2(0f, -4f), new Vector2(SummarySlots * 128f - 8f, 170f));
        var row = grid.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 8f;
        row.childAlignment = TextAnchor.MiddleCenter;
        // Without forced expansion the slots keep their 120 by 170 and stand together in the
        // middle, instead of being spread over the grid.
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        for (var i = 0; i < SummarySlots; i++)
        {
            // The zero position is only a start; the layout group on the grid places the slot.
            var slot = UiKit.Rect("FinalShowRewardCard" + i, grid.transform, UiKit.TopLeft, Vector2.Zero, new Vector2(120f, 170f));
            UiKit.Image(slot, Palette.Navy, 14f, raycastTarget: false);
            // Slot 0 gets a frame with the art inside it, and the others hold the art directly.
            // Either way the slot's children are three, in the order art or frame, name, amount,
            // so the amount is at index 2 everywhere, while reaching slot 0's art takes one step
            // more.
            var holder = i == 0 ? UiKit.Rect("Frame", slot.transform, UiKit.Top, new Vector2(0f, -8f), new Vector2(88f, 88f)).transform : slot.transform;
            var art = UiKit.Image(i == 0 ? UiKit.Fill("Art", holder) : UiKit.Rect("Art", holder, UiKit.Top, new Vector2(0f, -8f), new Vector2(88f, 88f)),
                Color.white, raycastTarget: false);
            art.preserveAspect = true;
            UiKit.Label("Name", slot.transform, "", Palette.Small, Palette.Neutral, UiKit.Top, new Vector2(0f, -100f), new Vector2(112f, 24f), bold: true);
            UiKit.Label("Amount", slot.transform, "", Palette.Body, Palette.Good, UiKit.Bottom, new Vector2(0f, 10f), new Vector2(112f, 32f), bold: true);
            // Slots start hidden and are listed in order, so the manager activates as many as
            // there are rewards to show.
            slot.SetActive(false);
            cm.FinalShowRewardCards.Add(slot);
        }
        // Uses the same ExitOpenChest as the back key, so both ways out end the opening alike. The
        // button starts hidden and is switched through ExitOpenChestButtonObj.
        var exit = UiKit.Button("ExitOpenChestButton", parts.Card.transform, "COLLECT", UiKit.Bottom, new Vector2(0f, UiKit.Margin),
            new Vector2(260f, 64f), onClick: cm.ExitOpenChest);
        exit.gameObject.SetActive(false);
        cm.ExitOpenChestButtonObj = exit.gameObject;
    }
}
