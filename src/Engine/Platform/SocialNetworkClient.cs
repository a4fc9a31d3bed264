using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// Stand-in of the social-network client, with a local user derived from the device id.
/// Every answer arrives through the main loop. The Next… settings make the next login
/// fail or be cancelled, for tests of those roads.
/// </summary>
public static partial class SocialNetworkClient
{
    private static readonly List<string> sharedLinks = new();
    private static readonly List<string> appRequests = new();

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

    public static void Init(Action? onInitComplete = null) => MainLoop.Post(() =>
    {
        IsInitialized = true;
        onInitComplete?.Invoke();
    });

    public static void ActivateApp()
    {
        if (IsInitialized) IsActivated = true;
    }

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
            if (error != null || cancelled)
            {
                callback(new SocialLoginResult(null, cancelled && error == null, error ?? ""));
                return;
            }
            var user = StandInIdentity.SocialUserId;
            AccessToken = new SocialAccessToken(StandInIdentity.SocialToken(user), user, granted);
            Log.Info($"Social network: logged in as {user}");
            callback(new SocialLoginResult(AccessToken, false, ""));
        });
    }

    public static void LogOut() => AccessToken = null;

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

    /// <summary>Back to a fresh client (tests).</summary>
    public static void Reset()
    {
        IsInitialized = false;
        IsActivated = false;
        AccessToken = null;
        NextLoginError = null;
        NextLoginCancelled = false;
        sharedLinks.Clear();
        appRequests.Clear();
    }
}
