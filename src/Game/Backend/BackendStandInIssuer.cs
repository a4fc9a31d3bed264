using CoreIsles.Engine.Platform;

namespace CoreIsles.Game.Backend;

/// <summary>The stand-in clients' credentials come from the game server that later accepts them.</summary>
public sealed class BackendStandInIssuer : IStandInIssuer
{
    public void IssueAccessToken(StandInAccount account, Action<string> onToken, Action<string> onError) =>
        BackendClient.IssueSocialNetworkToken(Request(account), r => Hand(r.AccessToken, onToken, onError), e => onError(e.Message));

    public void IssueServerAuthCode(StandInAccount account, Action<string> onCode, Action<string> onError) =>
        BackendClient.IssueGameServicesAuthCode(Request(account), r => Hand(r.AuthCode, onCode, onError), e => onError(e.Message));

    private static StandInCredentialRequest Request(StandInAccount account) =>
        new() { Id = account.Id, Secret = account.Secret, Name = account.Name };

    /// <summary>
    /// A successful answer with an empty credential counts as a failure, so onToken and onCode
    /// never receive empty text.
    /// </summary>
    private static void Hand(string credential, Action<string> ok, Action<string> error)
    {
        if (credential.Length > 0) ok(credential);
        else error("the server issued nothing");
    }
}
