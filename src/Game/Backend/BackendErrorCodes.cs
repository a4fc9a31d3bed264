/*
 * Names the numbers that BackendError.Code carries, so that callers can compare with a name.
 */
namespace CoreIsles.Game.Backend;

/// <summary>Error codes of the backend (the server's PROTOCOL.md); 0 is a transport failure.</summary>
public static class BackendErrorCodes
{
    /// <summary>
    /// ReadError also gives 0 when the server's error has no readable integer code, so a 0 does not
    /// prove that the server was never reached.
    /// </summary>
    public const int Transport = 0;
    public const int BadRequest = 1000;
    public const int AccountNotFound = 1001;
    public const int InvalidCredentials = 1002;
    public const int NotAllowed = 1003;
    public const int UnknownOperation = 1004;
    public const int NotSignedIn = 1005;
    public const int UnknownTitle = 1006;
    public const int AlreadyLinked = 1007;
    public const int NameNotAvailable = 1008;
    public const int InsufficientFunds = 1009;
    public const int ItemNotFound = 1010;
    public const int UnknownCloudFunction = 1011;
    public const int CloudFunctionRefused = 1012;
    public const int LastSignIn = 1013;
    public const int PlayerNotFound = 1014;
    public const int Internal = 1099;
}
