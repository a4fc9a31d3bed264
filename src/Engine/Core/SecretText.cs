namespace CoreIsles.Engine.Core;

/// <summary>How a secret (a token, a code) may appear in a log line: its first few characters only.</summary>
public static class SecretText
{
    private const int Kept = 4;

    public static string Mask(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return "(none)";
        // A readable prefix ("push-token:") is not part of the secret.
        var colon = secret.IndexOf(':');
        var keep = (colon >= 0 && colon < secret.Length / 2 ? colon + 1 : 0) + Kept;
        return secret.Length < keep + 8 ? "(hidden)" : secret[..keep] + "…";
    }
}
