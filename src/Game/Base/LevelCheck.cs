namespace CoreIsles.Game.Base;

/// <summary>The level check's outcome: whether to ask for a level-up, and the bar fill (none: leave the bar).</summary>
public readonly record struct LevelCheck(bool AskLevelUp, float? Bar);
