using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>A link button: a web page, or a player's profile in the apps of the networks its flags name.</summary>
public sealed class GotoURLButton : Component
{
    public string website = "";
    public string profileid = "";
    public bool isSocialNet, isPhotoNet, isMicroblog;

    public void OpenWebsite() => Application.OpenURL(website);

    public void OpenApp()
    {
        if (string.IsNullOrEmpty(profileid))
        {
            if (GameManager.Instance is { } hub && hub) hub.ShowNotification(NotificationKinds.Error, "SOCIAL", "Profile ID is empty!");
            return;
        }
        if (isSocialNet) SocialProfiles.Open(SocialProfileNetwork.SocialNet, profileid);
        if (isPhotoNet) SocialProfiles.Open(SocialProfileNetwork.PhotoNet, profileid);
        if (isMicroblog) SocialProfiles.Open(SocialProfileNetwork.Microblog, profileid);
    }
}
