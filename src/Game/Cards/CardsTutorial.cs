using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Cards;

/// <summary>The first-run tutorial's steps on the army page, reached by name on the hub's tutorial object.</summary>
public static class CardsTutorial
{
    public const int DragStep = 16;

    public static bool Running => CardsHub.Hub is { isInitializing: true };

    /// <summary>The card lists opened: the drag hint (step 16), whatever step the tutorial was on.</summary>
    public static void CardsShown()
    {
        if (!Running || Tutorial() is not { } tutorial) return;
        HideObject(tutorial, "ShowCardsHandCursor");
        ByName.Set(tutorial, "j", 0);
        ByName.Set(tutorial, "State", DragStep);
        ByName.Call(tutorial, "InitiateGame");
    }

    /// <summary>The first troop dropped into a slot: the drag hint goes, the page takes its steps, the tutorial moves on.</summary>
    public static void TroopDropped(Action pageSteps)
    {
        if (!Running) return;
        var tutorial = Tutorial();
        if (tutorial != null) HideObject(tutorial, "DragCardHandCursor");
        pageSteps();
        if (tutorial == null) return;
        ByName.Set(tutorial, "j", 0);
        ByName.Call(tutorial, "ChanngeState");
    }

    private static Component? Tutorial() => ByName.Find(CardsHub.Hub?.Initalizer, "Initializer", inChildren: true);

    private static void HideObject(Component tutorial, string field)
    {
        if (ByName.Get(tutorial, field) is GameObject go && go) go.SetActive(false);
    }
}
