using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// The stand-in clients' sign-in dialog: which service asks, as whom and for what, with sign
/// in and cancel. A new question while one is open cancels the open one.
/// </summary>
public sealed class SignInDialog : Component
{
    public GameObject? Panel;
    public Text? Title;
    public Text? Message;

    private StandInSignInPrompt? open;

    /// <summary>The question on screen, if any.</summary>
    public StandInSignInPrompt? Open => open is { IsAnswered: false } ? open : null;

    protected override void Awake() => StandInServices.SignInPresenter = Present;

    protected override void OnDestroy()
    {
        if (StandInServices.SignInPresenter?.Target == this) StandInServices.SignInPresenter = null;
        open?.Cancel();
    }

    public void Present(StandInSignInPrompt prompt)
    {
        open?.Cancel();
        open = prompt;
        if (Title != null) Title.text = prompt.Service;
        if (Message != null) Message.text = Describe(prompt);
        if (Panel) Panel!.SetActive(true);
    }

    public void Accept() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool yes)
    {
        var prompt = open;
        open = null;
        if (Panel) Panel!.SetActive(false);
        if (yes) prompt?.Accept();
        else prompt?.Cancel();
    }

    public static string Describe(StandInSignInPrompt prompt)
    {
        var text = $"Sign in as {prompt.AccountName}\nID {prompt.AccountId}";
        if (prompt.Permissions.Count > 0)
            text += "\n\nCore Isles asks for: " + string.Join(", ", prompt.Permissions.Select(p => p.Replace('_', ' ')));
        return text;
    }
}
