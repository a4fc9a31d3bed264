namespace CoreIsles.Engine.Platform;

/// <summary>A stand-in client's sign-in question to the player; the first answer counts.</summary>
public sealed class StandInSignInPrompt
{
    private readonly Action<bool> answer;

    public StandInSignInPrompt(string service, StandInAccount account, IReadOnlyList<string> permissions, Action<bool> answer)
    {
        Service = service;
        AccountId = account.Id;
        AccountName = account.Name;
        Permissions = permissions;
        this.answer = answer;
    }

    /// <summary>The service asking, as its dialog's title ("SOCIAL NETWORK").</summary>
    public string Service { get; }

    public string AccountId { get; }

    public string AccountName { get; }

    public IReadOnlyList<string> Permissions { get; }

    public bool IsAnswered { get; private set; }

    public void Accept() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool yes)
    {
        if (IsAnswered) return;
        IsAnswered = true;
        answer(yes);
    }
}
