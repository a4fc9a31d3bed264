using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

/// <summary>
/// The segment's edit selection. Showing the laying handles and putting the editor into wall
/// laying belong to the handles' partial file (<see cref="ShowHandles"/>); this part takes the
/// planes down so they are drawn again once a handle moves.
/// </summary>
public sealed partial class Wall
{
    public void EditSelect()
    {
        ShowHandles();
        RemoveShields();
    }

    /// <summary>Keeps the given handle, removes the others, and searches again (which redraws the planes).</summary>
    public void Deselect(GameObject handle)
    {
        foreach (var arrow in WallArrows) if (arrow && arrow != handle) Destroy(arrow);
        WallArrows.RemoveAll(a => a != handle);
        FindNearestObjects();
    }

    public void RemoveShields()
    {
        foreach (var plane in Shields) if (plane) Destroy(plane);
        Shields.Clear();
        isShieldsDrawn = false;
    }

    /// <summary>Lays the handles at <see cref="DrawArrows"/>, greys those facing a neighbour, and starts wall laying in the editor.</summary>
    partial void ShowHandles();
}
