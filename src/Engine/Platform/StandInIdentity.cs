using System.Security.Cryptography;
using System.Text;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// The local identities of the stand-in clients, derived from the device id so a second
/// start finds the same ones, and the text forms of their tokens. A server that accepts
/// stand-in sign-ins reads the user or player id back with the Try methods.
/// </summary>
public static class StandInIdentity
{
    /// <summary>Social-network access token: this prefix, then the user id.</summary>
    public const string SocialTokenPrefix = "sn:";

    /// <summary>Game-services server auth code: this prefix, then the player id.</summary>
    public const string GameServicesCodePrefix = "gs:";

    public const string PushTokenPrefix = "push-token:";

    public const string DisplayName = "Desktop Player";

    /// <summary>15 digits, as social-network user ids are.</summary>
    public static string SocialUserId => Digits("social", 15);

    /// <summary>"g" and 20 digits, as game-service player ids are.</summary>
    public static string GameServicesPlayerId => "g" + Digits("game-services", 20);

    public static string SocialToken(string userId) => SocialTokenPrefix + userId;

    public static string ServerAuthCode(string playerId) => GameServicesCodePrefix + playerId;

    public static string PushToken => PushTokenPrefix + Convert.ToHexString(Hash("push")).ToLowerInvariant()[..32];

    public static bool TryParseSocialToken(string? token, out string userId) => TryStrip(token, SocialTokenPrefix, out userId);

    public static bool TryParseServerAuthCode(string? code, out string playerId) => TryStrip(code, GameServicesCodePrefix, out playerId);

    private static bool TryStrip(string? text, string prefix, out string id)
    {
        id = "";
        if (text == null || !text.StartsWith(prefix, StringComparison.Ordinal)) return false;
        id = text[prefix.Length..];
        return id.Length > 0 && id.All(char.IsAsciiLetterOrDigit);
    }

    private static byte[] Hash(string purpose) =>
        SHA256.HashData(Encoding.UTF8.GetBytes($"{SystemInfo.deviceUniqueIdentifier}:{purpose}"));

    private static string Digits(string purpose, int count)
    {
        var bytes = Hash(purpose);
        var text = new StringBuilder(count);
        for (var i = 0; text.Length < count; i++) text.Append((char)('0' + bytes[i % bytes.Length] % 10));
        if (text[0] == '0') text[0] = '1';
        return text.ToString();
    }
}
