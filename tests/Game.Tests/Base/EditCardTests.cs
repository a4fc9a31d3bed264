using static CoreIsles.Game.Tests.Base.EditRig;

namespace CoreIsles.Game.Tests.Base;

/// <summary>The editor's cards: what can still be placed within the limits of the core level.</summary>
public sealed class EditCardTests : IDisposable
{
    private readonly EditRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Smoke()
    {
        rig.EnterEditMode();
        Assert.Equal("4/5", CountText(0));
        Assert.Equal("32/35", CountText(1));
    }
}
