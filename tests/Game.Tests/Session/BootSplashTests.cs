using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class BootSplashTests
{
    // An exact binary step, so each check lands just before or on a timer's second.
    private readonly HeadlessHost host = new(new HostOptions { Headless = true, FixedStep = 0.125f });
    private readonly List<string> loaded = new();

    public BootSplashTests()
    {
        Fresh.World();
        RenderSettings.Reset();
        SceneCatalog.RegisterAll();
        // The login scene stands in as an empty one: only the switch to it is watched here.
        SceneManager.Register(SceneCatalog.Login, SceneCatalog.LoginName, () => loaded.Add(SceneCatalog.LoginName));
        Runtime.Current.LoadSceneImmediately(SceneCatalog.Boot);
        host.Step(); // the splash starts here; its timers count from this frame
    }

    private static Loading Splash => Runtime.Current.FindObjectOfType<Loading>(true)!;

    [Fact]
    public void LogoAfterThreeSecondsTextFourLaterThenTheLoginScene()
    {
        var splash = Splash;
        Assert.Equal(SceneCatalog.LoginName, splash.scenename);
        Assert.False(splash.Logo!.activeSelf);
        Assert.False(splash.Loadtext!.activeSelf);

        host.Run(2.875f);
        Assert.False(splash.Logo.activeSelf);
        Assert.Equal(0.004f, RenderSettings.fogDensity);
        host.Step();
        Assert.True(splash.Logo.activeSelf);
        Assert.False(splash.Loadtext.activeSelf);

        host.Run(3.875f);
        Assert.False(splash.Loadtext.activeSelf);
        host.Step();
        Assert.True(splash.Loadtext.activeSelf);

        host.Run(3.875f);
        Assert.Empty(loaded);
        host.Step();
        Assert.Equal(new[] { SceneCatalog.LoginName }, loaded);
        Assert.Equal(SceneCatalog.Login, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void TheShortRoadLoadsTheSceneAfterThreeSeconds()
    {
        Splash.Boot();
        host.Run(2.875f);
        Assert.Empty(loaded);
        host.Step();
        Assert.Equal(new[] { SceneCatalog.LoginName }, loaded);
    }
}
