/*
 * Tests the display name rules on their own, then the naming prompt against an embedded server.
 * DisplayNameRules.Check gives null for an accepted name, or a verdict with title, message and
 * kind. The prompt tests boot the app on a temporary folder, build the pager and the prompt around
 * a bare hub, and sign in a new player. A submitted name meets the local rules first and then the
 * server, so the helpers step some frames before the outcome is read. GameManager's static fields
 * carry results, so the constructor resets them.
 */
using CoreIsles.App;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;
using CoreIsles.Server;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Session;

public sealed class DisplayNameRuleTests
{
    /// <summary>
    /// Spaces count towards the length, so four of them are too short rather than empty. The last
    /// number is the verdict's kind: 3 for a missing name, 2 for a name that is there but refused.
    /// </summary>
    [Theory]
    [InlineData("", "USERNAME CANNOT BE EMPTY OR NULL", 3)]
    [InlineData(null, "USERNAME CANNOT BE EMPTY OR NULL", 3)]
    [InlineData("abcd", "USERNAME MUST BE WITHING 5-12 CHARACTERS", 2)]
    [InlineData("abcdefghijklm", "USERNAME MUST BE WITHING 5-12 CHARACTERS", 2)]
    [InlineData("    ", "USERNAME MUST BE WITHING 5-12 CHARACTERS", 2)]
    [InlineData("myadmin", "USERNAME IS NOT ALLOWED!", 2)]
    [InlineData("bitchin", "USERNAME IS NOT ALLOWED!", 2)]
    [InlineData("fuckfuckfuckf", "USERNAME MUST BE WITHING 5-12 CHARACTERS", 2)] // length is checked first
    public void RefusedNames(string? name, string message, int kind)
    {
        var verdict = DisplayNameRules.Check(name);
        Assert.NotNull(verdict);
        Assert.Equal(("USERNAME", message, kind), (verdict!.Title, verdict.Message, verdict.Kind));
    }

    /// <summary>
    /// Both ends of the range, 5 and 12, are accepted. Each emoji takes two UTF-16 units, so the
    /// last name has length 6 although it shows four signs.
    /// </summary>
    [Theory]
    [InlineData("abcde")]
    [InlineData("abcdefghijkl")]
    [InlineData("ADMIN")]        // the blocked words are matched in their own letter case
    [InlineData(" Spaced ")]     // sent untrimmed
    [InlineData("\U0001F600\U0001F600ab")] // six UTF-16 units
    public void AcceptedNames(string name) => Assert.Null(DisplayNameRules.Check(name));
}

/// <summary>The prompt against the embedded server, with a signed-in new player.</summary>
public sealed class DisplayNamePromptTests : IDisposable
{
    /// <summary>Stands in for the tutorial: counts its entries.</summary>
    /// <summary>How often the host has come in: each entry leaves one dialogue start waiting.</summary>
    private int HostEntries() =>
        Runtime.Current.Timers.Pending.Count(t => t.Owner == hub.Initalizer!.GetComponent<Initializer>() && t.Name == "StartDialogue");

    /// <summary>
    /// A new GUID gives each test its own folder and database, so a name taken in one test is free
    /// in the next.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ci-name-" + Guid.NewGuid().ToString("N"));
    private readonly GameManager hub;
    private readonly DisplayNamePrompt prompt;
    private readonly GameObject panel;
    private readonly Text errorText;

