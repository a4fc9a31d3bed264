using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Tests.Session.Tutorial;

/// <summary>The host's dialogue before the tour, and what it leaves in view.</summary>
public sealed class TourHostTests : IDisposable
{
    private readonly TourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("EditPanel")]
    [InlineData("SettingsPanel")]
    public void The_host_steps_aside_while_the_layout_editor_or_a_dimmed_panel_is_open_and_talks_on_after_it(string cover)
    {
        rig.Tour.HostEntry();
        TourRig.Run(5f);
        var host = GameObject.Find("HostPanel")!;
        Assert.True(TourRig.Shown(rig.Tour.Dialogue));

        // The dialogue sits where the editor's bottom buttons are; a dimmed panel wants the whole screen.
        var panel = cover == "EditPanel" ? rig.Hub.EditPanel! : CoreIsles.Game.Base.BaseManager.Instance!.SettingsPanel!;
        panel.SetActive(true);
        TourRig.Run(0.5f);
        Assert.False(host.activeInHierarchy);

        panel.SetActive(false);
        TourRig.Run(0.5f);
        Assert.True(host.activeInHierarchy);
        Assert.True(TourRig.Shown(rig.Tour.Dialogue));
    }
}
