/*
 * Account calls of the backend client: linking and unlinking sign-in identities, reading account
 * info and changing the profile. Each method only passes its request, both callbacks and an
 * operation name to Send, so answers arrive through the callbacks and not as a return value. The
 * name is a plain string equal to the method's name, which a rename of the method does not change.
 */
namespace CoreIsles.Game.Backend;

public static partial class BackendClient
{
    public static void LinkDevice(LinkDeviceRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("LinkDevice", request, onSuccess, onError);

    /// <summary>
    /// The request carries no device id, unlike linking, so the caller cannot choose which device
    /// here.
    /// </summary>
    public static void UnlinkDevice(EmptyRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("UnlinkDevice", request, onSuccess, onError);

    public static void LinkGameServices(LinkGameServicesRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("LinkGameServices", request, onSuccess, onError);

    public static void UnlinkGameServices(EmptyRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("UnlinkGameServices", request, onSuccess, onError);

    public static void LinkSocialNetwork(LinkSocialNetworkRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("LinkSocialNetwork", request, onSuccess, onError);

    public static void UnlinkSocialNetwork(EmptyRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("UnlinkSocialNetwork", request, onSuccess, onError);

    public static void GetAccountInfo(AccountInfoRequest request, Action<AccountInfoResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetAccountInfo", request, onSuccess, onError);

    /// <summary>
    /// Success hands back a DisplayNameResult, while the avatar update below reports only
    /// completion.
    /// </summary>
    public static void UpdateDisplayName(DisplayNameRequest request, Action<DisplayNameResult>? onSuccess, Action<BackendError>? onError) =>
        Send("UpdateDisplayName", request, onSuccess, onError);

    public static void UpdateAvatarUrl(AvatarUrlRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("UpdateAvatarUrl", request, onSuccess, onError);
}
