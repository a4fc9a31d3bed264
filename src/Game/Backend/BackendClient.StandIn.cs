/*
 * Asks the game server to issue a social-network token or a game-services auth code through the
 * common Send path; BackendStandInIssuer calls both methods and unpacks the answers.
 */
namespace CoreIsles.Game.Backend;

public static partial class BackendClient
{
    public static void IssueSocialNetworkToken(StandInCredentialRequest request, Action<StandInCredentialResult>? onSuccess,
        Action<BackendError>? onError) => Send("IssueSocialNetworkToken", request, onSuccess, onError);

    public static void IssueGameServicesAuthCode(StandInCredentialRequest request, Action<StandInCredentialResult>? onSuccess,
        Action<BackendError>? onError) => Send("IssueGameServicesAuthCode", request, onSuccess, onError);
}
