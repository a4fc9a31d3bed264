using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>
/// What the session hub reaches outside itself: the login screen, the base loader, the pager,
/// the home screen, the sign-in managers and push. Each of those components fills in its hooks
/// when it wakes; a hook left empty is skipped.
/// </summary>
public static class SessionHooks
{
    // Login screen.
    public static Action? LoginAccountFound;
    public static Action? LoginComplete;
    public static Func<GameObject?>? LoginErrorPanel;
    public static Func<GameObject?>? LoginErrorText;
    public static Func<GameObject?>? LoginNetworkErrorObj;
    public static Func<GameObject?>? VersionErrorPanel;
    public static Func<GameObject?>? LoadProgressBar;

    // Base loader.
    public static Action? LoadUserInventory;
    public static Action<int>? LoadBase;
    public static Func<GameObject?>? HomeCanvas;

    // Pager and home screen.
    public static Action<int>? GoToScreen;
    public static Action? ShowSetDisplayName;

    // Sign-in managers and push.
    public static Action? GameServicesInitiate;
    public static Action? SocialInitiate;
    public static Action? RegisterForPush;

    /// <summary>Back to nothing wired (tests).</summary>
    public static void Reset()
    {
        LoginAccountFound = LoginComplete = null;
        LoginErrorPanel = LoginErrorText = LoginNetworkErrorObj = VersionErrorPanel = LoadProgressBar = null;
        LoadUserInventory = null;
        LoadBase = null;
        HomeCanvas = null;
        GoToScreen = null;
        ShowSetDisplayName = null;
        GameServicesInitiate = SocialInitiate = RegisterForPush = null;
    }
}
