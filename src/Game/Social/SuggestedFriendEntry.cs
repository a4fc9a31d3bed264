/*
 * Fills a suggestion chip and starts a thread from it: Initiate turns the fields into a picture
 * and a label, so they must be set before it runs, and ClicktoSend hands the same fields to the
 * SocialManager before calling its NewThread.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>A suggestion chip of the new-message panel: a friend without a thread, who gets a thread at a tap, with no lookup.</summary>
public sealed class SuggestedFriendEntry : Component
{
    public string UserName = "";
    public string BackendId = "";
    public string AvatarUrl = "";
    public int AvatarId;
    public Image? ProfilePicture;
    public Text? UserNameText;

    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    public void Initiate()
    {
        if (AvatarUrl.Length > 0)
        {
            var sprites = Hub?.AvatarSprites;
            // Without a hub the sprite count is 0; when no index or no sprite comes back, AvatarId
            // and the picture stay as they are.
            if (PlayerArt.AvatarIndex(AvatarUrl, sprites?.Count ?? 0) is { } id && PlayerArt.At(sprites, id) is { } sprite)
            {
                AvatarId = id;
                PlayerArt.Put(ProfilePicture, sprite);
            }
        }
        if (UserNameText) UserNameText!.text = UserName;
    }

    public void ClicktoSend()
    {
        if (Hub?.SocialManager is not { } go || !go || go.GetComponent<SocialManager>() is not { } social) return;
        social.targetplayerName = UserName;
        social.targetbackendID = BackendId;
        social.targetplayerAvatarUrl = AvatarUrl;
        social.NewThread();
    }
}
