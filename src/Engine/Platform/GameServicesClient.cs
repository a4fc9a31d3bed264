using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// Stand-in of the platform game-services client, with a local player derived from the
/// device id. Answers arrive through the main loop. <see cref="NextSignInStatus"/> makes the
/// next sign-in end another way, for tests of the failure roads.
/// </summary>
public static class GameServicesClient
{
    private static readonly Dictionary<string, int> achievementSteps = new();

    public static bool IsConfigured { get; private set; }

    public static bool RequestsServerAuthCode { get; private set; }

    public static bool IsActivated { get; private set; }

    public static bool DebugLogEnabled { get; set; }

    public static bool IsAuthenticated { get; private set; }

    /// <summary>The signed-in player's id; empty when signed out.</summary>
    public static string PlayerId => IsAuthenticated ? StandInIdentity.GameServicesPlayerId : "";

    public static string PlayerName => IsAuthenticated ? StandInIdentity.DisplayName : "";

    /// <summary>The status the next sign-in reports (then back to success).</summary>
    public static SignInStatus NextSignInStatus { get; set; } = SignInStatus.Success;

    public static void Configure(bool requestServerAuthCode = true, bool forceRefresh = false, bool requestEmail = false,
        bool requestIdToken = false, bool enableSavedGames = false)
    {
        IsConfigured = true;
        RequestsServerAuthCode = requestServerAuthCode;
    }

    /// <summary>Makes this client the active one; needs a configuration first.</summary>
    public static void Activate()
    {
        if (!IsConfigured) Configure();
        IsActivated = true;
    }

    /// <summary>Signs in; the status arrives on the next frame.</summary>
    public static void SignIn(Action<SignInStatus> callback)
    {
        var status = IsActivated ? NextSignInStatus : SignInStatus.ConfigError;
        NextSignInStatus = SignInStatus.Success;
        MainLoop.Post(() =>
        {
            if (status == SignInStatus.Success) IsAuthenticated = true;
            if (DebugLogEnabled) Log.Info($"Game services: sign-in {status}");
            callback(status);
        });
    }

    /// <summary>The same as <see cref="SignIn"/>, answered as success or not.</summary>
    public static void Authenticate(Action<bool> callback) => SignIn(status => callback(status == SignInStatus.Success));

    /// <summary>A one-time code the server trades for the player id; empty when signed out or not asked for.</summary>
    public static string GetServerAuthCode() =>
        IsAuthenticated && RequestsServerAuthCode ? StandInIdentity.ServerAuthCode(StandInIdentity.GameServicesPlayerId) : "";

    public static void SignOut() => IsAuthenticated = false;

    /// <summary>Adds steps to an incremental achievement; fails when signed out, without an id or with no steps.</summary>
    public static void IncrementAchievement(string achievementId, int steps, Action<bool>? callback = null)
    {
        var ok = IsAuthenticated && !string.IsNullOrEmpty(achievementId) && steps > 0;
        if (ok) achievementSteps[achievementId] = AchievementSteps(achievementId) + steps;
        MainLoop.Post(() => callback?.Invoke(ok));
    }

    public static int AchievementSteps(string achievementId) => achievementSteps.GetValueOrDefault(achievementId);

    /// <summary>Back to a fresh client (tests).</summary>
    public static void Reset()
    {
        IsConfigured = false;
        RequestsServerAuthCode = false;
        IsActivated = false;
        DebugLogEnabled = false;
        IsAuthenticated = false;
        NextSignInStatus = SignInStatus.Success;
        achievementSteps.Clear();
    }
}