    public DisplayNamePromptTests()
    {
        Fresh.World();
        GameApp.Boot(new HostOptions { DataFolder = folder, Headless = true }, new ServerOptions
        {
            DatabasePath = Path.Combine(folder, "name.db"),
            Clock = () => new DateTime(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc),
            OpponentCount = 0,
        });
        Screen.width = 1280;
        Screen.height = 720;
        GameManager.UserName = "";
        GameManager.isHome = true;
        GameManager.isVisiting = GameManager.isAttacking = false;
        var go = new GameObject("GameManager");
        hub = go.AddComponent<GameManager>();
        hub.isFirstLoadComplete = true;
        var ctx = new MainSceneContext(go, hub);
        PagerBuilder.Build(ctx);
        DisplayNameBuilder.Build(ctx);
        // Comes after the two builders, because nothing in this constructor assigns hub.Initalizer
        // itself. The tutorial component is added here with an empty host object, which is enough
        // to count its starts.
        hub.Initalizer!.AddComponent<Initializer>().Host = new GameObject("Host");
        hub.WarningNotificationObject = new GameObject("WarningToast");
        hub.WarningNotificationObject.SetActive(false);
        hub.HomeErrorPanel = new GameObject("HomeErrorPanel");
        hub.HomeErrorPanel.SetActive(false);
        hub.HomeErrorText = UIObject.Create("HomeErrorText");
        errorText = hub.HomeErrorText.AddComponent<Text>();
        prompt = DisplayNamePrompt.Instance!;
        panel = prompt.SetUserNamePanel!;
        // Signs in last, since the call needs the booted app. The tests then act as this player
        // until they sign in with another device.
        SignIn("this-device");
    }

    public void Dispose()
    {
        // A folder that cannot be removed, for example because a file in it is still open, must
        // not fail the test.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static void Frames(int n = 5)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(1 / 60f);
    }

