/*
 * Checks which camera pans survive: one made on another player's base is dropped on the return
 * home, one made at home is kept when the window changes size. Each test moves the camera of the
 * built main scene directly, then steps the runtime so that the scene can react to the changed
 * flags or screen size. Positions are compared within 0.01, since they are sums of floats.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

/// <summary>What becomes of a pan of the base camera when the window or the shown base changes.</summary>
public sealed class BaseViewPanTests
{
    private static readonly Vector3 Pan = new(30f, 0f, -20f);
    private readonly Transform camera;

    public BaseViewPanTests()
    {
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
        MainScene.Build();
        camera = GameManager.Instance!.OrthCam!.transform;
        Frames(3);
    }

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(0.1f);
    }

    /// <summary>
    /// Writes the three static flags together so that they agree; home is derived, and true just
    /// when both others are false.
    /// </summary>
    private static void Show(bool visiting, bool attacking)
    {
        (GameManager.isVisiting, GameManager.isAttacking) = (visiting, attacking);
        GameManager.isHome = !visiting && !attacking;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APanOnAnotherPlayersBaseIsGoneBackHome(bool visiting, bool attacking)
    {
        var home = camera.position;
        Show(visiting, attacking);
        BaseView.PlaceCamera(camera.gameObject, BaseBuilder.BaseCameraPosition);
        // Lets the view settle on the other base before the pan, so that the pan is a change of
        // its own and not part of the placement.
        Frames(1);
        camera.position += Pan;
        Frames(1);

        Show(false, false);
        Frames(2);

        Assert.True(Vector3.Distance(home, camera.position) < 0.01f, $"home at {home}, back at {camera.position}");
    }

    [Fact]
    public void APanAtHomeOutlivesAResize()
    {
        var home = camera.position;
        var size = camera.gameObject.GetComponent<Camera>()!.orthographicSize;
        camera.position += Pan;
        Frames(1);
        Screen.width = 1024;
        Screen.height = 768;
        Frames(1);

        // The size must differ, which proves that the resize led to a new framing; without that, a
        // kept pan would show nothing.
        Assert.NotEqual(size, camera.gameObject.GetComponent<Camera>()!.orthographicSize);
        Assert.True(Vector3.Distance(home + Pan, camera.position) < 0.01f, $"panned to {home + Pan}, now at {camera.position}");
    }
}
