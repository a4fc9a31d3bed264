/*
 * Builds the short-lived reward badges under the top bar and the small windows for a tournament
 * win, quitting and waiting. BuildEffects makes four badges through one local function and leaves
 * them hidden, while BuildSmallPanels assembles its windows from UiKit's panels. Both put the
 * results in fields of bm, which shows and fills them later.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class HomeScreenBuilder
{
    /// <summary>Reward badges that drop under the top bar after a quest reward.</summary>
    private static void BuildEffects(BaseManager bm, Transform canvas)
    {
        (GameObject, Text) Effect(string name, Engine.Rendering.Sprite icon, Color colour)
        {
            // The four badges share this one place, 12 below the top bar, so two shown at once
            // would cover each other.
            var card = Card(name, canvas, UiKit.Top, new Vector2(0f, -PagerBuilder.TopBarHeight - 12f), new Vector2(300f, 72f), Palette.Panel);
            Icon("Icon", card.transform, icon, UiKit.Left, new Vector2(14f, 0f), 48f);
            var text = UiKit.Label("Value", card.transform, "+0", Palette.Title, colour, UiKit.Left, new Vector2(72f, 0f), new Vector2(210f, 48f),
                TextAnchor.MiddleLeft, bold: true);
            card.SetActive(false);
            return (card, text);
        }
        (bm.CoinReturnEffect, bm.CoinReturnValue) = Effect("CoinReturnEffect", CoinIcon(), Palette.Coins);
        (bm.BoostResturnEffect, bm.BoostReturnValue) = Effect("BoostResturnEffect", GemIcon(), Palette.Gems);
        (bm.DbAddedBadge, bm.DbReturnValue) = Effect("DbAddedBadge", DataIcon(), Palette.DataBlocks);
        (bm.ChestReturnEffect, bm.ChestReturnType) = Effect("ChestReturnEffect", ChestIcon(Palette.Amber), Palette.Text);
        // Effect gives its value text the Title size; this badge alone is set back to the Body
        // size.
        bm.ChestReturnType!.fontSize = Palette.Body;
        // Depends on Effect adding the icon as the card's first child. Anything placed before it
        // would make this pick up the wrong object.
        bm.ChestReturnArt = bm.ChestReturnEffect!.transform.GetChild(0).gameObject.GetComponent<Image>();
        // Indices 0 to 3 are amber, coin, data and gem colours. Keep this order, since a sprite is
        // told apart by its position alone; the first matches the badge's starting icon.
        bm.ChestTypeSprites.Add(ChestIcon(Palette.Amber));
        bm.ChestTypeSprites.Add(ChestIcon(Palette.Coins));
        bm.ChestTypeSprites.Add(ChestIcon(Palette.DataBlocks));
        bm.ChestTypeSprites.Add(ChestIcon(Palette.Gems));
    }

    private static void BuildSmallPanels(BaseManager bm, Transform canvas)
    {
        var (tourn, message, close) = UiKit.MessagePanel("TournamentWinPanel", canvas, "TOURNAMENT WON!", "GREAT!", new Vector2(600f, 340f));
        message.text = "You have won the tournament!";
        Icon("Trophy", tourn.Card.transform, TrophyIcon(), UiKit.Top, new Vector2(0f, -72f), 96f);
        // The trophy covers 72 to 168 of the 340 high card, so the text is moved below the middle
        // to stay clear of it.
        message.GetRectTransform().anchoredPosition = new Vector2(0f, -30f);
        close.onClick.AddListener(bm.CloseTournamentPanel);
        bm.TournamentWinPanel = tourn.Root;

        var quit = UiKit.Panel("QuitPanel", canvas, "LEAVE CORE ISLES?", new Vector2(560f, 280f));
        // Turning ellipsis off keeps the sentence from being cut short with dots.
        UiKit.Label("Message", quit.Card.transform, "Your base keeps mining while you are away.", Palette.Body, Palette.Text, UiKit.Center,
            new Vector2(0f, 10f), new Vector2(500f, 80f)).ellipsis = false;
        UiKit.Button("QuitButton", quit.Card.transform, "QUIT", UiKit.Bottom, new Vector2(-110f, UiKit.Margin), new Vector2(180f, 56f), onClick: bm.QuitGame);
        // Staying hides the window and calls nothing on bm, whereas QUIT goes through bm.QuitGame.
        UiKit.Button("StayButton", quit.Card.transform, "STAY", UiKit.Bottom, new Vector2(110f, UiKit.Margin), new Vector2(180f, 56f),
            primary: false, onClick: () => quit.Root.SetActive(false));
        bm.QuitPanel = quit.Root;

        // Created after the two windows above, so it draws over them.
        bm.ProcessingObj = UiKit.WaitingOverlay("ProcessingObj", canvas, "PLEASE WAIT...");
    }
}
