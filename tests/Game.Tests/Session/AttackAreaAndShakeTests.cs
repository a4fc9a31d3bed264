/*
 * Runs the built main scene frame by frame to check two effects: the sound on the attack area when
 * a match starts, and the tremble of the base camera. The constructor builds the scene, steps it
 * once and keeps the game hub that the shake test drives. The shake is read from the camera's view
 * offset, apart from its transform, which must stay put.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

/// <summary>The main scene's attack-area sound and the base camera's shake, as the scene builds them.</summary>
public sealed class AttackAreaAndShakeTests
{
    private readonly GameManager hub;

    public AttackAreaAndShakeTests()
    {
        Fresh.World();
        MainScene.Build();
        hub = GameManager.Instance!;
        Runtime.Current.Step(1 / 60f);
    }

    private static void Frames(int n, Action? each = null)
    {
        for (var i = 0; i < n; i++)
        {
            Runtime.Current.Step(1 / 60f);
            each?.Invoke();
        }
    }

    [Fact]
    public void The_match_start_plays_the_attack_areas_own_sound()
    {
        var attack = EngineObject.FindObjectsOfType<AttackManager>(true).Single();
        var area = attack.AttackParent!;
        var sound = area.GetComponent<SoundFx>();
        Assert.NotNull(sound);
        Assert.NotNull(sound!.ButtonClick);
        Assert.Same(area.GetComponent<AudioSource>(), sound.Source);

        area.SetActive(true);
        // Set after the scene is built, so the 0.5 expected below shows that the source takes up
        // the stored volume later than the build.
        SaveLoad.volume = 0.5f;
        attack.StartMatch();
        Assert.True(sound.Source!.isPlaying);
        Assert.Equal(0.5f, sound.Source.volume);
        attack.CancelInvoke();
    }

    [Fact]
    public void A_shake_trembles_the_drawn_view_for_a_second_and_leaves_the_camera_where_it_stood()
    {
        var camera = hub.OrthCam!.GetComponent<Camera>()!;
        var animator = hub.OrthCam.GetComponentInChildren<Animator>();
        Assert.NotNull(animator);
        Frames(60); // the base view frames the island first
        var stand = camera.transform.position;
        SaveLoad.vibrate = 0;

        hub.ShakeCamera();
        var offsets = new List<Vector3>();
        // The offset is sampled after each step for half a second, so the whole sample falls
        // within the one-second shake.
        Frames(30, () => offsets.Add(camera.viewOffset));
        Assert.True(offsets.Select(o => o.X).Distinct().Count() > 10, "the view trembles");
        Assert.All(offsets, o => Assert.True(o.Length() <= 3f && o.Y == 0f, $"{o}"));
        Assert.Equal(stand, camera.transform.position);

        // With the 30 frames above this makes 90, or 1.5 s, which is past the shake, so the
        // animator flag and the offset must be back at rest.
        Frames(60);
        Assert.False(animator!.GetBool(CameraShake.ShakeParameter));
        Assert.Equal(Vector3.Zero, camera.viewOffset);
        Assert.Equal(stand, camera.transform.position);
    }
}
