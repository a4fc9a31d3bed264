using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Tutorial;

/// <summary>
/// What the screens tell the tour: each acts only while the tour runs (the hub's
/// isInitializing is set and its first step has been shown), and only on the steps named.
/// </summary>
public static class TutorialHooks
{
    /// <summary>The chest screen's unlock button was pressed.</summary>
    public static void ChestUnlockPressed() => Hide(Initializer.Current?.UnlockChestHandCursor);

    /// <summary>The backend started the unlock.</summary>
    public static void ChestUnlockStarted() => Initializer.Current?.Jump(13);

    /// <summary>The backend opened a chest.</summary>
    public static void ChestOpened()
    {
        var tour = Initializer.Current;
        Hide(tour?.UnlockChestHandCursor);
        Hide(tour?.TapToContinueTxt);
    }

    /// <summary>The opened chest's view was left for the home screen.</summary>
    public static void OpenedChestLeft() => Initializer.Current?.Advance();

    /// <summary>The troop screen shows all its cards: the drag step, from whichever step the tour was on.</summary>
    public static void CardsShown()
    {
        if (Initializer.Current is not { } tour) return;
        Hide(tour.ShowCardsHandCursor);
        tour.Jump(16);
    }

    /// <summary>A card went into an army slot and the army is being saved: the troop screen takes <paramref name="pageSteps"/> home, the tour moves on.</summary>
    public static void CardDropped(Action pageSteps)
    {
        if (Initializer.Current is not { } tour) return;
        Hide(tour.DragCardHandCursor);
        pageSteps();
        tour.Advance();
    }

    /// <summary>The home screen's attack panel opened.</summary>
    public static void AttackPanelOpened()
    {
        if (Initializer.Current is { State: 18 } tour) tour.Jump(19);
    }

    /// <summary>The opponents for the attack arrived; true when the tour takes the attack panel away.</summary>
    public static bool OpponentsArrived()
    {
        if (Initializer.Current is not { State: 19 } tour) return false;
        Hide(tour.FinalAttackHandCursor);
        return true;
    }

    /// <summary>The backend started the match.</summary>
    public static void MatchStarted() => Initializer.Current?.Advance();

    /// <summary>The backend took a troop drop.</summary>
    public static void TroopDropped()
    {
        if (Initializer.Current is { State: 20 } tour) tour.Jump(21);
    }

    /// <summary>The backend settled a match of the tour's attack steps.</summary>
    public static void MatchSettled()
    {
        if (Initializer.Current is { State: 20 or 21 } tour) tour.MatchSettled = true;
    }

    /// <summary>
    /// The home screen shows the player's statistics: after the tour's match, with a win or a
    /// defeat counted or the match settled without either, the tour takes its last step.
    /// </summary>
    public static void StatisticsShown(int wins, int defeats)
    {
        if (Initializer.Current is { State: 21 } tour && (wins > 0 || defeats > 0 || tour.MatchSettled)) tour.ChanngeState();
    }

    private static void Hide(GameObject? go)
    {
        if (go) go!.SetActive(false);
    }
}
