using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// Stand-in of the push-messaging client: after <see cref="Start"/> it raises a device token
/// (the same on every start of this device), and a listener that subscribes once the token is
/// known hears it too; messages delivered to it are passed on. Events run on the main loop.
/// </summary>
public static class PushClient
{
    private static Action<string>? tokenReceived;

    public static event Action<string>? TokenReceived
    {
        add
        {
            tokenReceived += value;
            if (value == null || Token.Length == 0) return;
            MainLoop.Post(() =>
            {
                if (tokenReceived?.GetInvocationList().Contains(value) == true) value(Token);
            });
        }
        remove => tokenReceived -= value;
    }

    public static event Action<PushMessage>? MessageReceived;

    public static bool IsStarted { get; private set; }

    /// <summary>The token once it has been raised; empty before.</summary>
    public static string Token { get; private set; } = "";

    /// <summary>Messages delivered so far, oldest first.</summary>
    public static IReadOnlyList<PushMessage> Received => received;

    private static readonly List<PushMessage> received = new();

    /// <summary>Registers with the stand-in service; the token arrives on the next frame.</summary>
    public static void Start()
    {
        if (IsStarted) return;
        IsStarted = true;
        MainLoop.Post(() =>
        {
            Token = StandInIdentity.PushToken;
            Log.Info("Push: device token received");
            tokenReceived?.Invoke(Token);
        });
    }

    /// <summary>Delivers a message as the service would (the local server or a test calls this).</summary>
    public static void Deliver(PushMessage message) => MainLoop.Post(() =>
    {
        if (!IsStarted) return;
        received.Add(message);
        MessageReceived?.Invoke(message);
    });

    /// <summary>Back to not started, with no listeners (tests).</summary>
    public static void Reset()
    {
        IsStarted = false;
        Token = "";
        received.Clear();
        tokenReceived = null;
        MessageReceived = null;
    }
}
