using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Session;

/// <summary>
/// The display-name prompt of the home screen. The session hub opens it for a new account,
/// which cannot close it until the backend accepts a name; the first accepted name then
/// starts the first-run tutorial. Later it only renames. The home screen's
/// ShowSetDisplayName and SetDisplayName forward here.
/// </summary>
public sealed class DisplayNamePrompt : Component
{
    public static DisplayNamePrompt? Instance;

    public GameObject? SetUserNamePanel;
    public InputField? SetUserNameInput;
    public Button? SetUsernameCloseButton;

    /// <summary>The display name in the home screen's header.</summary>
    public Text? Username;

    protected override void Awake()
    {
        Instance = this;
        SessionHooks.ShowSetDisplayName = ShowSetDisplayName;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    /// <summary>Opens the prompt with the current name; a new account gets no way to close it.</summary>
    public void ShowSetDisplayName()
    {
        if (SetUserNamePanel) SetUserNamePanel!.SetActive(true);
        if (SetUserNameInput != null) SetUserNameInput.text = GameManager.UserName;
        // An account without a name (new, or one that left before naming) must choose one first.
        if (SetUsernameCloseButton != null)
            SetUsernameCloseButton.interactable = !(Hub?.isInitializing ?? false) && GameManager.HasDisplayName;
    }

    /// <summary>The confirm button: checks the name and sends it unchanged.</summary>
    public void SetDisplayName()
    {
        var name = SetUserNameInput?.text ?? "";
        Log.Info("DISPLAY NAME LENGTH: " + name.Length);
        if (DisplayNameRules.Check(name) is { } refusal)
        {
            Hub?.ShowNotification(refusal.Kind, refusal.Title, refusal.Message);
            return;
        }
        Log.Info("DISPLAY_NAME_CALLED!");
        BackendClient.UpdateDisplayName(new DisplayNameRequest { DisplayName = name }, DisplayNameSet, DisplayNameError);
    }

    public void DisplayNameSet(DisplayNameResult result)
    {
        GameManager.UserName = result.DisplayName;
        var header = Username ?? Base.BaseManager.Instance?.Username;
        if (header != null) header.text = result.DisplayName;
        if (Base.BaseManager.Instance?.SettingsUsername is { } settings) settings.text = result.DisplayName;
        if (SetUserNamePanel) SetUserNamePanel!.SetActive(false);
        var hub = Hub;
        hub?.ShowNotification(1, "USERNAME", "USERNAME IS SET: " + result.DisplayName);
        hub?.WelcomeOnceNamed();
        if (hub == null || !hub.isInitializing || !hub.Initalizer) return;
        // A rename while the tutorial already runs must not start it a second time.
        if (hub.Initalizer!.activeSelf) return;
        hub.Initalizer.SetActive(true);
        hub.Initalizer.GetComponent<Initializer>()?.HostEntry();
    }

    /// <summary>The backend refused the name: why, on the error panel; the prompt stays open.</summary>
    public void DisplayNameError(BackendError error)
    {
        Log.Error(error.Report);
        Hub?.ShowErrorMsg(DisplayNameRules.TextOf(error));
    }
}
