namespace CoreIsles.Game.Backend;

/// <summary>A cloud function call by name; FunctionParameter is written with its fields in declared order.</summary>
public sealed class CloudCallRequest
{
    public string FunctionName = "";
    public object? FunctionParameter;
    public bool GeneratePlayStreamEvent;
}
