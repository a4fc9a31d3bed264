using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// Two players on two devices and one embedded server: a friend request asked, found and accepted,
/// then messages both ways, one of them arriving while the receiver's list is being taken in.
/// </summary>
public sealed class FriendsAndMessagesRoadTests : IDisposable
{
    private readonly GameRoad road = new("friends", opponents: 2);
    private readonly string alphaDevice, bravoDevice;

    public FriendsAndMessagesRoadTests()
    {
        alphaDevice = Path.Combine(road.Folder, "alpha");
        bravoDevice = Path.Combine(road.Folder, "bravo");
    }

    public void Dispose() => road.Dispose();

    private void RunUntil(Func<bool> done, string what) => road.RunUntil(done, 20f, what);

    private static SocialManager Social => GameManager.Instance!.SocialManager!.GetComponent<SocialManager>()!;

    private void Press(string name)
    {
        RunUntil(() => GameRoad.Shown(name) != null, "the button " + name);
        GameRoad.ShownButton(name).Press();
        road.Host.Step();
    }

    /// <summary>Starts the device's app and reaches its home base, making and naming the account on the first start.</summary>
    private void Start(string device, string name)
    {
        var first = !Directory.Exists(device);
        road.Start(device);
        if (first)
        {
            road.WaitForAccountOffer();
            GameRoad.CreateAccount();
        }
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, "the home base");
        road.Host.Run(1f);
        if (first) road.NameThePlayer(name);
        Assert.Equal(name, GameManager.UserName);
    }

    private void OpenSocial()
    {
        GameRoad.Named<Toggle>("PageToggle4").isOn = true;
        RunUntil(() => GameManager.Instance!.SocialManager!.activeInHierarchy && Social.isActiveAndEnabled, "the social screen");
        road.Host.Run(0.5f);
    }

    private static string Thread(string partner) => SaveLoad.Messages is { } store && store.TryGetValue(partner, out var t) ? t : "";

    private static List<(string Kind, string Body)> Stored(string partner) =>
        ThreadText.InTimeOrder(ThreadText.Entries(Thread(partner))).Select(e => (e.Kind, e.Body)).ToList();

    private static List<string> Bubbles() =>
        Social.Threads.Where(b => b).Select(b => b.GetComponent<MessageThread>()!)
            .Select(t => t.BodyTypes[1].activeSelf ? "s:" + t.SentBody!.text : "r:" + t.ReceivedBody!.text).ToList();

    private void Write(string text)
    {
        GameRoad.Named<InputField>("MessageInput").text = text;
        Press("SendButton");
        RunUntil(() => GameManager.NotificationDescription == "Your message has been sent!", "the sent message");
        GameManager.NotificationDescription = "";
    }

    /// <summary>A request straight to the server, with another device's session.</summary>
    private JsonElement Raw(string operation, object body, string? ticket)
    {
        var envelope = new JsonObject { ["operation"] = operation, ["session"] = ticket, ["body"] = JsonSerializer.SerializeToNode(body) };
        var answer = JsonDocument.Parse(road.Server.Handle(envelope.ToJsonString())).RootElement.Clone();
        Assert.True(answer.TryGetProperty("result", out var result), $"{operation}: {answer}");
        return result;
    }

    [Fact]
    public void TwoPlayersBecomeFriendsAndWriteBothWaysWithoutLosingAMessage()
    {
        Start(bravoDevice, "Bravo");

        // Alpha finds Bravo by name and asks.
        Start(alphaDevice, "Alpha");
        OpenSocial();
        Press("FriendsButton");
        GameRoad.Named<InputField>("SearchFriendInput").text = "Bravo";
        Press("SearchFriendButton");
        Press("AddSearchFriendButton");
        RunUntil(() => GameManager.NotificationDescription == "YOUR FRIEND REQUEST HAS BEEN SENT!", "the friend request");

        // Bravo sees the request, accepts it from its card and has Alpha as a friend at once; then writes first.
        Start(bravoDevice, "Bravo");
        OpenSocial();
        Assert.True(Social.NewFriendRequestsNotificationObj!.activeSelf);
        Press("FriendsButton");
        RunUntil(() => Social.FriendRequestsObjs.Count == 1, "the request row");
        Social.FriendRequestsObjs[0].GetComponent<Button>()!.Press();
        Press("AcceptButton");
        RunUntil(() => Social.Friends.Count == 1, "the new friend's row");
        Assert.DoesNotContain(Social.FriendRequestsObjs, r => r);
        Assert.Equal("Alpha", Social.Friends[0].GetComponent<ProfileViewer>()!.UserName);
        RunUntil(() => Social.UserFriends.ContainsKey("Alpha"), "the friends table");
        Social.Friends[0].GetComponent<Button>()!.Press();
        Press("MessageButton");
        RunUntil(() => Social.ThreadPanel!.activeInHierarchy && Social.targetplayerName == "Alpha", "the new thread");
        Write("Hello Alpha");
        Assert.Equal(new[] { ("s", "Hello Alpha") }, Stored("Alpha"));

        // Alpha reads and answers; Bravo's next message reaches the server while Alpha's list is being taken in.
        Start(alphaDevice, "Alpha");
        var bravoId = File.ReadAllText(Path.Combine(bravoDevice, SystemInfo.DeviceIdFileName)).Trim();
        var bravoTicket = Raw("LoginWithDevice", new { TitleId = BackendClient.TitleId, DeviceId = bravoId }, null).GetProperty("SessionTicket").GetString();
        var alphaId = GameManager.backendid;
        var inner = BackendClient.Transport!;
        var interposed = false;
        BackendClient.Transport = new BeforeRemoval(inner, () =>
        {
            if (interposed) return;
            interposed = true;
            Raw("ExecuteCloudScript", new { FunctionName = "SendMsg", FunctionParameter = new { ReceiverId = alphaId, Body = "Are you there?" } },
                bravoTicket);
        });
        // The profile page takes in the inbox; the late message reaches the server before the drop and stays there.
        OpenSocial();
        RunUntil(() => interposed && Stored("Bravo").Count == 1, "the first import");
        road.Host.Run(0.5f);
        Assert.Equal(new[] { ("r", "Hello Alpha") }, Stored("Bravo"));
        var inbox = Raw("GetUserData", new { Keys = new[] { "msgs" } }, BackendClient.SessionTicket).GetProperty("Data");
        Assert.Equal("Are you there?", inbox.GetProperty("msgs").GetProperty("Value").GetString()!.Split('%')[5]);

        // The message list reads the inbox again and takes the late one in.
        Press("MessagesButton");
        RunUntil(() => Stored("Bravo").Count == 2, "the late message");
        Social.MessageObjs["Bravo"].GetComponent<Button>()!.Press();
        road.Host.Step();
        Assert.Equal(new[] { "r:Hello Alpha", "r:Are you there?" }, Bubbles());
        Write("Hi Bravo");
        Assert.Equal(new[] { "r:Hello Alpha", "r:Are you there?", "s:Hi Bravo" }, Bubbles());

        // Opened again and again, the list keeps each message once, and the server's inbox is empty.
        Social.Back();
        Social.Back();
        OpenSocial();
        Press("MessagesButton");
        road.Host.Run(1f);
        Assert.Equal(new[] { ("r", "Hello Alpha"), ("r", "Are you there?"), ("s", "Hi Bravo") }, Stored("Bravo"));
        inbox = Raw("GetUserData", new { Keys = new[] { "msgs" } }, BackendClient.SessionTicket).GetProperty("Data");
        Assert.False(inbox.TryGetProperty("msgs", out _), inbox.ToString());

        // Bravo's device holds what Bravo wrote in the app and what Alpha answered.
        Start(bravoDevice, "Bravo");
        OpenSocial();
        Press("MessagesButton");
        RunUntil(() => Stored("Alpha").Count == 2, "Alpha's answer");
        Social.MessageObjs["Alpha"].GetComponent<Button>()!.Press();
        road.Host.Step();
        Assert.Equal(new[] { "s:Hello Alpha", "r:Hi Bravo" }, Bubbles());
    }

    /// <summary>Runs <paramref name="before"/> just before the first request to drop inbox records reaches the server.</summary>
    private sealed class BeforeRemoval(IBackendTransport inner, Action before) : IBackendTransport
    {
        public void Send(string requestJson, Action<string> onReply)
        {
            if (requestJson.Contains("\"RemoveMsgs\"", StringComparison.Ordinal)) before();
            inner.Send(requestJson, onReply);
        }
    }
}
