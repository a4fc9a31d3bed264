/*
 * Sets up the attack screen in one pass. Build creates the AttackManager on an object of its own,
 * then runs one method per section; these create the widgets, store them in the manager's fields
 * and wire the match buttons to its methods. Order matters: the main panel must exist before the
 * sections that hang on it, siblings built later are drawn over earlier ones, and the canvas is
 * hidden last. The drop markers are world objects and the advert has its own canvas, so hiding the
 * attack canvas leaves both alone.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using Color = CoreIsles.Engine.Core.Color;
using TroopCatalog = CoreIsles.Game.Scenes.Templates.Troops.TroopTemplates;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The attack screen on the "AttackCanvas" (the base builder's, or its own): both players, the
/// opponent controls, the countdown and clock, loot and destruction bars, five troop cards, the
/// result panel, and the advert placeholder; wires the attack manager into the hub.
/// </summary>
public static class AttackScreenBuilder
{
    public static void Build(MainSceneContext ctx)
    {
        // When the base builder has already published a canvas, it is the one its Loader holds, so
        // both must work on the same object. A new canvas is made only when none is found, and the
        // result is published in either case.
        var canvas = ctx.Objects.TryGetValue("AttackCanvas", out var shared) ? shared : UiKit.Canvas("AttackCanvas", null, 20);
        ctx.Publish("AttackCanvas", canvas);
        // The manager has its own object outside the canvas, so it stays active while the canvas
        // is hidden. The hub is given this object, not the component.
        var managerObj = new GameObject("AttackManager");
        var m = managerObj.AddComponent<AttackManager>();
        ctx.Manager.AttackManager = managerObj;
        m.AttackCanvas = canvas;
        m.GameManagerObj = ctx.Hub;
        m.OrthCam = ctx.Manager.OrthCam;
        // Without a published AttackParent the manager's field is simply left as it was, and the
        // build goes on.
        if (ctx.Objects.TryGetValue("AttackParent", out var parent)) m.AttackParent = parent;

        var main = UiKit.Fill("MainPanel", canvas.transform);
        m.MainPanel = main;
        main.AddComponent<BackKeyTarget>().onBack = m.BackKey;
        // Under the players' bar, between the bar cards' bottom and the troop cards' top edge.
        UiKit.ViewArea(main.transform, 24, 120, 24, 150);
        TopBar(m, main.transform);
        MatchWidgets(m, main.transform);
        Cards(m, main.transform);
        // Hangs on the canvas beside the main panel rather than inside it, so the result can stay
        // visible when the main panel is hidden. Being built later, it is drawn over that panel.
        AttackResultBuilder.Build(m, canvas.transform);
        MatchPlayersBuilder.Build(m);
        MatchStageBuilder.Build(ctx, m);
        DropAimLook(managerObj, m);
        Advert(ctx);
        canvas.SetActive(false);
    }

    private static void TopBar(AttackManager m, Transform root)
    {
        var bar = UiKit.TopStrip("TopBar", root, 88f);
        // The bar does not catch presses, so a drag that starts on its background reaches what
        // lies behind it.
        UiKit.Image(bar, Palette.Navy, raycastTarget: false);
        m.Username = UiKit.Label("Username", bar.transform, "", Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(24, -8), new Vector2(260, 32), TextAnchor.MiddleLeft, true);
        // The icon is 26 wide and starts at 24, so it ends at 50 and the count beside it starts at
        // 54. The opponent's side mirrors this with negative x from the right edge.
        TrophyIcon(bar.transform, UiKit.TopLeft, new Vector2(24, -46));
        m.UserTrophyCount = UiKit.Label("UserTrophyCount", bar.transform, "0", Palette.Small, Palette.Coins, UiKit.TopLeft, new Vector2(54, -44), new Vector2(160, 28), TextAnchor.MiddleLeft, true);
        m.OpponentUsername = UiKit.Label("OpponentUsername", bar.transform, "", Palette.Body, Palette.Text, UiKit.TopRight, new Vector2(-24, -8), new Vector2(260, 32), TextAnchor.MiddleRight, true);
        TrophyIcon(bar.transform, UiKit.TopRight, new Vector2(-24, -46));
        m.OpponentTrophyCount = UiKit.Label("OpponentTrophyCount", bar.transform, "0", Palette.Small, Palette.Coins, UiKit.TopRight, new Vector2(-54, -44), new Vector2(160, 28), TextAnchor.MiddleRight, true);
        // The trophy stakes: what a win brings over what a defeat costs.
        Icon("StakesIcon", bar.transform, HomeScreenBuilder.TrophyIcon(), UiKit.TopRight, new Vector2(-392, -28), 32);
        UiKit.Label("StakesCaption", bar.transform, "WIN / LOSE", 14, Palette.Neutral, UiKit.TopRight, new Vector2(-292, -8), new Vector2(96, 18), TextAnchor.MiddleLeft, true);
        // The two stakes hug the slash. Measured from the right edge, the win box ends at 318 and
        // is right-aligned, the slash fills 318 to 304, and the defeat box starts at 304 and is
        // left-aligned. Moving one of them means moving all three.
        m.WinTrophyCountText = UiKit.Label("WinTrophyCountText", bar.transform, "+0", Palette.Body, Palette.Good, UiKit.TopRight, new Vector2(-318, -30), new Vector2(70, 30), TextAnchor.MiddleRight, true);
        UiKit.Label("StakesSlash", bar.transform, "/", Palette.Body, Palette.Neutral, UiKit.TopRight, new Vector2(-304, -30), new Vector2(14, 30), bold: true);
        m.DefeatTrophyCountText = UiKit.Label("DefeatTrophyCountText", bar.transform, "-0", Palette.Body, Palette.Bad, UiKit.TopRight, new Vector2(-234, -30), new Vector2(70, 30), TextAnchor.MiddleLeft, true);
        m.OppCountText = UiKit.Label("OppCountText", bar.transform, "", Palette.Small, Palette.Neutral, UiKit.Top, new Vector2(0, -8), new Vector2(120, 24));
        // Despite its name this field holds the enclosing object, not the text. The clock's digits
        // are in the child label, so switching the object hides them with it.
        m.MatchAttackTimerText = UiKit.Rect("MatchAttackTimerText", bar.transform, UiKit.Top, new Vector2(0, -34), new Vector2(220, 48));
        UiKit.FillLabel("Clock", m.MatchAttackTimerText.transform, "01m:00s", Palette.Title, Palette.Text, bold: true);
        m.MatchAttackTimerText.SetActive(false);
    }

    private static void TrophyIcon(Transform parent, Vector2 anchor, Vector2 position) =>
        Icon("TrophyIcon", parent, HomeScreenBuilder.TrophyIcon(), anchor, position, 26);

    /// <summary>
    /// Shared with the result card's rows. The sprite keeps its proportions inside a square of the
    /// given size, and the image ignores presses so that it never blocks a control beneath it.
    /// </summary>
    internal static Image Icon(string name, Transform parent, Engine.Rendering.Sprite sprite, Vector2 anchor, Vector2 position, float size)
    {
        var go = UiKit.Rect(name, parent, anchor, position, new Vector2(size, size));
        var image = UiKit.Image(go, Color.white, raycastTarget: false);
        image.sprite = sprite;
        image.preserveAspect = true;
        return image;
    }

    private static void MatchWidgets(AttackManager m, Transform root)
    {
        // Dark cards under the bars and the loot, so they read over grass, sand or sea; each row an icon, a caption and its value.
        UiKit.Block("BarsBack", root, UiKit.TopLeft, new Vector2(12, -94), new Vector2(362, 96), Palette.Navy.WithAlpha(0.85f), 12f);
        // The two bars start 44 apart, at -100 and -144. The lower one ends at -144 - 24 - 14 =
        // -182, inside the backing card, which ends at -94 - 96 = -190; a third bar would need a
        // taller card.
        m.DamageAmountBar = HudBar(root, "DamageAmount", "DamageAmountText", "DESTRUCTION", HomeScreenBuilder.SwordIcon(), Palette.Bad, -100, out var damage);
        m.DamageAmountText = damage;
        m.UsedDbBar = HudBar(root, "UsedDb", "UsedDbCounterText", "SPENT", HomeScreenBuilder.DataIcon(), Palette.DataBlocks, -144, out var used);
        m.UsedDbCounterText = used;
        UiKit.Block("LootBack", root, UiKit.TopRight, new Vector2(-12, -94), new Vector2(236, 70), Palette.Navy.WithAlpha(0.85f), 12f);
        UiKit.Label("LootCaption", root, "AVAILABLE LOOT", Palette.Small, Palette.Neutral, UiKit.TopRight, new Vector2(-24, -100), new Vector2(200, 22), TextAnchor.MiddleRight, true);
        Icon("LootIcon", root, HomeScreenBuilder.DataIcon(), UiKit.TopRight, new Vector2(-190, -126), 30);
        m.LootDbCounterText = UiKit.Label("LootDbCounterText", root, "0", Palette.Title, Palette.DataBlocks, UiKit.TopRight, new Vector2(-24, -124), new Vector2(160, 34), TextAnchor.MiddleRight, true);

        m.ExitMatchButton = UiKit.Button("ExitMatchButton", root, "END", UiKit.BottomLeft, new Vector2(24, 24), new Vector2(120, 56), primary: false, onClick: () => m.ExitMatch());
        // Visible but dead from the start, as is the troop button below; each stays so until its
        // interactable flag is set.
        m.ExitMatchButton.interactable = false;
        m.TroopsCountButton = UiKit.Button("TroopsCountButton", root, "0/5", UiKit.BottomRight, new Vector2(-24, 24), new Vector2(120, 56), primary: false, onClick: () => m.ShowTroopDrop());
        m.TroopsCountButton.interactable = false;
        // The counter is the button's own label, fetched from its children, with true so that an
        // inactive one is found too. The first Text found is used, so another Text placed ahead of
        // it in the button would take over the counter.
        m.TroopCountText = m.TroopsCountButton.GetComponentInChildren<Text>(true);
        // Stacked above the button, which covers 24 to 80 from the bottom: the bar fills 88 to 98
        // and the caption starts at 102.
        m.TroopDropProgressBar = UiKit.Bar("TroopDropProgressBar", root, UiKit.BottomRight, new Vector2(-24, 88), new Vector2(120, 10), Palette.Amber);
        UiKit.Label("TroopsCaption", root, "TROOPS", Palette.Small, Palette.Neutral, UiKit.BottomRight, new Vector2(-24, 102), new Vector2(120, 22), bold: true);

        var info = UiKit.Panel("TroopDropInfo", root, "TROOPS", new Vector2(420, 160), dim: false);
        m.TroopDropInfo = info.Root;
        // This message and the next share one position, so only one may be active at a time. The
        // limit of five is written out in the text and in the "0/5" above, apart from the slot
        // count in Cards.
        m.TroopCanDropInfo = UiKit.Label("TroopCanDropInfo", info.Body.transform, "You can drop more troops.", Palette.Body, Palette.Good, UiKit.Center, new Vector2(0, -16), new Vector2(380, 40)).gameObject;
        m.TroopCannotDropInfo = UiKit.Label("TroopCannotDropInfo", info.Body.transform, "Five troops are on the field.", Palette.Body, Palette.Bad, UiKit.Center, new Vector2(0, -16), new Vector2(380, 40)).gameObject;
        m.NoDbWarningObj = UiKit.Label("NoDbWarningObj", root, "Not enough DB!", Palette.Title, Palette.Bad, UiKit.Center, new Vector2(0, 120), new Vector2(500, 48), bold: true).gameObject;
        m.NoDbWarningObj.SetActive(false);

        var confirm = UiKit.Panel("ConfirmExitMatchPanel", root, "END THE MATCH?", new Vector2(480, 220));
        m.ConfirmExitMatchPanel = confirm.Root;
        UiKit.Button("ConfirmExitButton", confirm.Body.transform, "END", UiKit.Bottom, new Vector2(-90, 24), new Vector2(150, 56), onClick: () => m.ConfirmExit());
        // Going back only closes this panel; the manager is not told, and the match carries on.
        // Only END reaches ConfirmExit.
        var keep = UiKit.Button("KeepPlayingButton", confirm.Body.transform, "BACK", UiKit.Bottom, new Vector2(90, 24), new Vector2(150, 56), primary: false,
            onClick: () => confirm.Root.SetActive(false));
        UiKit.BackPresses(confirm.Root, keep);

        // The countdown takes the clock's place at the top centre, so the base stays in view.
        m.MatchStartTimerObj = UiKit.Rect("MatchStartTimerObj", root, UiKit.Top, new Vector2(0, -96), new Vector2(280, 110));
        UiKit.Image(m.MatchStartTimerObj, Palette.Navy.WithAlpha(0.85f), 16f, raycastTarget: false);
        UiKit.Label("MatchStartsCaption", m.MatchStartTimerObj.transform, "BATTLE STARTS IN", Palette.Small, Palette.Neutral, UiKit.Top, new Vector2(0, -8), new Vector2(260, 22), bold: true);
        // The number's box reaches from 4 to 80 above the bottom of the 110 high card, so its top
        // is 30 below the card's top, just where the caption's box ends (8 + 22). A taller number
        // needs a taller card.
        m.MatchStartTimerText = UiKit.Label("MatchStartTimerText", m.MatchStartTimerObj.transform, "", 64, Palette.Amber, UiKit.Bottom, new Vector2(0, 4), new Vector2(260, 76), bold: true);
        m.MatchStartTimerObj.SetActive(false);
        var vs = UiKit.Panel("MatchStartUserNameShowPanel", root, "VERSUS", new Vector2(640, 200), dim: false);
        m.MatchStartUserNameShowPanel = vs.Root;
        m.MatchStartUserNameShow = UiKit.Label("MatchStartUserNameShow", vs.Body.transform, "", Palette.Body, Palette.Text, UiKit.Left, new Vector2(24, 0), new Vector2(260, 32), TextAnchor.MiddleLeft, true);
        m.MatchStartUserLevelShow = UiKit.Label("MatchStartUserLevelShow", vs.Body.transform, "", Palette.Small, Palette.Neutral, UiKit.Left, new Vector2(24, -36), new Vector2(260, 28), TextAnchor.MiddleLeft);
        m.MatchStartOpponentNameShow = UiKit.Label("MatchStartOpponentNameShow", vs.Body.transform, "", Palette.Body, Palette.Text, UiKit.Right, new Vector2(-24, 0), new Vector2(260, 32), TextAnchor.MiddleRight, true);
        m.MatchStartOpponentLevelShow = UiKit.Label("MatchStartOpponentLevelShow", vs.Body.transform, "", Palette.Small, Palette.Neutral, UiKit.Right, new Vector2(-24, -36), new Vector2(260, 28), TextAnchor.MiddleRight);

        // Sibling order decides what this overlay covers: the widgets created above lie under it,
        // while whatever joins the same parent later, such as the opponent controls and the card
        // slots, lies over it.
        var busy = UiKit.Block("ProcessingObj", root, UiKit.Center, Vector2.Zero, new Vector2(1280, 720), Palette.Dim).gameObject;
        UiKit.FillLabel("Text", busy.transform, "Finding your opponent...", Palette.Title, Palette.Text, bold: true);
        UiKit.Spinner(busy.transform, UiKit.Center, new Vector2(0f, 64f));
        m.ProcessingObj = busy;
        busy.SetActive(false);

        // Above the busy overlay, so a refused view can still be left; out of reach once a match runs.
        var controls = UiKit.Rect("OpponentControls", root, UiKit.Right, new Vector2(-24, 0), new Vector2(170, 200));
        var next = UiKit.Button("NextMatchButton", controls.transform, "NEXT", UiKit.Center, new Vector2(0, 48), new Vector2(170, 56), onClick: () => m.ChangeOpp());
        // Next and cancel are stored as objects, to be shown or hidden whole, unlike the end and
        // troop buttons, which are stored as buttons so that they can be disabled.
        m.NextMatchButton = next.gameObject;
        // The price hangs below the button as its child, so it disappears with it. The button's
        // lower edge is at 48 - 28 = 20, the tag reaches down to -10, and CANCEL starts at -20,
        // which leaves 10 between them.
        UiKit.Block("CostBack", next.transform, UiKit.Bottom, new Vector2(0, -30), new Vector2(120, 26), Palette.Navy.WithAlpha(0.85f), 13f);
        m.NextAttackDbCostText = UiKit.Label("NextAttackDbCostText", next.transform, "", Palette.Small, Palette.DataBlocks, UiKit.Bottom, new Vector2(0, -28), new Vector2(170, 24), bold: true);
        m.CancelMatchButton = UiKit.Button("CancelMatchButton", controls.transform, "CANCEL", UiKit.Center, new Vector2(0, -48), new Vector2(170, 56), primary: false, onClick: () => m.CancelMatch()).gameObject;
        // The gate sits on the main panel, not on the controls it is given, so deactivating the
        // controls does not switch off the gate itself.
        var gate = root.gameObject.AddComponent<AttackControlsGate>();
        gate.Manager = m;
        gate.Controls = controls;
    }

    /// <summary>One labelled bar of the top-left card: icon, caption, value at the right, the bar under them.</summary>
    private static Image HudBar(Transform root, string name, string textName, string caption, Engine.Rendering.Sprite icon, Color colour, float y, out Text value)
    {
        // The row is laid out from y, the caption's top, with negative values going down. For y =
        // -100 the icon starts at -104 and the bar fills -124 to -138, which leaves 6 before the
        // next row at -144.
        Icon(name + "Icon", root, icon, UiKit.TopLeft, new Vector2(24, y - 4), 32);
        UiKit.Label(name + "Caption", root, caption, Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(66, y), new Vector2(200, 20), TextAnchor.MiddleLeft, true);
        // Returned through the out parameter because the method's result is the bar's image; the
        // caller stores both, one for the fill and one for the number.
        value = UiKit.Label(textName, root, "0", Palette.Small, colour, UiKit.TopLeft, new Vector2(262, y), new Vector2(96, 20), TextAnchor.MiddleRight, true);
        return UiKit.Bar(name + "Bar", root, UiKit.TopLeft, new Vector2(66, y - 24), new Vector2(292, 14), colour);
    }

    private static void Cards(AttackManager m, Transform root)
    {
        // Each slot is 120 wide in a step of 132, so neighbours are 12 apart and the last runs
        // from 528 to 648 in a row of 660. The five here and in the loop must change together.
        var row = UiKit.Rect("DropSlots", root, UiKit.Bottom, new Vector2(0, 16), new Vector2(5 * 132, 150));
        for (var i = 0; i < 5; i++)
        {
            var slot = UiKit.Rect("Slot" + i, row.transform, UiKit.BottomLeft, new Vector2(i * 132, 0), new Vector2(120, 120));
            // A faint backing that marks a free slot. It is the slot's first child, so a card
            // added later is drawn over it, and it ignores presses.
            var empty = UiKit.Block("Empty", slot.transform, UiKit.Bottom, Vector2.Zero, new Vector2(120, 120), new Color(1, 1, 1, 0.08f), 14f);
            empty.raycastTarget = false;
            m.DropSlots.Add(slot);
        }
        m.DropTroopCardTemplate = new Template("DropCard", () => DropCardBuilder.Make());
        m.TroopTemplates = TroopCatalog.List();
        // Filled only when empty, so sprites the manager already holds are kept and not joined by
        // a second set.
        if (m.ChestSprites.Count == 0) m.ChestSprites.AddRange(Art.GameArt.Chests);
    }

    /// <summary>The drop zone's tint and the landing ring: flat, translucent, amber and green.</summary>
    private static void DropAimLook(GameObject managerObj, AttackManager m)
    {
        var aim = managerObj.AddComponent<DropAim>();
        aim.Manager = m;
        var zone = new GameObject("DropZoneLook");
        // The footprint is 1 by 1, so a scale put on the zone object equals its size in world
        // units.
        Templates.Prim.Shape(zone, Mesh.Cube, new Vector3(1f, 0.2f, 1f), Vector3.Zero, Palette.Amber.WithAlpha(0.12f));
        zone.SetActive(false);
        aim.Zone = zone;
        var ring = new GameObject("DropRing");
        Templates.Prim.Shape(ring, Mesh.Cylinder, new Vector3(30f, 0.4f, 30f), Vector3.Zero, Palette.Good.WithAlpha(0.55f));
        // The inner disc, two thirds as wide, darkens the middle so that the outer one reads as a
        // ring. It is slightly thicker because top faces at the same height would flicker against
        // each other.
        Templates.Prim.Shape(ring, Mesh.Cylinder, new Vector3(20f, 0.5f, 20f), Vector3.Zero, Palette.Navy.WithAlpha(0.35f));
        ring.SetActive(false);
        aim.Ring = ring;
    }

    private static void Advert(MainSceneContext ctx)
    {
        var canvas = UiKit.Canvas("AdvertCanvas", null, 90);
        // The player sits on the canvas, which stays active, while only the screen below it is
        // switched off. On the screen object it would be deactivated along with it.
        var player = canvas.AddComponent<AdvertPlayer>();
        var screen = UiKit.Block("AdvertScreen", canvas.transform, UiKit.Center, Vector2.Zero, new Vector2(1920, 1080), Color.black).gameObject;
        // The black screen has to catch presses, or they would reach the game behind the advert.
        screen.GetComponent<Image>()!.raycastTarget = true;
        player.Screen = screen;
        player.PlacementText = UiKit.Label("Placement", screen.transform, "ADVERT", Palette.Big, Palette.Neutral, UiKit.Center, new Vector2(0, 40), new Vector2(600, 64), bold: true);
        player.CountdownText = UiKit.Label("AdvertCountdown", screen.transform, "", Palette.Title, Palette.Text, UiKit.Center, new Vector2(0, -30), new Vector2(200, 48));
        player.SkipButton = UiKit.Button("SkipAdvertButton", screen.transform, "SKIP", UiKit.Center, new Vector2(0, -120), new Vector2(160, 56), onClick: player.Skip).gameObject;
        screen.SetActive(false);
        ctx.Publish("AdvertCanvas", canvas);
    }
}
