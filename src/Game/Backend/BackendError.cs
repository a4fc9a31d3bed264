namespace CoreIsles.Game.Backend;

/// <summary>The error of a failed backend request.</summary>
public sealed class BackendError
{
    public BackendError(int code, string message, string details, string operation)
    {
        Code = code;
        Message = message;
        Details = details;
        Operation = operation;
    }

    /// <summary>The numeric error code (1001: no such account).</summary>
    public int Code { get; }

    /// <summary>The message shown to the player.</summary>
    public string Message { get; }

    public string Details { get; }

    /// <summary>The request that failed.</summary>
    public string Operation { get; }

    /// <summary>The full report text for the log.</summary>
    public string Report => $"{Operation} failed: {Code} {Message}" + (Details.Length > 0 ? $" ({Details})" : "");

    public override string ToString() => Report;
}
