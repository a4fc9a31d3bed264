using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>
/// The login screen: checks the network, signs in by the stored sign-in agent, offers to
/// create the account when none exists, then loads the main scene and hands the login to the
/// session hub. Its object stays alive into the main scene, where the hub uses its panels,
/// progress bar and audio.
/// </summary>
public sealed partial class LoginManager : Component
{
    public static LoginManager? Instance;

    public GameObject? LoginCanvas;
    public float LoadStartTime = 2f;
    public GameObject? LoadProgressBar;
    public GameObject? LoadPercentageText;
    public GameObject? BootText;
    public GameObject? ProcessingObj;
    public GameObject? AccountNotFoundObj;
    public GameObject? NetworkErrorObj;
    public GameObject? LoginErrorPanel;
    public GameObject? LoginErrorText;

    /// <summary>The login error panel's retry, shown with the login's own errors.</summary>
    public GameObject? LoginRetryButton;
    public GameObject? VersionErrorPanel;
    public GameObject? AudioManager;
    public GameObject? GameServicesManager;
    public GameObject? SocialNetManager;
    public bool isFound;
    public LoginOutcome? LoggedinResult;

    protected override void Awake() => WireSessionHooks();

    protected override void Start()
    {
        Instance = this;
        Invoke(nameof(Initiate), LoadStartTime);
    }

    public void Initiate()
    {
        CheckNetwork();
        StartLogin();
    }

    private void CheckNetwork()
    {
        var reachable = Application.internetReachability != NetworkReachability.NotReachable;
        if (!reachable) Log.Info("Error. Check internet connection!");
        if (NetworkErrorObj) NetworkErrorObj!.SetActive(!reachable);
    }

    private void StartLogin()
    {
        Log.Info("SIGN_IN_AGENT: " + SaveLoad.signinagent);
        Show(LoginCanvas, true);
        Show(LoadProgressBar, true);
        AppendBoot("\n[!]:// INITIALIZING...");
        AppendBoot("\n[!]:// CONNECTING...");
        Login(SaveLoad.signinagent);
    }

    /// <summary>Adds a line to the boot log.</summary>
    public void AppendBoot(string line)
    {
        var text = BootText ? BootText!.GetComponent<Text>() : null;
        if (text != null) text.text += line;
    }

    protected override void OnDestroy()
    {
        StopWaitingForMainScene();
        if (Instance == this) Instance = null;
        ClearSessionHooks();
    }
}
