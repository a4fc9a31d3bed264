/*
 * Covers the message catcher on the hub, which registers the device for push and keeps incoming
 * messages. Registration needs both the push token and the player id, so the tests supply them in
 * either order or leave the player out, stepping frames between to let callbacks run. They then
 * count the registration requests and read the recorded log.
 */
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>The push token is registered once both it and the player id are known, whichever comes first.</summary>
public sealed class PushRegistrationTests : SettingsRig
{
    /// <summary>
    /// Counts from the creation of the rig, so a count of 1 also rules out a repeat sent earlier in
    /// the test.
    /// </summary>
    private int Registrations => Sent.Count(s => s == "RegisterForPush");

    [Theory]
    [InlineData("token first")]
    [InlineData("player first")]
    public void BothOrdersRegisterExactlyOnce(string order)
    {
        var catcher = Hub.GetComponent<MsgCatcher>()!;
        if (order == "token first")
        {
            // Lets the token arrive while no player is signed in. It must be kept without being
            // sent, until the hook runs after SignIn.
            Frames();
            Assert.Equal(PushClient.Token, catcher.pushToken);
            Assert.Equal(0, Registrations);
            SignIn();
            SessionHooks.RegisterForPush!();
        }
        else
        {
            // As at a start where the push service has not answered yet.
            PushClient.Reset();
            catcher.pushToken = "";
            SignIn();
            SessionHooks.RegisterForPush!();
            Frames();
            Assert.Equal(0, Registrations);
            // The hook has already run without a token and sent nothing, so the token's arrival
            // has to trigger the registration. The subscription comes before Start so that the
            // token is not missed.
            PushClient.TokenReceived += catcher.OnTokenReceived;
            PushClient.Start();
        }
        Frames();
        Assert.Equal(1, Registrations);
        Assert.Equal(new[] { StandInIdentity.PushToken }, SentField("DeviceToken"));
        Assert.Equal(new[] { MsgCatcher.ConfirmationText }, SentField("ConfirmationMessage"));
        Assert.Equal(GameManager.backendid, catcher.backendId);
    }

    [Fact]
    public void NoPlayerNoRegistrationAndTheTokenNeverShowsInTheLog()
    {
        Frames();
        // The token is present by now, so the empty player id is the only thing holding the
        // registration back.
        GameManager.backendid = "";
        SessionHooks.RegisterForPush!();
        Frames();
        Assert.Equal(0, Registrations);
        Assert.NotEmpty(PushClient.Token);
        // Only the part after the prefix is searched for, so a log line that shows the prefix
        // alone passes.
        Assert.DoesNotContain(LogLines, l => l.Contains(PushClient.Token[StandInIdentity.PushTokenPrefix.Length..]));
    }

    [Fact]
    public void MessagesAreOnlyLoggedAndKept()
    {
        var catcher = Hub.GetComponent<MsgCatcher>()!;
        Frames();
        PushClient.Deliver(new PushMessage("Raid", "Your base was attacked", new Dictionary<string, string> { ["kind"] = "defend" })
        {
            From = "core-isles",
        });
        Frames();
        // The stored text is the data as JSON, then the two message texts, each ending in a line
        // break. Windows line endings are normalised so the comparison holds on every platform.
        Assert.Equal("{\"kind\":\"defend\"}\nRaid\nYour base was attacked\n", catcher.lastMsg.Replace("\r\n", "\n"));
        Assert.Contains(LogLines, l => l == "Received a new message from: core-isles");
        Assert.Contains(LogLines, l => l == "kind: defend");
    }
}
