namespace CoreIsles.Engine.UI;

/// <summary>Where a canvas draws. Only the overlay is drawn as such; the others draw as an overlay too.</summary>
public enum CanvasRenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
    WorldSpace,
}
