using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// Stand-in of the platform game-services client for the local player of
/// <see cref="StandInAccounts"/>. A sign-in that may prompt asks the player through the
/// sign-in dialog unless the player stayed signed in; a silent one succeeds only then. Each
/// sign-in gets a one-time server auth code from the issuer; with forced refresh every read of
/// the code starts fetching the next one. Answers arrive through the main loop.
/// <see cref="NextSignInStatus"/> makes the next sign-in end another way, for tests.
/// </summary>
public static class GameServicesClient
{
    public const string ServiceName = "GAME SERVICES";

    private static readonly Dictionary<string, int> achievementSteps = new();
    private static string authCode = "";
    private static bool forceRefresh;
    private static bool signInInProgress;

    public static bool IsConfigured { get; private set; }

    public static bool RequestsServerAuthCode { get; private set; }

    public static bool IsActivated { get; private set; }

    public static bool DebugLogEnabled { get; set; }

    public static bool IsAuthenticated { get; private set; }

    /// <summary>The signed-in player's id; empty when signed out.</summary>
    public static string PlayerId => IsAuthenticated ? StandInAccounts.GameServices.Id : "";

    public static string PlayerName => IsAuthenticated ? StandInAccounts.GameServices.Name : "";

    /// <summary>The status the next sign-in reports instead of asking (then back to normal).</summary>
    public static SignInStatus? NextSignInStatus { get; set; }

    /// <summary>Whether the next achievement increment fails (then back to normal).</summary>
    public static bool NextIncrementFails { get; set; }

    public static void Configure(bool requestServerAuthCode = true, bool forceRefresh = false, bool requestEmail = false,
        bool requestIdToken = false, bool enableSavedGames = false)
    {
        IsConfigured = true;
        RequestsServerAuthCode = requestServerAuthCode;
        GameServicesClient.forceRefresh = forceRefresh;
    }

    /// <summary>Makes this client the active one; needs a configuration first.</summary>
    public static void Activate()
    {
        if (!IsConfigured) Configure();
        IsActivated = true;
    }

    /// <summary>Signs in; <paramref name="mayPrompt"/> lets it ask a player who has not stayed signed in.</summary>
    public static void SignIn(bool mayPrompt, Action<SignInStatus> callback)
    {
        var forced = NextSignInStatus;
        NextSignInStatus = null;
        MainLoop.Post(() =>
        {
            var account = StandInAccounts.GameServices;
            if (!IsActivated) Report(SignInStatus.ConfigError, callback);
            else if (forced is { } f && f != SignInStatus.Success) Report(f, callback);
            else if (signInInProgress) Report(SignInStatus.Failed, callback);
            else if (forced == SignInStatus.Success || account.StaysSignedIn) Begin(() => Vouched(account, callback));
            else if (!mayPrompt) Report(SignInStatus.NotAuthenticated, callback);
            else Begin(() => StandInServices.Ask(ServiceName, account, Array.Empty<string>(), yes =>
            {
                if (yes) Vouched(account, callback);
                else Done(SignInStatus.Canceled, callback);
            }));
        });
    }

    /// <summary>The local user's sign-in, which may ask the player; answered as success or not.</summary>
    public static void Authenticate(Action<bool> callback) => SignIn(true, status => callback(status == SignInStatus.Success));

    private static void Vouched(StandInAccount account, Action<SignInStatus> callback)
    {
        if (StandInServices.Issuer is not { } issuer)
        {
            Done(SignInStatus.Failed, callback);
            return;
        }
        issuer.IssueServerAuthCode(account, code =>
        {
            authCode = RequestsServerAuthCode ? code : "";
            IsAuthenticated = true;
            account.StaysSignedIn = true;
            StandInAccounts.Save();
            Done(SignInStatus.Success, callback);
        }, error =>
        {
            Log.Warning("Game services: sign-in refused: " + error);
            Done(SignInStatus.Failed, callback);
        });
    }

    private static void Begin(Action signIn)
    {
        signInInProgress = true;
        signIn();
    }

    private static void Done(SignInStatus status, Action<SignInStatus> callback)
    {
        signInInProgress = false;
        Report(status, callback);
    }

    private static void Report(SignInStatus status, Action<SignInStatus> callback)
    {
        if (DebugLogEnabled) Log.Info($"Game services: sign-in {status}");
        callback(status);
    }

    /// <summary>
    /// The one-time code the server trades for the player id; empty when signed out or not asked
    /// for. With forced refresh the next code is fetched at once, for the next reader.
    /// </summary>
    public static string GetServerAuthCode()
    {
        var code = IsAuthenticated ? authCode : "";
        if (code.Length == 0 || !forceRefresh) return code;
        authCode = "";
        var account = StandInAccounts.GameServices;
        StandInServices.Issuer?.IssueServerAuthCode(account, next =>
        {
            if (IsAuthenticated && authCode.Length == 0) authCode = next;
        }, error => Log.Warning("Game services: no new auth code: " + error));
        return code;
    }

    /// <summary>Signs out; the next start does not sign in by itself.</summary>
    public static void SignOut()
    {
        IsAuthenticated = false;
        authCode = "";
        StandInAccounts.StopStayingSignedIn(StandInAccounts.GameServices);
    }

    /// <summary>Adds steps to an incremental achievement; fails when signed out, without an id or with no steps.</summary>
    public static void IncrementAchievement(string achievementId, int steps, Action<bool>? callback = null)
    {
        var ok = IsAuthenticated && !string.IsNullOrEmpty(achievementId) && steps > 0 && !NextIncrementFails;
        NextIncrementFails = false;
        if (ok) achievementSteps[achievementId] = AchievementSteps(achievementId) + steps;
        MainLoop.Post(() => callback?.Invoke(ok));
    }

    public static int AchievementSteps(string achievementId) => achievementSteps.GetValueOrDefault(achievementId);

    /// <summary>Back to a fresh client, as a new start of the app has it (tests).</summary>
    public static void Reset()
    {
        IsConfigured = false;
        RequestsServerAuthCode = false;
        forceRefresh = false;
        IsActivated = false;
        DebugLogEnabled = false;
        IsAuthenticated = false;
        NextSignInStatus = null;
        NextIncrementFails = false;
        authCode = "";
        signInInProgress = false;
        achievementSteps.Clear();
    }
}
