/*
 * Checks the static quality level: its clamping, the detail and multisampling that follow from it,
 * and the event that announces a change. The level outlives a test, so each one calls Reset before
 * it sets anything.
 */
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class QualitySettingsTests
{
    /// <summary>
    /// Levels run from 0 to 2; -3 lands on 0 and 9 on 2 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(-3, 0)]
    [InlineData(9, 2)]
    public void LevelIsSetAndClamped(int asked, int expected)
    {
        QualitySettings.Reset();
        QualitySettings.SetQualityLevel(asked, true);
        Assert.Equal(expected, QualitySettings.GetQualityLevel());
    }

    [Fact]
    public void NamesAndDetailFollowTheLevel()
    {
        QualitySettings.Reset();
        Assert.Equal(new[] { "Low", "Medium", "High" }, QualitySettings.names);
        var segments = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            QualitySettings.SetQualityLevel(i, true);
            segments.Add(QualitySettings.roundSegments);
        }
        Assert.True(segments[0] < segments[1] && segments[1] < segments[2]);
        // The segment count has to reach the geometry: a sphere at the lowest level must really
        // have fewer vertices.
        Assert.True(ShapeGeometry.Get(Mesh.Sphere, segments[0]).VertexCount < ShapeGeometry.Get(Mesh.Sphere, segments[2]).VertexCount);
    }

    [Fact]
    public void MultisamplingIsAskedOnlyWithTheExpensiveChanges()
    {
        QualitySettings.Reset();
        // The level changes even with false, but multisampling stays off until a call allows
        // expensive changes.
        QualitySettings.SetQualityLevel(2, false);
        Assert.Equal(0, QualitySettings.antiAliasing);
        QualitySettings.SetQualityLevel(2, true);
        Assert.Equal(4, QualitySettings.antiAliasing);
        QualitySettings.SetQualityLevel(0, true);
        Assert.Equal(0, QualitySettings.antiAliasing);
    }

    [Fact]
    public void ChangeIsAnnouncedOnce()
    {
        QualitySettings.Reset();
        var seen = new List<int>();
        void OnChange(int l) => seen.Add(l);
        // The event is static, so the handler is removed in the finally block; otherwise it would
        // go on collecting during later tests.
        QualitySettings.LevelChanged += OnChange;
        try
        {
            QualitySettings.SetQualityLevel(0, true);
            QualitySettings.SetQualityLevel(0, true);
            QualitySettings.SetQualityLevel(2, false);
        }
        finally { QualitySettings.LevelChanged -= OnChange; }
        // The repeated 0 is silent, while 2 is announced even without the expensive changes.
        Assert.Equal(new[] { 0, 2 }, seen);
    }
}
