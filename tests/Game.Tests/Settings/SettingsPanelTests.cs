/*
 * Tests how the settings panel fills its widgets and how a change travels from a widget to the
 * static settings, the engine and the settings file. To detect a write, a test calls Mark to put a
 * known text in the file, acts, and asks Rewritten whether the text is gone. Mark must therefore
 * come after all setup that could save, and again before each further step that is judged on its
 * own. Handlers are reached by setting a widget's value, or called directly when the test must
 * control how often they run.
 */
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>The settings panel's own widgets: filled from the settings and the account, written through on a change.</summary>
public sealed class SettingsPanelTests : SettingsRig
{
    /// <summary>Whether the settings file was written since the marker was put in it.</summary>
    private static bool Rewritten()
    {
        // A missing file counts as not rewritten, so only a file with other content than the
        // marker passes as a write.
        var path = SaveLoad.FilePath;
        return File.Exists(path) && File.ReadAllText(path) != "marker";
    }

    private static void Mark() => File.WriteAllText(SaveLoad.FilePath, "marker");

    [Fact]
    public void OpeningFillsEveryWidgetAndWritesNothing()
    {
        SignIn();
        GameManager.UserName = "Islander";
        // These values are assigned straight to the static fields, so the panel can only have got
        // them by reading the settings when it opened.
        SaveLoad.volume = 0.4f;
        SaveLoad.vibrate = 1;
        SaveLoad.fingerprint = 1;
        SaveLoad.signinagent = SignInAgents.DeviceId;
        QualitySettings.SetQualityLevel(2, false);
        // Placed last in the setup, so a changed file can only come from opening the panel.
        // Filling a slider or toggle in a way that fires its change handler would be caught here.
        Mark();

        OpenSettings();
        Assert.False(Rewritten());
        Assert.True(Panel.SettingsPanel!.activeSelf);
        Assert.False(Panel.Pagination!.activeSelf);
        Assert.Equal("Islander", Panel.SettingsUsername!.text);
        Assert.Equal((0.4f, 1f, 1f), (Panel.VolumeSlider!.value, Panel.VibrateToggle!.value, Panel.FingerPrintToggle!.value));
        Assert.Equal(QualitySettings.names, Panel.QualityToggles.Select(t => t.transform.GetChild(1).gameObject.GetComponent<Engine.UI.Text>()!.text));
        // Quality level 2 was set above, so the third toggle is the one that is on.
        Assert.Equal(new[] { false, false, true }, Panel.QualityToggles.Select(t => t.isOn));
        Assert.Equal(("Linked", "Not Linked", "Not Linked"),
            (Panel.DeviceLinkText!.text, Panel.GameServicesAccountLinkText!.text, Panel.SocialNetAccountLinkText!.text));
        // A sign-in toggle can be used only for a linked account, and a new device account has
        // just the device.
        Assert.Equal((true, false, false),
            (Panel.DeviceSigninToggle!.interactable, Panel.GameServicesSignInToggle!.interactable, Panel.SocialNetSignInToggle!.interactable));
        Assert.True(Panel.DeviceSigninToggle.isOn);

        Press("SettingsCloseButton");
        Assert.False(Panel.SettingsPanel.activeSelf);
        Assert.True(Panel.Pagination.activeSelf);
    }

    [Fact]
    public void VolumeQualityAndFingerprintWriteThrough()
    {
        SignIn();
        OpenSettings();
        Mark();
        // Assigning value raises the slider's change event, so this takes the same road as a
        // player's drag.
        Panel.VolumeSlider!.value = 0.25f;
        Assert.True(Rewritten());
        Assert.Equal(0.25f, SaveLoad.volume);
        Assert.Equal(0.25f, AudioListener.volume);

        Mark();
        Panel.QualityToggles[0].isOn = true;
        Assert.True(Rewritten());
        Assert.Equal((0, 0), (SaveLoad.quality, QualitySettings.GetQualityLevel()));
        // The toggle that went off with it changes nothing more.
        Mark();
        // Index 0 is the chosen quality now. A call for index 1, whose toggle is not on, must not
        // save or replace that choice.
        Panel.ChangeQuality(1);
        Assert.False(Rewritten());

        Panel.FingerPrintToggle!.value = 1f;
        Assert.Equal(1, SaveLoad.fingerprint);
        Assert.Equal(1, SaveLoad.PlayerData.FromSettings().fingerprint);
    }

