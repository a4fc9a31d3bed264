/*
 * Drives the attack side of the game through a real main scene and reads the result from sounds,
 * animator flags, active flags and screen rectangles. xUnit constructs the class anew for each
 * test, so the constructor gives each one its own built scene, game manager and attack manager. A
 * test sets state or calls the manager directly, then passes time by hand with Frames, so a frame
 * count stands for a duration. GameManager.isAttacking, SaveLoad.vibrate and the Screen size are
 * static rather than part of that instance, and the crowd tests put isAttacking back to false as
 * their last step.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Scenes.Templates.Stage;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Scenes;

/// <summary>The stage of a match as the main scene builds it: sounds, falls, the win, the crowd and both players' emblems.</summary>
public sealed class MatchStageTests
{
    private readonly GameManager hub;
    private readonly AttackManager attack;

    /// <summary>
    /// The order matters: the world is reset before the scene is built, and the managers can be
    /// looked up only once the build has made them. The search passes true to include inactive
    /// objects, because the attack manager's object may still be switched off here. Single throws
    /// unless there is exactly one. One short step then runs before any test body.
    /// </summary>
    public MatchStageTests()
    {
        Fresh.World();
        MainScene.Build();
        hub = GameManager.Instance!;
        attack = EngineObject.FindObjectsOfType<AttackManager>(true).Single();
        Runtime.Current.Step(1 / 60f);
    }

    /// <summary>
    /// With the default step of 0.1 s, ten frames are one second of game time; the timing checks
    /// below rely on that.
    /// </summary>
    private static void Frames(int n, float dt = 0.1f)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(dt);
    }

    [Fact]
    public void The_match_has_its_own_sounds_and_the_start_announces_itself()
    {
        Assert.NotNull(attack.Source);
        Assert.NotNull(attack.MatchBackGroundFx);
        Assert.NotNull(attack.FireWorksFx);
        Assert.Equal(3, attack.Audiencefx.Count);
        Assert.Equal(2, attack.FinishFx.Count);

        attack.StartMatch();
        Assert.True(attack.Source!.isPlaying);
        // Clears the delayed calls scheduled on the manager, so the test ends with none of them
        // pending.
        attack.CancelInvoke();
    }

    [Fact]
    public void A_building_falls_with_a_blast_a_wreck_in_the_attacked_base_a_cheer_and_a_shake_and_a_troop_with_none()
    {
        Frames(30);                                          // the pager settles on the home screen first
        var parent = Loader.Instance!.AttackParent!;
        parent.SetActive(true);
        attack.gameObject.SetActive(true);                   // as the attack panel switches it on
        // The building goes under the attack parent because the wreck is later looked for among
        // that same parent's children.
        var go = EngineObject.Instantiate(BaseTemplates.Building(2)!, new Vector3(100f, 0f, 100f), Quaternion.Identity, parent.transform);
        var health = go.GetComponent<Health>()!;
        Assert.True(health.hasDissolveEffect && health.hasDamagedEffect);
        Assert.NotEmpty(health.DissolveMeshObjects);
        var shake = hub.OrthCam!.GetComponent<Animator>()!;
        SaveLoad.vibrate = 0;

        // A single hit of a million points is meant to exceed any health the template carries, so
        // one call brings the building down.
        health.Damage(1e6f);
        Frames(10);

        // The variable still holds a reference; the engine object's conversion to bool turns false
        // once the object is destroyed.
        Assert.False(go);
        Assert.Contains(parent.transform.Children, c => c.name == "Wreck");
        // One second after the hit the shake must still be on. Twelve more frames bring the time
        // to 2.2 s, by which it must have ended.
        Assert.True(shake.GetBool(CameraShake.ShakeParameter));
        Assert.True(attack.Source!.isPlaying);
        Frames(12);
        Assert.False(shake.GetBool(CameraShake.ShakeParameter));

        // The troop dies only after the building's shake is over, so the flag starts out false. It
        // is read one second after the hit, the moment at which the building's shake was still
        // running, so a shake started by the troop would show.
        var troop = EngineObject.Instantiate(CoreIsles.Game.Scenes.Templates.Troops.TroopTemplates.Get(1)!, new Vector3(50f, 0f, 50f), Quaternion.Identity);
        troop.GetComponent<Health>()!.Damage(1e6f);
        Frames(10);
        Assert.False(troop);
        Assert.False(shake.GetBool(CameraShake.ShakeParameter));
    }

    [Fact]
    public void A_win_shows_the_confetti_and_the_dancing_figure_then_the_fireworks_which_the_exit_puts_away()
    {
        // The verdict is handed over as the JSON text a cloud call would return, so the test
        // covers its parsing as well. Damage of 100 with 25 trophies won makes it a win.
        attack.OnMatchFinished(new CloudCallResult { FunctionResult = """{"Damage":100,"WinTrophy":25,"DefeatTrophy":0,"Loot":120,"UsedDB":10}""" });
        Frames(1);

        Assert.True(attack.ParticleEffectsObject!.activeInHierarchy);
        var figure = attack.ParticleEffectsObject.GetComponentInChildren<VictoryDance>()!;
        Assert.True(figure.GetComponent<Animator>()!.GetBool("Victory"));
        Assert.All(attack.FireWorks, f => Assert.False(f.activeSelf));
        // With the one frame above this makes 29 frames, or 2.9 s, just short of the three-second
        // delay. The next 20 frames reach 4.9 s, well past it.
        Frames(28);
        Assert.All(attack.FireWorks, f => Assert.False(f.activeSelf));
        Frames(20);                                          // 3 s after the verdict, and a while on
        Assert.All(attack.FireWorks, f => Assert.True(f.activeSelf));
        // One firework with live particles is enough, since another may be between bursts at this
        // instant.
        Assert.Contains(attack.FireWorks, f => f.GetComponent<ParticleSystem>()!.particleCount > 0);
        Assert.Same(attack.FireWorksFx, attack.Source!.clip);

        attack.ExitAttackModule();
        Frames(1);
        Assert.All(attack.FireWorks, f => Assert.False(f.activeSelf));
        Assert.False(attack.ParticleEffectsObject.activeSelf);
    }

    [Fact]
    public void The_crowd_fills_its_stands_for_a_match_changes_its_mood_as_it_watches_and_leaves_for_the_result()
    {
        var arena = PlacementGridArena();
        var stands = arena.GetComponent<ArenaCrowd>()!.Stands!;
        Frames(1);
        Assert.False(stands.activeSelf);

        // The stands are filled with both the attack flag and the arena's IsOpen set. Further
        // down, clearing IsOpen alone has to empty them while the flag is still true.
        GameManager.isAttacking = true;
        arena.GetComponent<Animator>()!.SetBool("IsOpen", true);
        Frames(1);
        Assert.True(stands.activeSelf);
        var crowd = stands.GetComponentsInChildren<Audience>();
        Assert.True(crowd.Count >= 12);
        // The set gathers the distinct states of the whole crowd over 60 frames, or 6 s. More than
        // three means at least four different values were seen.
        var moods = new HashSet<int>();
        for (var k = 0; k < 60; k++)
        {
            Frames(1);
            foreach (var a in crowd) moods.Add(a.Anim!.GetInteger("state"));
        }
        Assert.True(moods.Count > 3, "the crowd keeps one mood");

        // The result screen frames the island alone beside its panel.
        attack.AttackCanvas!.SetActive(true);
        attack.MatchResultPanel!.SetActive(true);
        Frames(1);
        Assert.False(stands.activeSelf);
        attack.MatchResultPanel.SetActive(false);
        Frames(1);
        Assert.True(stands.activeSelf);

        arena.GetComponent<Animator>()!.SetBool("IsOpen", false);
        Frames(1);
        Assert.False(stands.activeSelf);
        // The flag is static and outlives this test's instance, so it is put back by hand.
        GameManager.isAttacking = false;
    }

    private static GameObject PlacementGridArena() => CoreIsles.Game.Base.Grid.Instance!.Arena!;

    /// <summary>
    /// A reach of 0 leaves the base without an extra building. A reach of 220 places one 220 units
    /// from the grid's centre along X, so the stands are also checked against a wider base.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f)]
    [InlineData(1920, 1080, 0f)]
    [InlineData(1024, 768, 0f)]
    [InlineData(800, 600, 0f)]
    [InlineData(1280, 720, 220f)]
    [InlineData(1024, 768, 220f)]
    [InlineData(800, 600, 220f)]
    public void The_stands_keep_to_the_sea_beside_the_island_and_clear_of_the_opponent_controls(int width, int height, float reach)
    {
        // The constructor has already built the scene, so the new size reaches the layout and the
        // camera only through the frames stepped below.
        Screen.width = width;
        Screen.height = height;
        Loader.Instance!.AttackParent!.SetActive(true);
        if (reach > 0f)
            EngineObject.Instantiate(BaseTemplates.Building(2)!, Grid.CenterPos + new Vector3(reach, 0f, 0f), Quaternion.Identity, Loader.Instance.AttackParent.transform);
        attack.AttackCanvas!.SetActive(true);
        GameManager.isAttacking = true;
        PlacementGridArena().GetComponent<Animator>()!.SetBool("IsOpen", true);
        Frames(3);

        var view = hub.OrthCam!.GetComponent<BaseView>()!;
        var controls = ((Engine.UI.RectTransform)GameObject.Find("OpponentControls")!.transform).worldRect;
        // Guards the overlap check further down: a hidden or zero-width control area could not be
        // overlapped, and that check would then prove nothing.
        Assert.True(controls.width > 0f && GameObject.Find("OpponentControls")!.activeInHierarchy);
        var stands = PlacementGridArena().GetComponent<ArenaCrowd>()!.Stands!.transform.Children;
        Assert.Equal(2, stands.Count);
        foreach (var stand in stands)
        {
            var d = stand.position - Grid.CenterPos;
            // The distance is taken in the ground plane, leaving height out. The island's rim lies
            // at Radius times RimShare, so a stand's middle must be 13 to 40 units outside it.
            Assert.InRange(MathF.Sqrt(d.X * d.X + d.Z * d.Z), view.Radius * BaseView.RimShare + 13f, view.Radius * BaseView.RimShare + 40f);
            var seen = OnScreen(stand);
            Assert.True(seen.xMin >= 0f && seen.xMax <= width && seen.yMin >= 0f && seen.yMax <= height, $"a stand at {seen} leaves the {width}x{height} screen");
            Assert.False(seen.Overlaps(controls), $"a stand at {seen} runs behind the opponent controls at {controls}");
        }
        GameManager.isAttacking = false;
    }

    /// <summary>The screen rectangle round a stand's seats, back wall and spectators.</summary>
    private static Rect OnScreen(Transform stand)
    {
        var cam = Camera.main!;
        // The extremes start inverted, so the first projected corner replaces both of them.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // These are the eight corners of a box in the stand's own space, 80 wide, 19 high and 24
        // deep. Each goes through the stand's transform and then the camera, and the result is the
        // upright rectangle that encloses them all.
        foreach (var x in new[] { -40f, 40f })
            foreach (var y in new[] { -4f, 15f })
                foreach (var z in new[] { -13f, 11f })
                {
                    var p = cam.WorldToScreenPoint(stand.TransformPoint(new Vector3(x, y, z)));
                    (min, max) = (Vector2.Min(min, new Vector2(p.X, p.Y)), Vector2.Max(max, new Vector2(p.X, p.Y)));
                }
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    [Fact]
    public void Both_players_show_their_avatars_and_leagues_in_the_bar_and_beside_the_results_stars()
    {
        attack.AttackCanvas!.SetActive(true);                // as the attack's set-up shows it
        // The player's avatar "3" must select sprite 3, while the opponent's empty address must
        // hide the picture. The leagues differ on purpose, 1 for the player and 2 for the
        // opponent, so swapped badges would be noticed.
        GameManager.AvatarUrl = "3";
        hub.AttackAvatarUrl = "";
        GameManager.AttackUserStatistics = new List<PlayerStatistic> { new() { StatisticName = "League", Value = 2 } };
        attack.UserLeague = 1;

        attack.LoadStatistics();
        attack.LoadAvatars();
        attack.LoadBasePanel();
        attack.CancelInvoke();

        Assert.Same(hub.AvatarSprites[3], attack.UserAvatar!.sprite);
        Assert.True(attack.UserAvatar.gameObject.activeSelf);
        Assert.False(attack.OpponentAvatar!.gameObject.activeSelf);
        Assert.Same(hub.LeagueSprites[1], attack.UserLeagueBadge!.sprite);
        Assert.Same(hub.LeagueBackgroundSprites[1], attack.UserLeagueFlag!.sprite);
        Assert.Same(hub.LeagueSprites[2], attack.OpponentLeagueBadge!.sprite);

        // A defeat this time. The mirror is read with no frame stepped in between, so the result
        // panel has to take over the emblems within this call. That works only after the three
        // load calls above have filled the bar.
        attack.OnMatchFinished(new CloudCallResult { FunctionResult = """{"Damage":10,"WinTrophy":0,"DefeatTrophy":3}""" });
        var mirror = attack.MatchResultPanel!.GetComponentInChildren<MatchEmblemMirror>()!;
        Assert.Same(hub.AvatarSprites[3], mirror.UserAvatar!.sprite);
        Assert.True(mirror.UserAvatar.gameObject.activeInHierarchy);
        Assert.False(mirror.OpponentAvatar!.gameObject.activeSelf);
        Assert.Same(hub.LeagueSprites[2], mirror.OpponentBadge!.sprite);
        Assert.True(mirror.OpponentFlag!.gameObject.activeInHierarchy);
    }
}
