using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>The social networks whose apps can show a player's profile.</summary>
public enum SocialProfileNetwork
{
    SocialNet,
    PhotoNet,
    Microblog,
}

/// <summary>
/// Stand-in of the phone's "open this profile in its app": the desktop opens the network's web
/// page of the profile. The id is another player's text, so it goes into the address escaped.
/// </summary>
public static class SocialProfiles
{
    private static readonly List<(SocialProfileNetwork Network, string Id)> opened = new();

    /// <summary>Profiles asked for since start, in order (tests read it).</summary>
    public static IReadOnlyList<(SocialProfileNetwork Network, string Id)> Opened => opened;

    public static string Address(SocialProfileNetwork network, string profileId) => network switch
    {
        SocialProfileNetwork.SocialNet => "https://social.example/",
        SocialProfileNetwork.PhotoNet => "https://photos.example/",
        _ => "https://microblog.example/",
    } + Uri.EscapeDataString(profileId);

    public static void Open(SocialProfileNetwork network, string profileId)
    {
        opened.Add((network, profileId));
        Log.Info($"Open profile on {network}");
        Application.OpenURL(Address(network, profileId));
    }

    public static void Reset() => opened.Clear();
}
