/*
 * Checks how the canvas scale follows from the window size, measured against a 1280 by 720
 * reference layout.
 */
using CoreIsles.Engine.UI;

namespace CoreIsles.Engine.Tests.UI;

public class CanvasScalerTests
{
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(800, 600, 0.625f)]
    [InlineData(2560, 1080, 1.5f)]
    public void ExpandScalesByTheShorterSideSoTheReferenceLayoutFits(int width, int height, float scale)
    {
        var scaler = new CanvasScaler { screenMatchMode = ScreenMatchMode.Expand };
        var s = scaler.ScaleFor(width, height);
        // Expand takes the smaller ratio: 1024 by 768 gives min(0.8, 1.067) = 0.8, so the canvas
        // measures 1280 by 960 units.
        Assert.Equal(scale, s, 3);
        Assert.True(width / s >= 1280 - 0.01f && height / s >= 720 - 0.01f);
    }

    [Fact]
    public void MatchingTheHeightKeepsTheOldScale()
    {
        var scaler = new CanvasScaler();
        Assert.Equal(768 / 720f, scaler.ScaleFor(1024, 768), 3);
    }
}
