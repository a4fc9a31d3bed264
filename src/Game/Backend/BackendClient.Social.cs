/*
 * Sends the requests for friends, news, server time, player reports, push registration and cloud
 * functions. Each method hands its record to Send, which later runs one of the two callbacks.
 * ExecuteCloudScript alone passes its own reader, ReadCloudResult, since a function's result can
 * have any JSON shape and is kept as text until CloudCallResult.Read parses it.
 */
using System.Text.Json;

namespace CoreIsles.Game.Backend;

public static partial class BackendClient
{
    public static void GetFriendsList(FriendsListRequest request, Action<FriendsListResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetFriendsList", request, onSuccess, onError);

    public static void GetTitleNews(NewsRequest request, Action<NewsResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetTitleNews", request, onSuccess, onError);

    public static void GetTime(EmptyRequest request, Action<TimeResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetTime", request, onSuccess, onError);

    public static void ReportPlayer(ReportPlayerRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("ReportPlayer", request, onSuccess, onError);

    public static void RegisterForPush(PushRegistrationRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("RegisterForPush", request, onSuccess, onError);

    /// <summary>Calls a cloud function by name; the answer's function result arrives as JSON text.</summary>
    public static void ExecuteCloudScript(CloudCallRequest request, Action<CloudCallResult>? onSuccess, Action<BackendError>? onError) =>
        Send("ExecuteCloudScript", request, onSuccess, onError, ReadCloudResult);

    /// <summary>
    /// A result that is not an object, or lacks a key, leaves the defaults of CloudCallResult, so
    /// FunctionResult is then the text "null".
    /// </summary>
    private static CloudCallResult ReadCloudResult(JsonElement result)
    {
        var answer = new CloudCallResult();
        if (result.ValueKind != JsonValueKind.Object) return answer;
        if (result.TryGetProperty("FunctionName", out var name) && name.ValueKind == JsonValueKind.String) answer.FunctionName = name.GetString()!;
        // GetRawText keeps the JSON as it was sent: an object stays an object's text and a string
        // keeps its quotes. Reading by type would refuse anything but a JSON string for this
        // field.
        if (result.TryGetProperty("FunctionResult", out var value)) answer.FunctionResult = value.GetRawText();
        return answer;
    }
}
