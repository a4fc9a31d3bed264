using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>A tutorial stand-in that the card screens reach by its type name, as they reach the real one.</summary>
public sealed class Initializer : Component
{
    public int State;
    public int j;
    public GameObject? ShowCardsHandCursor;
    public GameObject? DragCardHandCursor;
    public List<int> Shown = new();

    public void InitiateGame() => Shown.Add(State);

    public void ChanngeState()
    {
        if (j != 0) return;
        j = 1;
        State++;
        InitiateGame();
    }
}
