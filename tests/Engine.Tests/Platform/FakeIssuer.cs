/*
 * Stands in for the credential issuer in the client tests. Both issue methods go through Answer,
 * which posts the work to the main loop, so no callback runs until a frame is stepped.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;

namespace CoreIsles.Engine.Tests.Platform;

/// <summary>An issuer that numbers what it hands out (on the main loop, as the real one answers), or refuses.</summary>
internal sealed class FakeIssuer : IStandInIssuer
{
    public List<string> Issued { get; } = new();

    /// <summary>
    /// Read when the answer runs, not when it is requested; null lets requests succeed.
    /// </summary>
    public string? Refusal { get; set; }

    public void IssueAccessToken(StandInAccount account, Action<string> onToken, Action<string> onError) =>
        Answer("token", account, onToken, onError);

    public void IssueServerAuthCode(StandInAccount account, Action<string> onCode, Action<string> onError) =>
        Answer("code", account, onCode, onError);

    private void Answer(string kind, StandInAccount account, Action<string> ok, Action<string> error) => MainLoop.Post(() =>
    {
        if (Refusal != null)
        {
            error(Refusal);
            return;
        }
        // Tokens and codes share one count, so a token followed by a code gives "token-1-…" and
        // "code-2-…". Refusals use up no number.
        var credential = $"{kind}-{Issued.Count + 1}-{account.Id}";
        Issued.Add(credential);
        ok(credential);
    });
}