    /// <summary>
    /// Only a change to exactly 0 or 1 is stored. With 1 stored, a slider at 1 writes nothing
    /// because nothing changed, and 0.5 is ignored because it is neither on nor off.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1, true)]
    [InlineData(1, 0f, 0, true)]
    [InlineData(1, 1f, 1, false)]
    [InlineData(1, 0.5f, 1, false)]
    public void VibrationTakesOnlyOnAndOff(int stored, float slider, int after, bool written)
    {
        SignIn();
        SaveLoad.vibrate = stored;
        OpenSettings();
        Mark();
        // With whole numbers on, the slider would round 0.5 and the in-between row could not be
        // tested. The value is then set silently so that the handler runs once, through the direct
        // call below.
        Panel.VibrateToggle!.wholeNumbers = false;
        Panel.VibrateToggle.SetValueWithoutNotify(slider);
        Panel.Vibrate();
        Assert.Equal((after, written), (SaveLoad.vibrate, Rewritten()));
    }

    /// <summary>
    /// In the first three rows the kind is linked: two store a new agent, while the third picks the
    /// agent already stored and writes nothing. In the last three the kind is not linked, so the
    /// stored agent stays and a toast says why.
    /// </summary>
    public static TheoryData<int, bool, int, int, bool, string> SignInToggles => new()
    {
        // agent switched on, its kind linked, stored before, stored after, file written, toast
        { SignInAgents.SocialNetwork, true, SignInAgents.DeviceId, SignInAgents.SocialNetwork, true, "" },
        { SignInAgents.GameServices, true, SignInAgents.DeviceId, SignInAgents.GameServices, true, "" },
        { SignInAgents.DeviceId, true, SignInAgents.DeviceId, SignInAgents.DeviceId, false, "" },
        { SignInAgents.SocialNetwork, false, SignInAgents.DeviceId, SignInAgents.DeviceId, false, "SOCIAL NETWORK: NO ACCOUNT LINKED!" },
        { SignInAgents.GameServices, false, SignInAgents.DeviceId, SignInAgents.DeviceId, false, "GAME SERVICES: NO ACCOUNT LINKED!" },
        { SignInAgents.DeviceId, false, SignInAgents.SocialNetwork, SignInAgents.SocialNetwork, false, "DEVICE: NO DEVICE LINKED!" },
    };

    [Theory]
    [MemberData(nameof(SignInToggles))]
    public void ASignInToggleStoresItsAgentOnlyWhenLinkedAndChanged(int agent, bool linked, int before, int after, bool written, string toast)
    {
        SignIn();
        // The device is linked in each row except the one that tests an unlinked device, where all
        // three ids are null. For the social network with linked false, the record is DeviceId "d"
        // and null for the others.
        Hub.UserAccount = new AccountRecord
        {
            DeviceId = agent == SignInAgents.DeviceId && !linked ? null : "d",
            GameServicesId = agent == SignInAgents.GameServices && linked ? "g1" : null,
            SocialNetworkId = agent == SignInAgents.SocialNetwork && linked ? "s1" : null,
        };
        SaveLoad.signinagent = before;
        GameManager.NotificationTitle = GameManager.NotificationDescription = "";
        Mark();
        var toggle = agent switch
        {
            SignInAgents.DeviceId => Panel.DeviceSigninToggle!,
            SignInAgents.GameServices => Panel.GameServicesSignInToggle!,
            _ => Panel.SocialNetSignInToggle!,
        };
        // Switched off silently first, because setting isOn to the value it already has raises no
        // event and the handler would not run.
        toggle.SetIsOnWithoutNotify(false);
        toggle.isOn = true;
        Assert.Equal((after, written), (SaveLoad.signinagent, Rewritten()));
        Assert.Equal(toast.Length == 0 ? ": " : toast, Toast);
        // The toggle stays as the player set it.
        Assert.True(toggle.isOn);
    }

    [Fact]
    public void ARenameFromTheSettingsFollowsThePromptsRules()
    {
        SignIn();
        GameManager.UserName = "Islander";
        OpenSettings();
        Press("RenameButton");
        var prompt = DisplayNamePrompt.Instance!;
        Assert.True(prompt.SetUserNamePanel!.activeSelf);
        Assert.Equal("Islander", prompt.SetUserNameInput!.text);

        // Four characters, one short of the minimum of 5, so the prompt refuses it on the client
        // and nothing is sent.
        prompt.SetUserNameInput.text = "abcd";
        Press("ConfirmButton");
        Assert.Equal("USERNAME: USERNAME MUST BE WITHING 5-12 CHARACTERS", Toast);
        Assert.DoesNotContain("UpdateDisplayName", Sent);

        // Eight characters lie within 5 to 12. Both the stored name and the open panel's label
        // must follow without reopening the settings.
        prompt.SetUserNameInput.text = "Seafarer";
        Press("ConfirmButton");
        Assert.Equal("Seafarer", GameManager.UserName);
        Assert.Equal("Seafarer", Panel.SettingsUsername!.text);
        Assert.False(prompt.SetUserNamePanel.activeSelf);
    }
}
