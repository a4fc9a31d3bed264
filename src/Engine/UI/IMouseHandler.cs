namespace CoreIsles.Engine.UI;

/// <summary>A component that hears the presses of <see cref="MouseEvents"/> on its object.</summary>
public interface IMouseHandler
{
    void OnMouseDown();

    void OnMouseDrag();

    void OnMouseUp();
}
