/*
 * Signs the player in with one of four kinds of credential. Each public login fills an empty title
 * id in the caller's request and passes it to Login, which sends it through Send. When the answer
 * is good, the session ticket and player id are stored, and later envelopes carry that ticket. A
 * failed login leaves the stored session as it was.
 */
namespace CoreIsles.Game.Backend;

public static partial class BackendClient
{
    public static void LoginWithDevice(DeviceLoginRequest request, Action<LoginOutcome>? onSuccess, Action<BackendError>? onError)
    {
        request.TitleId = TitleIdOr(request.TitleId);
        Login("LoginWithDevice", request, onSuccess, onError);
    }

    public static void LoginWithGameServices(GameServicesLoginRequest request, Action<LoginOutcome>? onSuccess, Action<BackendError>? onError)
    {
        request.TitleId = TitleIdOr(request.TitleId);
        Login("LoginWithGameServices", request, onSuccess, onError);
    }

    public static void LoginWithSocialNetwork(SocialNetworkLoginRequest request, Action<LoginOutcome>? onSuccess, Action<BackendError>? onError)
    {
        request.TitleId = TitleIdOr(request.TitleId);
        Login("LoginWithSocialNetwork", request, onSuccess, onError);
    }

    /// <summary>The development login with the user name and password of the developer's settings.</summary>
    public static void LoginWithDevelopment(DevelopmentLoginRequest request, Action<LoginOutcome>? onSuccess, Action<BackendError>? onError)
    {
        request.TitleId = TitleIdOr(request.TitleId);
        Login("LoginWithDevelopment", request, onSuccess, onError);
    }

    private static void Login(string operation, object request, Action<LoginOutcome>? onSuccess, Action<BackendError>? onError) =>
        Send<LoginOutcome>(operation, request, outcome =>
        {
            // Empty text is stored as null because IsSignedIn tests only for null. Both values are
            // set before onSuccess runs, so the callback can already send requests under the new
            // session.
            SessionTicket = outcome.SessionTicket.Length > 0 ? outcome.SessionTicket : null;
            PlayerId = outcome.PlayerId.Length > 0 ? outcome.PlayerId : null;
            onSuccess?.Invoke(outcome);
        }, onError);

    /// <summary>
    /// The result is written back into the caller's request, so a request used again keeps its
    /// first title id even if TitleId has changed since.
    /// </summary>
    private static string TitleIdOr(string given) => given.Length > 0 ? given : TitleId;
}
