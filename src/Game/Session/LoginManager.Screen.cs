using CoreIsles.Engine;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

public sealed partial class LoginManager
{
    /// <summary>The session hub reports the signed-in account; a new one reads the hub's initializing flag.</summary>
    public void AccountFound()
    {
        Show(LoadProgressBar, true);
        Show(ProcessingObj, true);
        Show(AccountNotFoundObj, false);
        var isNew = GameManager.Instance is { } hub && hub && hub.isInitializing;
        AppendBoot(isNew ? "\n[!]:// NEW USER REGISTERED..." : "\n[!]:// USER FOUND...");
        AppendBoot("\n[!]:// LOADING...");
        isFound = true;
    }

    /// <summary>The first load is done: full bar, then the login screen goes.</summary>
    public void LoginComplete()
    {
        var slider = LoadProgressBar ? LoadProgressBar!.GetComponent<Slider>() : null;
        if (slider != null) slider.value = 1f;
        var percentage = LoadPercentageText ? LoadPercentageText!.GetComponent<Text>() : null;
        if (percentage != null) percentage.text = 100 + "%";
        Show(LoginCanvas, false);
        // A new account never hears LoggedIn; its login theme ends here, at the home screen.
        var audio = AudioManager ? AudioManager!.GetComponent<Session.AudioManager>() : null;
        audio?.Stop(audio.LoginClip);
    }

    /// <summary>Shows the login error panel with the message on its label (second child of its first child).</summary>
    public void ShowErrorMsg(string msg)
    {
        if (!LoginErrorPanel) return;
        var panel = LoginErrorPanel!;
        panel.SetActive(true);
        var first = panel.transform.childCount > 0 ? panel.transform.GetChild(0) : null;
        var label = first != null && first.childCount > 1 ? first.GetChild(1).gameObject.GetComponent<Text>() : null;
        if (label != null) label.text = msg;
    }

    public void ExitGame() => Application.Quit();
}
