namespace CoreIsles.Game.Backend;

/// <summary>The Status texts of cloud answers; an answer without Status counts as success.</summary>
public static class StatusCodes
{
    public const string Ok = "OK";
    public const string NoCurrency = "$$";
    public const string NotNow = "!!";

    public static bool IsSuccess(string? status) => string.IsNullOrEmpty(status) || status == Ok;
}
