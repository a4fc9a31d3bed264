namespace CoreIsles.Game.Backend;

/// <summary>Carries one request envelope to the backend and brings its answer envelope back.</summary>
public interface IBackendTransport
{
    /// <summary>Sends <paramref name="requestJson"/>; <paramref name="onReply"/> gets the answer text on the main loop.</summary>
    void Send(string requestJson, Action<string> onReply);
}
