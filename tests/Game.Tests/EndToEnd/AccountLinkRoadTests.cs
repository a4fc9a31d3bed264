/*
 * Plays two starts of the app on one GameRoad: the first creates an account and links the social
 * network, the second must reach the same player id through that link. Meanwhile a transport
 * wrapper collects secret values from requests and replies, and a log listener collects the
 * client's lines. Only at the end are the two compared, together with the server's log, so a value
 * is caught even if it was logged before it was collected.
 */
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A new player links the social network from the settings panel, chooses it for the next
/// start, and the next start of the app signs in through it into the same account. No token,
/// auth code or push token reaches the log in the clear on the way.
/// </summary>
public sealed class AccountLinkRoadTests : IDisposable
{
    private readonly GameRoad road = new("link", opponents: 2);
    private readonly List<string> logLines = new();
    private readonly HashSet<string> secrets = new();

    /// <summary>
    /// The log event outlives the test, so Dispose has to take this handler off again or later
    /// tests would keep feeding this list.
    /// </summary>
    public AccountLinkRoadTests() => Log.Written += Note;

    private void Note(LogLevel level, string line) => logLines.Add(line);

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    /// <summary>
    /// Requires the main scene, a finished first load and a hub that still passes the engine
    /// object's own truth test, so waiting on it covers the scene change too.
    /// </summary>
    private static bool HomeUp() =>
        SceneManager.GetActiveScene().buildIndex == SceneCatalog.Main && GameManager.Instance is { isFirstLoadComplete: true } hub && hub;

    private static void Press(string name) => GameRoad.Named<Button>(name).onClick.Invoke();

    /// <summary>
    /// Wraps whatever transport is current, so it has to follow road.Start, which is why the test
    /// calls it again after the second start.
    /// </summary>
    private void StartWatchingSecrets() => BackendClient.Transport = new SecretWatch(BackendClient.Transport!, secrets);

    [Fact]
    public void ALinkedSocialNetworkSignsTheNextStartIntoTheSameAccount()
    {
        road.Start();
        StartWatchingSecrets();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => GameRoad.Shown("SetUserNamePanel") != null, 20f, "the name prompt");
        road.NameThePlayer("Linker");
        RunUntil(HomeUp, 10f, "the home screen");
        // Kept to prove after the second start that the link led back to this account and did not
        // create another.
        var player = GameManager.backendid;

        Press(SettingsBuilder.OpenButton);
        road.Host.Step();
        Assert.Equal("Not Linked", GameRoad.Named<Text>("SocialNetLinkText").text);
        Press("SocialNetLinkButton");
        RunUntil(() => GameRoad.Shown(SignInDialogBuilder.AcceptButton) != null, 5f, "the social network's sign-in dialog");
        Press(SignInDialogBuilder.AcceptButton);
        RunUntil(() => GameRoad.Shown("SocialNetAccountInfoPanel") != null, 5f, "the linked account");
        Assert.Equal("ACCOUNT LINKED SUCCESSFULLY!", GameManager.NotificationDescription);
        Press("SocialNetAccountInfoPanelCloseButton");
        road.Host.Step();
        Assert.Equal("Linked", GameRoad.Named<Text>("SocialNetLinkText").text);
        // Setting the toggle is what stores the social network as the sign-in agent, which the
        // next start relies on.
        GameRoad.Named<Toggle>("SocialNetSignInToggle").isOn = true;
        Assert.Equal(SignInAgents.SocialNetwork, SaveLoad.signinagent);
        Assert.Contains("RegisterForPush", road.Calls);

        road.Start();
        StartWatchingSecrets();
        RunUntil(HomeUp, 20f, "the second start's home screen");
        Assert.Equal(player, GameManager.backendid);
        Assert.Equal(SignInAgents.SocialNetwork, SaveLoad.signinagent);
        Assert.Contains("LoginWithSocialNetwork", road.Calls);
        // Landing on the right account is not enough: a device login could reach it too, so its
        // absence is checked as well.
        Assert.DoesNotContain("LoginWithDevice", road.Calls);
        // The player stayed signed in to the social network: no dialog at this start.
        Assert.Null(GameRoad.Shown("SignInDialog"));
        Assert.Equal("Linker", GameManager.UserName);

        // Without this, an empty set would let the loop below pass without checking anything.
        Assert.NotEmpty(secrets);
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(logLines, l => l.Contains(secret, StringComparison.Ordinal));
            Assert.DoesNotContain(road.ServerLog, l => l.Contains(secret, StringComparison.Ordinal));
        }
    }

    public void Dispose()
    {
        Log.Written -= Note;
        road.Dispose();
    }

    /// <summary>Notes every access token, auth code and push token that crosses the transport, either way.</summary>
    private sealed class SecretWatch(IBackendTransport inner, HashSet<string> secrets) : IBackendTransport
    {
        private static readonly string[] Fields = { "AccessToken", "AuthCode", "DeviceToken" };

        public void Send(string requestJson, Action<string> onReply)
        {
            Collect(requestJson, "body");
            // The reply is searched before the game's callback runs, and is handed on unchanged.
            inner.Send(requestJson, reply =>
            {
                Collect(reply, "result");
                onReply(reply);
            });
        }

        private void Collect(string json, string part)
        {
            using var doc = JsonDocument.Parse(json);
            // A message without that part, such as an error reply with no result, has nothing to
            // collect.
            if (!doc.RootElement.TryGetProperty(part, out var o) || o.ValueKind != JsonValueKind.Object) return;
            // Only top-level string fields longer than 8 characters count, since short text could
            // match log lines by chance. A prefix up to the first colon is dropped: "ab:12345678"
            // is stored as "12345678", so a log line with the bare value is still found.
            foreach (var field in Fields)
                if (o.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String && v.GetString() is { Length: > 8 } s)
                    secrets.Add(s.Contains(':') ? s[(s.IndexOf(':') + 1)..] : s);
        }
    }
}
