/*
 * Publishes the login screen's callbacks and objects in the static SessionHooks, and withdraws
 * them again as one set.
 */
namespace CoreIsles.Game.Session;

public sealed partial class LoginManager
{
    // The session hub reaches the login screen through these.
    private void WireSessionHooks()
    {
        SessionHooks.LoginAccountFound = AccountFound;
        SessionHooks.LoginComplete = LoginComplete;
        // Lambdas read the field at each call, so a later assignment is seen.
        SessionHooks.LoginErrorPanel = () => LoginErrorPanel;
        SessionHooks.LoginErrorText = () => LoginErrorText;
        SessionHooks.LoginNetworkErrorObj = () => NetworkErrorObj;
        SessionHooks.VersionErrorPanel = () => VersionErrorPanel;
        SessionHooks.LoadProgressBar = () => LoadProgressBar;
    }

    private void ClearSessionHooks()
    {
        // LoginAccountFound stands for the whole set: if another login manager has wired its own
        // since, its hooks stay.
        if (SessionHooks.LoginAccountFound?.Target != this) return;
        SessionHooks.LoginAccountFound = SessionHooks.LoginComplete = null;
        SessionHooks.LoginErrorPanel = SessionHooks.LoginErrorText = SessionHooks.LoginNetworkErrorObj = null;
        SessionHooks.VersionErrorPanel = SessionHooks.LoadProgressBar = null;
    }
}
