namespace CoreIsles.Server.Protocol;

/// <summary>A refused request: the transaction is rolled back and the client gets the error envelope.</summary>
public sealed class ServerError : Exception
{
    public ServerError(int code, string details)
        : base(ErrorCodes.MessageOf(code))
    {
        Code = code;
        Details = details;
    }

    public int Code { get; }

    public string Details { get; }
}