    /// <summary>
    /// Creates the account on first use, so a second call with the same device comes back to the
    /// same player. An error throws with its report, and a missing answer is caught by the check
    /// after five frames.
    /// </summary>
    private static void SignIn(string device)
    {
        var done = false;
        BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = device, DeviceModel = "test", CreateAccount = true },
            _ => done = true, e => throw new Xunit.Sdk.XunitException(e.Report));
        Frames();
        Assert.True(done);
    }

    /// <summary>
    /// Names the signed-in account without going through the prompt. It passes no error handler, so
    /// a refusal shows up as done staying false.
    /// </summary>
    private static void Name(string name)
    {
        var done = false;
        BackendClient.UpdateDisplayName(new DisplayNameRequest { DisplayName = name }, _ => done = true, null);
        Frames();
        Assert.True(done);
    }

    /// <summary>
    /// Goes through the button's click event, so the wiring of the button is tested along with the
    /// prompt.
    /// </summary>
    private void Submit(string name)
    {
        prompt.SetUserNameInput!.text = name;
        GameObject.Find("ConfirmButton")!.GetComponent<Button>()!.onClick.Invoke();
        Frames();
    }

    [Fact]
    public void ANewAccountCannotCloseThePromptAndItsNameStartsTheTutorial()
    {
        hub.isInitializing = true;
        // Opened through the session hook rather than on the prompt itself, which shows that
        // building the prompt has set the hook.
        SessionHooks.ShowSetDisplayName!();
        Assert.True(panel.activeSelf);
        Assert.False(prompt.SetUsernameCloseButton!.interactable);

        Submit("Islander");
        Assert.Equal("Islander", GameManager.UserName);
        Assert.False(panel.activeSelf);
        Assert.Equal("USERNAME IS SET: Islander", GameManager.NotificationDescription);
        Assert.True(hub.Initalizer!.activeSelf);
        // One dialogue start is waiting, so the tutorial was entered once; the rename further down
        // must leave this count at 1.
        Assert.Equal(1, HostEntries());

        // A rename while the tutorial runs does not start it again.
        prompt.ShowSetDisplayName();
        Submit("Islander2");
        Assert.Equal("Islander2", GameManager.UserName);
        Assert.Equal(1, HostEntries());
    }

    [Fact]
    public void ARenameAfterTheTutorialOnlyRenames()
    {
        // With the first start over, the same submit must leave the tutorial object inactive.
        hub.isInitializing = false;
        GameManager.UserName = "OldName";
        prompt.ShowSetDisplayName();
        Assert.True(prompt.SetUsernameCloseButton!.interactable);
        Assert.Equal("OldName", prompt.SetUserNameInput!.text);
        Submit("NewName");
        Assert.Equal("NewName", GameManager.UserName);
        Assert.False(hub.Initalizer!.activeSelf);
    }

    /// <summary>
    /// The prompt can be closed just when the first start is over and the player has a name; the
    /// other three combinations keep it open.
    /// </summary>
    [Theory]
    [InlineData(true, "", false)]
    [InlineData(true, "Islander", false)]
    [InlineData(false, "", false)]
    [InlineData(false, "Islander", true)]
    public void TheCloseButtonLooksAsItActsAndTheBackKeyClosesOnlyWhenItCan(bool initializing, string name, bool closes)
    {
        hub.isInitializing = initializing;
        GameManager.UserName = name;
        prompt.ShowSetDisplayName();
        Frames(1);
        Assert.Equal(!closes, prompt.SetUsernameCloseButton!.DrawsDisabled);
        // A full key press, down and then up with a frame for each, so that Escape is not left
        // held for later tests.
        foreach (var down in new[] { true, false })
        {
            EngineInput.SetKey(KeyCode.Escape, down);
            EngineInput.BeginFrame();
            Frames(1);
        }
        Assert.Equal(!closes, panel.activeSelf);
    }

    [Fact]
    public void ALocalRefusalSendsNothingAndWarns()
    {
        prompt.ShowSetDisplayName();
        Submit("abcd");
        Assert.True(hub.WarningNotificationObject!.activeSelf);
        Assert.Equal("USERNAME MUST BE WITHING 5-12 CHARACTERS", GameManager.NotificationDescription);
        Assert.True(panel.activeSelf);
        // The name is still the empty one from the constructor, so the refused text was not taken
        // over locally.
        Assert.Equal("", GameManager.UserName);
    }

    [Fact]
    public void ATakenNameIsRefusedByTheServerAndThePromptStays()
    {
        // The other player must own the name before this one asks for it, hence the change of
        // account and back.
        SignIn("other-device");
        Name("Taken");
        SignIn("this-device");
        GameManager.UserName = "Mine1";
        prompt.ShowSetDisplayName();
        // Differs from the owned name in letter case alone, so the refusal shows that the server
        // compares names without regard to case.
        Submit("TAKEN");
        Assert.True(hub.HomeErrorPanel!.activeSelf);
        Assert.Equal(DisplayNameRules.Taken.Message, errorText.text);
        Assert.True(panel.activeSelf);
        Assert.Equal("Mine1", GameManager.UserName);
    }

    /// <summary>
    /// These names are 6 or 7 characters long and hold no blocked word, so the local rules let them
    /// through. A space at the end is not allowed in "Mine2 ", yet "Taken " reads as taken, so a
    /// match with an existing name decides the message first.
    /// </summary>
    [Theory]
    [InlineData("       ", "USERNAME IS NOT ALLOWED!")]
    [InlineData(" Mine2", "USERNAME IS NOT ALLOWED!")]
    [InlineData("Mine2 ", "USERNAME IS NOT ALLOWED!")]
    [InlineData("Mi|ne2", "USERNAME IS NOT ALLOWED!")]
    [InlineData("Mi%ne2", "USERNAME IS NOT ALLOWED!")]
    [InlineData("Taken ", "USERNAME IS TAKEN!")]
    public void WhatOnlyTheServerRefusesReadsInThePromptsOwnWords(string name, string message)
    {
        SignIn("other-device");
        Name("Taken");
        SignIn("this-device");
        GameManager.UserName = "Mine1";
        prompt.ShowSetDisplayName();
        // Confirms that the local rules accept the name, so the refusal below has to come from the
        // server.
        Assert.Null(DisplayNameRules.Check(name));
        Submit(name);
        Assert.True(hub.HomeErrorPanel!.activeSelf);
        Assert.Equal(message, errorText.text);
        Assert.True(panel.activeSelf);
        Assert.Equal("Mine1", GameManager.UserName);
    }

    [Fact]
    public void AnAccountWithoutANameCannotCloseThePromptEvenAfterItsFirstStart()
    {
        hub.isInitializing = false;
        // An empty name is enough to keep the prompt open, even though the first start is over;
        // once a name is set, the same account may close it.
        GameManager.UserName = "";
        prompt.ShowSetDisplayName();
        Assert.False(prompt.SetUsernameCloseButton!.interactable);
        Submit("Islander");
        prompt.ShowSetDisplayName();
        Assert.True(prompt.SetUsernameCloseButton.interactable);
        // No tutorial for an account whose tutorial has passed.
        Assert.False(hub.Initalizer!.activeSelf);
    }
}
