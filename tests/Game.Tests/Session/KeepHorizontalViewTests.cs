/*
 * Checks that the camera's vertical field of view widens on narrow windows until the sideways view
 * matches 40 degrees at 16:9.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public class KeepHorizontalViewTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(900, 1000)]
    [InlineData(2560, 1080)]
    public void TheSidewaysViewIsNeverNarrowerThanAtTheReferenceShape(int width, int height)
    {
        var aspect = width / (float)height;
        var fov = KeepHorizontalView.FieldOfViewFor(40f, 16f / 9f, aspect);
        // Half the view's width at distance 1. At 1024x768 the aspect is 1.333, so about 51.8
        // degrees are needed to reach the reference of 0.647.
        var sideways = MathF.Tan(fov * 0.5f * Mathf.Deg2Rad) * aspect;
        var reference = MathF.Tan(20f * Mathf.Deg2Rad) * 16f / 9f;
        if (aspect >= 16f / 9f) Assert.Equal(40f, fov, 3);  // wider windows keep the vertical view
        else Assert.Equal(reference, sideways, 3);
    }
}
