using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Economy;

/// <summary>
/// What the chest screen does for the first-run tutorial, reached by field and method names on
/// the hub's tutorial object, as its scene binding would.
/// </summary>
public sealed partial class ChestManager
{
    private static Component? Tutorial => ByName.Find(Hub?.Initalizer, "Initializer");

    private static void ShowTutorialObject(string field, bool on)
    {
        if (ByName.Get(Tutorial, field) is GameObject go && go) go.SetActive(on);
    }

    /// <summary>Moves the tutorial to a step and shows it.</summary>
    private static void TutorialStep(int state)
    {
        var tutorial = Tutorial;
        if (tutorial == null) return;
        ByName.Set(tutorial, "j", 0);
        ByName.Set(tutorial, "State", state);
        ByName.Call(tutorial, "InitiateGame");
    }

    /// <summary>Lets the tutorial take its next step.</summary>
    private static void TutorialNext()
    {
        var tutorial = Tutorial;
        if (tutorial == null) return;
        ByName.Set(tutorial, "j", 0);
        ByName.Call(tutorial, "ChanngeState");
    }
}
