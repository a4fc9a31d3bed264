/*
 * Moves settings between the panel's widgets, the SaveLoad values and the settings file.
 * LoadSettingsPanel fills the widgets; the change handlers then read their widget, update SaveLoad
 * and call SaveSettings, and those for volume and quality also apply the new value at once. The
 * three sign-in handlers share SignInWith, which checks the account's links first.
 * KeepWorkingSignInAgent covers the opposite case, where a link goes away and the stored agent has
 * to follow.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The settings panel: volume, quality, vibration, fingerprint and the sign-in agent, each written through to the settings file.</summary>
public sealed partial class BaseManager
{
    public GameObject? SettingsPanel;
    public Text? SettingsUsername;
    public Slider? VolumeSlider;
    public List<Toggle> QualityToggles = new();
    /// <summary>
    /// Both are sliders despite their names, so their float value has to be turned into the stored
    /// integer.
    /// </summary>
    public Slider? VibrateToggle, FingerPrintToggle;
    public Toggle? DeviceSigninToggle, GameServicesSignInToggle, SocialNetSignInToggle;
    public Text? DeviceLinkText, GameServicesAccountLinkText, SocialNetAccountLinkText;
    public GameObject? DeviceInfoPanel, GameServicesAccountInfoPanel, SocialNetAccountInfoPanel;
    public Text? DeviceId, DeviceName, GameServicesAccountId, GameServicesAccountName, SocialNetAccountId, SocialNetAccountName;
    public Image? SocialNetDp;

    /// <summary>
    /// Without a hub a new empty record stands in, so callers need no null check; anything written
    /// to that record would be lost.
    /// </summary>
    private static AccountRecord Account => Hub?.UserAccount ?? new AccountRecord();

    /// <summary>Fills every widget from the settings and the account record; filling changes nothing.</summary>
    public void LoadSettingsPanel()
    {
        SetText(SettingsUsername, GameManager.UserName);
        Show(Pagination, false);
        FingerPrintToggle?.SetValueWithoutNotify(SaveLoad.fingerprint);
        VolumeSlider?.SetValueWithoutNotify(SaveLoad.volume);
        var account = Account;
        ShowLink(DeviceLinkText, DeviceSigninToggle, SignInLinks.Has(account, SignInAgents.DeviceId));
        ShowLink(SocialNetAccountLinkText, SocialNetSignInToggle, SignInLinks.Has(account, SignInAgents.SocialNetwork));
        ShowLink(GameServicesAccountLinkText, GameServicesSignInToggle, SignInLinks.Has(account, SignInAgents.GameServices));
        // An agent number outside the three known kinds finds no toggle, and none is switched on.
        SignInToggle(SaveLoad.signinagent)?.SetIsOnWithoutNotify(true);
        var names = QualitySettings.names;
        var level = QualitySettings.GetQualityLevel();
        for (var i = 0; i < names.Length && i < QualityToggles.Count; i++)
        {
            var toggle = QualityToggles[i];
            // The label is the toggle's second child; the count check keeps GetChild(1) in range
            // on a toggle built without one.
            var label = toggle.transform.childCount > 1 ? toggle.transform.GetChild(1).gameObject.GetComponent<Text>() : null;
            SetText(label, names[i]);
            if (i == level) toggle.SetIsOnWithoutNotify(true);
        }
        VibrateToggle?.SetValueWithoutNotify(SaveLoad.vibrate);
    }

    private static void ShowLink(Text? text, Toggle? toggle, bool linked)
    {
        SetText(text, linked ? "Linked" : "Not Linked");
        // Blocks choosing an unlinked agent in the panel; SignInWith checks the link again when
        // its handler runs.
        if (toggle != null) toggle.interactable = linked;
    }

    private Toggle? SignInToggle(int agent) => agent switch
    {
        SignInAgents.DeviceId => DeviceSigninToggle,
        SignInAgents.GameServices => GameServicesSignInToggle,
        SignInAgents.SocialNetwork => SocialNetSignInToggle,
        _ => null,
    };

    public void ChangeVol()
    {
        if (VolumeSlider == null) return;
        SaveLoad.volume = VolumeSlider.value;
        SaveLoad.SaveSettings();
        // SaveLoad.volume is already updated when the audio manager is initiated again. The
        // button-effect source is a separate one and gets the value directly below.
        Runtime.Current.FindObjectOfType<AudioManager>(true)?.Initiate();
        var fx = GameManagerObj ? GameManagerObj!.GetComponent<BtnFx>() : null;
        if (fx?.Source != null) fx.Source.volume = SaveLoad.volume;
    }

    public void ChangeQuality(int j)
    {
        // A toggle that has just gone off returns here, so moving from level 2 to level 0 stores 0
        // and the call for 2 changes nothing.
        if (j < 0 || j >= QualityToggles.Count || !QualityToggles[j].isOn) return;
        QualitySettings.SetQualityLevel(j, true);
        SaveLoad.quality = j;
        SaveLoad.SaveSettings();
    }

    public void Vibrate()
    {
        var value = VibrateToggle?.value;
        // Just the exact end values count: 1 gives 1, 0 gives 0, while 0.5 or a missing slider
        // gives -1 and is ignored. A value equal to the stored one writes no file.
        var next = value == 1f ? 1 : value == 0f ? 0 : -1;
        if (next < 0 || next == SaveLoad.vibrate) return;
        SaveLoad.vibrate = next;
        SaveLoad.SaveSettings();
    }

    public void FingerPrint()
    {
        if (FingerPrintToggle == null) return;
        // The cast cuts off the fraction, so 0.9 is stored as 0.
        SaveLoad.fingerprint = (int)FingerPrintToggle.value;
        SaveLoad.SaveSettings();
    }

    public void DeviceSignIn() => SignInWith(SignInAgents.DeviceId, DeviceSigninToggle, "DEVICE_SIGN_IN_CALLED!", "NO DEVICE LINKED!");

    public void GameServicesSignIn() =>
        SignInWith(SignInAgents.GameServices, GameServicesSignInToggle, "GAMESERVICES_SIGN_IN_CALLED!", "NO ACCOUNT LINKED!");

    public void SocialNetSignIn() =>
        SignInWith(SignInAgents.SocialNetwork, SocialNetSignInToggle, "SOCIALNET_SIGN_IN_CALLED!", "NO ACCOUNT LINKED!");

    /// <summary>Stores the agent for the next start when its account kind is linked; the file is written only on a change.</summary>
    private static void SignInWith(int agent, Toggle? toggle, string logLine, string notLinked)
    {
        Log.Info(logLine);
        // Switching a toggle off leaves the stored agent in place; another agent replaces it when
        // its own toggle goes on.
        if (toggle == null || !toggle.isOn) return;
        if (!SignInLinks.Has(Account, agent))
        {
            Notify(NotificationKinds.Warning, SignInLinks.Title(agent), notLinked);
            return;
        }
        if (SaveLoad.signinagent == agent) return;
        SaveLoad.signinagent = agent;
        SaveLoad.SaveSettings();
    }

    /// <summary>After a confirmed unlink: a stored agent that no longer works gives way to one that does.</summary>
    private static void KeepWorkingSignInAgent()
    {
        // The account record is read at this moment, so the unlink must already be in it when this
        // is called.
        var working = SignInLinks.Working(SaveLoad.signinagent, Account);
        if (working == SaveLoad.signinagent) return;
        Log.Info($"Sign-in agent {SaveLoad.signinagent} no longer works; the next start uses {working}");
        SaveLoad.signinagent = working;
        SaveLoad.SaveSettings();
    }

    /// <summary>
    /// Hides the same overlay that ClaimQuestReward raises while its request is out.
    /// </summary>
    public void HideProcessingObj() => Show(ProcessingObj, false);
}
