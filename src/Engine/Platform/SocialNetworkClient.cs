using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// Stand-in of the social-network client for the local identity of <see cref="StandInAccounts"/>.
/// A login asks the player through the sign-in dialog, then the issuer for an access token;
/// a player who logged in stays logged in at the next start until a logout. Every answer
/// arrives through the main loop. The Next… settings make the next login fail or be cancelled.
/// </summary>
public static partial class SocialNetworkClient
{
    public const string ServiceName = "SOCIAL NETWORK";

    private static readonly List<string> sharedLinks = new();
    private static readonly List<string> appRequests = new();
    private static List<Action>? initWaiters;
    private static bool loginInProgress;

    public static bool IsInitialized { get; private set; }

    public static bool IsActivated { get; private set; }

    public static bool IsLoggedIn => AccessToken != null;

    public static SocialAccessToken? AccessToken { get; private set; }

    /// <summary>Makes the next login answer with this error text (then clears).</summary>
    public static string? NextLoginError { get; set; }

    /// <summary>Makes the next login answer as cancelled (then clears).</summary>
    public static bool NextLoginCancelled { get; set; }

    public static IReadOnlyList<string> SharedLinks => sharedLinks;

    public static IReadOnlyList<string> AppRequests => appRequests;

    /// <summary>Initialises once; a player who stayed logged in gets a fresh token first. Completions wait for it.</summary>
    public static void Init(Action? onInitComplete = null)
    {
        if (IsInitialized)
        {
            if (onInitComplete != null) MainLoop.Post(onInitComplete);
            return;
        }
        var first = initWaiters == null;
        initWaiters ??= new List<Action>();
        if (onInitComplete != null) initWaiters.Add(onInitComplete);
        if (first) MainLoop.Post(Restore);
    }

    private static void Restore()
    {
        var account = StandInAccounts.SocialNetwork;
        if (!account.StaysSignedIn || StandInServices.Issuer is not { } issuer)
        {
            CompleteInit();
            return;
        }
        issuer.IssueAccessToken(account, token =>
        {
            AccessToken = new SocialAccessToken(token, account.Id, Array.Empty<string>());
            CompleteInit();
        }, error =>
        {
            Log.Warning("Social network: the earlier login could not be restored: " + error);
            CompleteInit();
        });
    }

    private static void CompleteInit()
    {
        IsInitialized = true;
        var waiters = initWaiters ?? new List<Action>();
        initWaiters = null;
        foreach (var w in waiters) w();
    }

    public static void ActivateApp()
    {
        if (IsInitialized) IsActivated = true;
    }

    /// <summary>Logs in, asking the player first; while logged in, answers with the current token at once.</summary>
    public static void LogInWithReadPermissions(IEnumerable<string> permissions, Action<SocialLoginResult> callback)
    {
        var granted = permissions.ToArray();
        var error = NextLoginError;
        var cancelled = NextLoginCancelled;
        NextLoginError = null;
        NextLoginCancelled = false;
        MainLoop.Post(() =>
        {
            if (!IsInitialized) error ??= "The social network client is not initialised";
            if (loginInProgress) error ??= "A login is already in progress";
            if (error != null || cancelled)
            {
                callback(new SocialLoginResult(null, cancelled && error == null, error ?? ""));
                return;
            }
            if (AccessToken != null)
            {
                callback(new SocialLoginResult(AccessToken, false, ""));
                return;
            }
            loginInProgress = true;
            var account = StandInAccounts.SocialNetwork;
            StandInServices.Ask(ServiceName, account, granted, yes => Answered(account, granted, yes, callback));
        });
    }

    private static void Answered(StandInAccount account, string[] granted, bool yes, Action<SocialLoginResult> callback)
    {
        void End(SocialLoginResult result)
        {
            loginInProgress = false;
            callback(result);
        }
        if (!yes)
        {
            End(new SocialLoginResult(null, true, ""));
            return;
        }
        if (StandInServices.Issuer is not { } issuer)
        {
            End(new SocialLoginResult(null, false, "The social network cannot be reached"));
            return;
        }
        issuer.IssueAccessToken(account, token =>
        {
            AccessToken = new SocialAccessToken(token, account.Id, granted);
            account.StaysSignedIn = true;
            StandInAccounts.Save();
            Log.Info($"Social network: logged in as {account.Id}");
            End(new SocialLoginResult(AccessToken, false, ""));
        }, e => End(new SocialLoginResult(null, false, e)));
    }

    /// <summary>Logs out; the next start asks again.</summary>
    public static void LogOut()
    {
        AccessToken = null;
        StandInAccounts.StopStayingSignedIn(StandInAccounts.SocialNetwork);
    }

    /// <summary>Shares a link on the user's feed (recorded here).</summary>
    public static void ShareLink(string contentUrl, string contentTitle = "", string contentDescription = "", string pictureUrl = "",
        Action<SocialRequestResult>? callback = null) => MainLoop.Post(() =>
    {
        if (!IsLoggedIn)
        {
            callback?.Invoke(new SocialRequestResult(false, "Not logged in"));
            return;
        }
        sharedLinks.Add(contentUrl);
        callback?.Invoke(new SocialRequestResult(false, "", $"post-{sharedLinks.Count}"));
    });

    /// <summary>Sends an invitation to friends (recorded here).</summary>
    public static void AppRequest(string message, string title = "", Action<SocialRequestResult>? callback = null) => MainLoop.Post(() =>
    {
        if (!IsLoggedIn)
        {
            callback?.Invoke(new SocialRequestResult(false, "Not logged in"));
            return;
        }
        appRequests.Add(message);
        callback?.Invoke(new SocialRequestResult(false, "", $"request-{appRequests.Count}"));
    });

    /// <summary>Back to a fresh client, as a new start of the app has it (tests).</summary>
    public static void Reset()
    {
        IsInitialized = false;
        IsActivated = false;
        AccessToken = null;
        NextLoginError = null;
        NextLoginCancelled = false;
        initWaiters = null;
        loginInProgress = false;
        sharedLinks.Clear();
        appRequests.Clear();
    }
}
