using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class TextMeshTests
{
    [Theory]
    // A world text grows as the camera comes closer and keeps its size when only the window grows.
    [InlineData(false, 50, 4f, 1f, 2f, 720, 40f)]
    [InlineData(false, 50, 4f, 1f, 4f, 720, 80f)]
    [InlineData(false, 0, 1f, 2f, 2f, 1080, 5.2f)]
    // A sign keeps its pixels at any distance and scales with the window as the canvases do.
    [InlineData(true, 50, 4.8f, 1f, 2f, 720, 24f)]
    [InlineData(true, 50, 4.8f, 1f, 4f, 720, 24f)]
    [InlineData(true, 40, 4.8f, 1f, 4f, 1080, 28.8f)]
    [InlineData(true, 50, 4.8f, 2f, 0.5f, 600, 40f)]
    public void ALineIsAsHighAsItsSizeSaysInTheWorldOrOnTheScreen(bool sign, int fontSize, float characterSize, float scale, float pixelsPerUnit,
        int screenHeight, float pixels)
    {
        Fresh.World();
        var go = new GameObject("Label");
        go.transform.localScale = new System.Numerics.Vector3(1f, scale, 1f);
        var text = go.AddComponent<TextMesh>();
        (text.fixedSize, text.fontSize, text.characterSize) = (sign, fontSize, characterSize);

        Assert.Equal(pixels, text.PixelHeight(pixelsPerUnit, screenHeight), 3);
    }
}
