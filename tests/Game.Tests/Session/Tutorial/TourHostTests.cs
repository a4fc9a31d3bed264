using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Tests.Session.Tutorial;

/// <summary>The host's dialogue before the tour, and what it leaves in view.</summary>
public sealed class TourHostTests : IDisposable
{
    private readonly TourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_host_steps_aside_while_the_layout_editor_is_open_and_talks_on_after_it()
    {
        rig.Tour.HostEntry();
        TourRig.Run(5f);
        var host = GameObject.Find("HostPanel")!;
        Assert.True(TourRig.Shown(rig.Tour.Dialogue));

        // The dialogue sits where the editor's bottom buttons are.
        rig.Hub.EditPanel!.SetActive(true);
        TourRig.Run(0.5f);
        Assert.False(host.activeInHierarchy);

        rig.Hub.EditPanel!.SetActive(false);
        TourRig.Run(0.5f);
        Assert.True(host.activeInHierarchy);
        Assert.True(TourRig.Shown(rig.Tour.Dialogue));
    }
}
