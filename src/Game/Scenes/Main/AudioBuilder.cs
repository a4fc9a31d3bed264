/*
 * Adds a BtnFx and an AudioSource to the hub's object and copies the clips from GameClips into its
 * fields. Build must run once per hub, since each call adds another pair of components.
 */
using CoreIsles.Engine.Audio;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The effect sounds on the hub's object, which every screen plays through it.</summary>
public static class AudioBuilder
{
    public static void Build(MainSceneContext ctx)
    {
        var fx = ctx.Hub.AddComponent<BtnFx>();
        // One new source serves all these clips, separate from any other source already on the
        // hub.
        fx.Source = ctx.Hub.AddComponent<AudioSource>();
        fx.ButtonClick = GameClips.ButtonClick;
        fx.AttackClick = GameClips.AttackClick;
        fx.CoinCollectFx = GameClips.CoinCollectFx;
        fx.DbCollectFx = GameClips.DbCollectFx;
        fx.BoostCollectFx = GameClips.BoostCollectFx;
        fx.ChestCollectFx = GameClips.ChestCollectFx;
        fx.UpgradeSuccessFx = GameClips.UpgradeSuccessFx;
        fx.PurchaseSuccessFx = GameClips.PurchaseSuccessFx;
        fx.MatchStartFx = GameClips.MatchStartFx;
    }
}
