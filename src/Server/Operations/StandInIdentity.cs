using System.Text.RegularExpressions;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>
/// Credentials of the local social-network and game-services stand-ins:
/// "sn:&lt;user id&gt;[:&lt;full name&gt;]" and "gs:&lt;player id&gt;[:&lt;display name&gt;]".
/// </summary>
public static partial class StandInIdentity
{
    public const string SocialNetworkPrefix = "sn";
    public const string GameServicesPrefix = "gs";

    /// <summary>The stand-in user id and name behind a credential, or 1002.</summary>
    public static (string UserId, string Name) Parse(string credential, string prefix)
    {
        var parts = credential.Split(':', 3);
        if (parts.Length < 2 || parts[0] != prefix || !IdPattern().IsMatch(parts[1]))
            throw new ServerError(ErrorCodes.InvalidCredentials, "the token or auth code is not valid");
        var name = parts.Length == 3 ? parts[2] : "";
        if (name.Length > 64) name = name[..64];
        return (parts[1], name);
    }

    public static bool IsValidId(string id) => IdPattern().IsMatch(id);

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex IdPattern();
}
