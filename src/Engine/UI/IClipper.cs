namespace CoreIsles.Engine.UI;

/// <summary>A component that clips its object's children to its rectangle (masks).</summary>
public interface IClipper
{
    bool enabled { get; }

    bool IsAlive { get; }
}
