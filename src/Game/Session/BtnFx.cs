/*
 * Plays a screen's effect sounds through one shared audio source: each public method hands its own
 * clip to Shot, which plays it on Source.
 */
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>The one-shot effect sounds of every screen, on the session hub's object.</summary>
public sealed class BtnFx : Component
{
    public AudioSource? Source;
    public AudioClip? ButtonClick;
    public AudioClip? AttackClick;
    public AudioClip? CoinCollectFx;
    public AudioClip? DbCollectFx;
    public AudioClip? BoostCollectFx;
    public AudioClip? ChestCollectFx;
    public AudioClip? UpgradeSuccessFx;
    public AudioClip? PurchaseSuccessFx;
    public AudioClip? MatchStartFx;

    /// <summary>
    /// The stored volume is copied once, at start: a later change to SaveLoad.volume does not reach
    /// Source through this class, and a Source assigned after this runs keeps its own volume.
    /// </summary>
    protected override void Start()
    {
        if (Source) Source!.volume = SaveLoad.volume;
    }

    public void ClickSound() => Shot(ButtonClick);

    public void AttackSound() => Shot(AttackClick);

    public void CoinCollectSound() => Shot(CoinCollectFx);

    public void DbCollectSound() => Shot(DbCollectFx);

    public void BoostCollectSound() => Shot(BoostCollectFx);

    public void ChestCollectSound() => Shot(ChestCollectFx);

    public void UpgradeSuccessSound() => Shot(UpgradeSuccessFx);

    public void PurchaseSuccess() => Shot(PurchaseSuccessFx);

    public void MatchStartSound() => Shot(MatchStartFx);

    /// <summary>
    /// Without a Source the request is dropped silently, so callers need no check; the clip is
    /// passed on as it is, null included.
    /// </summary>
    private void Shot(AudioClip? clip)
    {
        if (Source) Source!.PlayOneShot(clip);
    }
}
