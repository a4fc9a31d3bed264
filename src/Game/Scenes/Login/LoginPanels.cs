/*
 * Builds the panels that interrupt a login and returns them for LoginScreen to store on the
 * LoginManager. Three are cards of one size made through UiKit, with buttons bound straight to
 * LoginManager methods; the network banner is put together by hand and has no button. No panel
 * decides when it is shown, and only the banner is hidden here.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Login;

/// <summary>The login screen's panels: account not found, login error, version error and the network banner.</summary>
public static class LoginPanels
{
    /// <summary>Every card over the boot log is wide and tall enough to hide it, rounded corners and all.</summary>
    private static readonly Vector2 CardSize = new(660f, 360f);

    /// <summary>
    /// The login manager must exist before this is called, because the buttons take their callbacks
    /// from it while the panel is built.
    /// </summary>
    public static GameObject AccountNotFound(Transform parent, LoginManager login)
    {
        var parts = UiKit.Panel("AccountNotFoundPanel", parent, "WELCOME, COMMANDER", CardSize);
        var message = UiKit.Label("Message", parts.Body.transform,
            "No account was found for this device.\nCreate a new one and claim your first island?",
            Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -8f), new Vector2(572f, 120f));
        // Ellipsis is turned off so that the two-line message is not cut short with dots.
        message.ellipsis = false;
        // The offsets differ because the widths do. Taken as centres, 260 wide at -102 spans -232
        // to 28 and 180 wide at 142 spans 52 to 232, which leaves the pair centred with a gap of
        // 24. Changing a caption's width means moving both.
        UiKit.Button(LoginScreen.CreateAccountButton, parts.Card.transform, "CREATE ACCOUNT", UiKit.Bottom, new Vector2(-102f, UiKit.Margin),
            new Vector2(260f, 60f), primary: true, onClick: login.CreateAccount);
        UiKit.Button(LoginScreen.QuitButton, parts.Card.transform, "QUIT", UiKit.Bottom, new Vector2(142f, UiKit.Margin),
            new Vector2(180f, 60f), primary: false, onClick: login.ExitGame);
        return parts.Root;
    }

    /// <summary>
    /// The error panel, its message label (the second child of the panel's first child) and its
    /// retry button, which sends the login again.
    /// </summary>
    public static (GameObject Panel, GameObject Text, GameObject Retry) LoginError(Transform parent, LoginManager login)
    {
        var (parts, message, retry) = UiKit.RetryPanel("LoginErrorPanel", parent, "CONNECTION PROBLEM", "OK",
            GameManager.RetryButtonName, login.RetryLogin, CardSize);
        // LoginScreen unpacks this tuple straight into the manager's panel, text and retry button,
        // so the order matters. The label and button are returned as game objects because that is
        // what the manager holds.
        return (parts.Root, message.gameObject, retry.gameObject);
    }

    /// <summary>
    /// Quitting is the only action offered here: there is no retry, since the message asks for an
    /// update.
    /// </summary>
    public static GameObject VersionError(Transform parent, LoginManager login)
    {
        var parts = UiKit.Panel("VersionErrorPanel", parent, "UPDATE REQUIRED", CardSize);
        var message = UiKit.Label("Message", parts.Body.transform,
            "A new version of Core Isles is out.\nUpdate the game to keep playing.",
            Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -8f), new Vector2(552f, 110f));
        message.ellipsis = false;
        UiKit.Button("VersionQuitButton", parts.Card.transform, "QUIT", UiKit.Bottom, new Vector2(0f, UiKit.Margin),
            new Vector2(200f, 60f), primary: true, onClick: login.ExitGame);
        return parts.Root;
    }

    public static GameObject NetworkError(Transform parent)
    {
        var banner = UiKit.Rect("NetworkErrorObj", parent, UiKit.Top, new Vector2(0f, -16f), new Vector2(600f, 76f));
        // The banner's background lets touches through, so it does not block what lies beneath it.
        UiKit.Image(banner, Palette.ToastError, 14f, raycastTarget: false);
        UiKit.Label("Title", banner.transform, "NO INTERNET CONNECTION", Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -8f),
            new Vector2(560f, 30f), bold: true);
        UiKit.Label("Description", banner.transform, "Check your network connection and try again.", Palette.Small, Palette.Text,
            UiKit.Top, new Vector2(0f, -40f), new Vector2(560f, 26f));
        // Starts hidden; whoever holds the returned object activates it.
        banner.SetActive(false);
        return banner;
    }
}
