namespace CoreIsles.Game.Backend;

/// <summary>The answer of a cloud-function call: its function result as JSON text.</summary>
public sealed class CloudCallResult
{
    public string FunctionName = "";

    /// <summary>The function's result as JSON text ("null" when it returned nothing; a bare integer for "AddFriend").</summary>
    public string FunctionResult = "null";

    /// <summary>Reads the function result into an answer record (exact-case keys, absent keys left at their defaults).</summary>
    public T Read<T>() where T : new() => BackendJson.Read<T>(FunctionResult);
}
