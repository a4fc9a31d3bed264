namespace CoreIsles.Engine.Platform;

/// <summary>
/// The service that vouches for the stand-in clients' local identities: it hands out the
/// access tokens and one-time auth codes that the game server accepts. Answers run on the main loop.
/// </summary>
public interface IStandInIssuer
{
    void IssueAccessToken(StandInAccount account, Action<string> onToken, Action<string> onError);

    void IssueServerAuthCode(StandInAccount account, Action<string> onCode, Action<string> onError);
}
