namespace CoreIsles.Engine.Platform;

/// <summary>What the stand-in clients need of the app: who issues their credentials, and who asks the player.</summary>
public static class StandInServices
{
    /// <summary>Issues tokens and auth codes; without one every sign-in fails.</summary>
    public static IStandInIssuer? Issuer { get; set; }

    /// <summary>Shows a sign-in dialog; without one a sign-in is accepted at once.</summary>
    public static Action<StandInSignInPrompt>? SignInPresenter { get; set; }

    /// <summary>Asks the player to sign in to <paramref name="service"/> as the account.</summary>
    public static void Ask(string service, StandInAccount account, IReadOnlyList<string> permissions, Action<bool> answer)
    {
        var prompt = new StandInSignInPrompt(service, account, permissions, answer);
        if (SignInPresenter is { } present) present(prompt);
        else prompt.Accept();
    }

    public static void Reset()
    {
        Issuer = null;
        SignInPresenter = null;
    }
}
