namespace CoreIsles.Game.Session;

/// <summary>The axis the home pager moves along.</summary>
public enum ScreenSwipeType
{
    Horizonal = 0,
    Vertical = 1,
}
