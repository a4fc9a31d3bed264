using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Scene helper of the result screen: when it shows, both players' emblems show their avatars and
/// leagues as the match set-up read them (an avatar the player has not chosen stays hidden).
/// </summary>
public sealed class MatchEmblemMirror : Component
{
    public AttackManager? Manager;
    public Image? UserAvatar, UserFlag, UserBadge;
    public Image? OpponentAvatar, OpponentFlag, OpponentBadge;

    protected override void OnEnable()
    {
        var hub = GameManager.Instance;
        if (!Manager || hub == null) return;
        Show(UserAvatar, AvatarOf(hub, GameManager.AvatarUrl));
        Show(OpponentAvatar, AvatarOf(hub, hub.AttackAvatarUrl));
        Show(UserFlag, AttackRules.At(hub.LeagueBackgroundSprites, Manager!.UserLeague));
        Show(UserBadge, AttackRules.At(hub.LeagueSprites, Manager.UserLeague));
        Show(OpponentFlag, AttackRules.At(hub.LeagueBackgroundSprites, Manager.League));
        Show(OpponentBadge, AttackRules.At(hub.LeagueSprites, Manager.League));
    }

    /// <summary>No avatar for an empty index; an index past the list shows the first, as the home screen does.</summary>
    private static Sprite? AvatarOf(GameManager hub, string index) =>
        index.Length == 0 ? null : AttackRules.At(hub.AvatarSprites, AttackRules.Id(index)) ?? AttackRules.At(hub.AvatarSprites, 0);

    private static void Show(Image? image, Sprite? sprite)
    {
        if (!image) return;
        if (sprite != null) image!.sprite = sprite;
        image!.gameObject.SetActive(sprite != null);
    }
}
