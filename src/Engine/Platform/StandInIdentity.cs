using System.Security.Cryptography;
using System.Text;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// The ids of the stand-in clients' local identities, derived from the device id so a second
/// start finds the same ones, and the push token of this device.
/// </summary>
public static class StandInIdentity
{
    public const string PushTokenPrefix = "push-token:";

    public const string DisplayName = "Desktop Player";

    /// <summary>15 digits, as social-network user ids are.</summary>
    public static string SocialUserId => Digits("social", 15);

    /// <summary>"g" and 20 digits, as game-service player ids are.</summary>
    public static string GameServicesPlayerId => "g" + Digits("game-services", 20);

    public static string PushToken => PushTokenPrefix + Convert.ToHexString(Hash("push")).ToLowerInvariant()[..32];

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
