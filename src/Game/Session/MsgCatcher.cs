using System.Text;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>
/// Listens to the push-messaging client on the session hub's object and registers the device's
/// token with the backend once both the token and the player id are known. Received messages
/// are only logged. The token is a device credential: logs show only its start.
/// </summary>
public sealed class MsgCatcher : Component
{
    public const string ConfirmationText = "Push notifications registered successfully";

    public string pushToken = "";
    public string backendId = "";
    public string lastMsg = "";

    protected override void Awake() => SessionHooks.RegisterForPush = RegisterForPush;

    protected override void Start()
    {
        PushClient.TokenReceived += OnTokenReceived;
        PushClient.MessageReceived += OnMessageReceived;
        PushClient.Start();
    }

    protected override void OnDestroy()
    {
        PushClient.TokenReceived -= OnTokenReceived;
        PushClient.MessageReceived -= OnMessageReceived;
        if (SessionHooks.RegisterForPush?.Target == this) SessionHooks.RegisterForPush = null;
    }

    public void OnTokenReceived(string token)
    {
        Log.Info("Received Registration Token: " + SecretText.Mask(token));
        pushToken = token;
        RegisterForPush();
    }

    /// <summary>Registers the token for the signed-in player; nothing while either is missing.</summary>
    public void RegisterForPush()
    {
        backendId = GameManager.backendid;
        if (string.IsNullOrEmpty(pushToken) || string.IsNullOrEmpty(backendId)) return;
        BackendClient.RegisterForPush(new PushRegistrationRequest
        {
            DeviceToken = pushToken,
            SendConfirmation = true,
            ConfirmationMessage = ConfirmationText,
        }, _ => Log.Info("Push registration succeeded"), error => Log.Warning(error.Report));
    }

    public void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a new message from: " + message.From);
        var lines = new StringBuilder();
        if (message.Data.Count > 0)
        {
            var json = JsonSerializer.Serialize(message.Data);
            Log.Info("data: " + json);
            lines.AppendLine(json);
            foreach (var (key, value) in message.Data) Log.Info($"{key}: {value}");
        }
        if (message.HasNotification)
        {
            Log.Info("title: " + message.Title);
            Log.Info("body: " + message.Body);
            lines.AppendLine(message.Title).AppendLine(message.Body);
        }
        lastMsg = lines.ToString();
    }
}
