/*
 * Checks that sound effects play at the stored volume and then end or loop as asked, and that the
 * generated clips are audible. Effects are tested on two paths: the hub's BtnFx, set up by
 * AudioBuilder and called by method name, and a SoundFx wired by hand on its own object. Playback
 * moves on as the runtime is stepped, so the tests step through a fixed span before they look for
 * silence.
 */
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class AudioEffectsTests
{
    public AudioEffectsTests()
    {
        Fresh.World();
    }

    private static BtnFx HubEffects()
    {
        // Stored before the build and the first step, so the source can have taken it up by the
        // time the test reads its volume.
        SaveLoad.volume = 0.6f;
        var hub = new GameObject("GameManager");
        AudioBuilder.Build(new MainSceneContext(hub, hub.AddComponent<GameManager>()));
        Runtime.Current.Step(1 / 60f);
        return hub.GetComponent<BtnFx>()!;
    }

    [Theory]
    [InlineData(nameof(BtnFx.ClickSound))]
    [InlineData(nameof(BtnFx.AttackSound))]
    [InlineData(nameof(BtnFx.CoinCollectSound))]
    [InlineData(nameof(BtnFx.DbCollectSound))]
    [InlineData(nameof(BtnFx.BoostCollectSound))]
    [InlineData(nameof(BtnFx.ChestCollectSound))]
    [InlineData(nameof(BtnFx.UpgradeSuccessSound))]
    [InlineData(nameof(BtnFx.PurchaseSuccess))]
    [InlineData(nameof(BtnFx.MatchStartSound))]
    public void EachEffectPlaysOnceOnTheHubSourceAtTheStoredVolume(string operation)
    {
        var fx = HubEffects();
        Assert.Equal(0.6f, fx.Source!.volume);
        Assert.False(fx.Source.isPlaying);

        typeof(BtnFx).GetMethod(operation)!.Invoke(fx, null);

        Assert.True(fx.Source.isPlaying);
        // An empty clip slot while the source is playing means the effect went out as a one-shot,
        // without taking the place of the source's own clip.
        Assert.Null(fx.Source.clip);
        for (var i = 0; i < 120; i++) Runtime.Current.Step(1 / 60f);
        Assert.False(fx.Source.isPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAttackAreaSoundPlaysOnceOrLoops(bool looping)
    {
        var area = new GameObject("AttackArea");
        var fx = area.AddComponent<SoundFx>();
        fx.Source = area.AddComponent<AudioSource>();
        fx.ButtonClick = GameClips.AttackAreaFx;
        fx.isLooping = looping;
        SaveLoad.volume = 0.3f;

        fx.Sound();
        // Three seconds of frames: a single play must be over by then, while a loop is still
        // going.
        for (var i = 0; i < 180; i++) Runtime.Current.Step(1 / 60f);

        Assert.Equal(0.3f, fx.Source.volume);
        Assert.Equal(looping, fx.Source.isPlaying);
        Assert.Equal(looping, fx.Source.loop);
    }

    [Fact]
    public void EveryGeneratedClipHasSound()
    {
        var clips = GameClips.ThemeNames.Concat(GameClips.AttackNames).Append(GameClips.LoginTheme).Select(GameClips.Music)
            .Concat(new[] { GameClips.ButtonClick, GameClips.AttackClick, GameClips.CoinCollectFx, GameClips.DbCollectFx,
                GameClips.BoostCollectFx, GameClips.ChestCollectFx, GameClips.UpgradeSuccessFx, GameClips.PurchaseSuccessFx,
                GameClips.MatchStartFx, GameClips.AttackAreaFx })
            .ToList();
        foreach (var clip in clips)
        {
            Assert.True(clip.length > 0.03f, clip.name);
            var peak = 0f;
            foreach (var s in clip.Samples) peak = MathF.Max(peak, MathF.Abs(s));
            // The loudest sample by absolute value must reach 0.05 to count as sound and may not
            // pass 1, which is full scale.
            Assert.InRange(peak, 0.05f, 1f);
        }
        // Asking twice for one name must give the same object, so a music clip is kept rather than
        // generated again.
        Assert.Same(GameClips.Music("Theme1"), GameClips.Music("Theme1"));
    }
}
