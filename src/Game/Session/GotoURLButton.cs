using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>A link button: a web page, or a player's profile in the apps of the networks its flags name.</summary>
public sealed class GotoURLButton : Component
{
    /// <summary>Longest profile id a network hands out.</summary>
    public const int MaxProfileIdLength = 64;

    public string website = "";
    public string profileid = "";
    public bool isSocialNet, isPhotoNet, isMicroblog;

    public void OpenWebsite() => Application.OpenURL(website);

    /// <summary>The profile id is another player's text: only an id of letters, digits, '.', '_' and '-' opens.</summary>
    public void OpenApp()
    {
        if (string.IsNullOrEmpty(profileid))
        {
            Refuse("Profile ID is empty!");
            return;
        }
        if (!IsProfileId(profileid))
        {
            Log.Warning("Refused to open a profile id that is no id");
            Refuse("Profile ID is not valid!");
            return;
        }
        if (isSocialNet) SocialProfiles.Open(SocialProfileNetwork.SocialNet, profileid);
        if (isPhotoNet) SocialProfiles.Open(SocialProfileNetwork.PhotoNet, profileid);
        if (isMicroblog) SocialProfiles.Open(SocialProfileNetwork.Microblog, profileid);
    }

    public static bool IsProfileId(string? id) =>
        !string.IsNullOrEmpty(id) && id.Length <= MaxProfileIdLength && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');

    private static void Refuse(string message)
    {
        if (GameManager.Instance is { } hub && hub) hub.ShowNotification(NotificationKinds.Error, "SOCIAL", message);
    }
}
