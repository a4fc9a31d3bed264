namespace CoreIsles.Game.Backend;

/// <summary>How the next start signs in.</summary>
public static class SignInAgents
{
    public const int DeviceId = 0;
    public const int GameServices = 1;
    public const int SocialNetwork = 2;
}
