using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;

namespace CoreIsles.Engine;

public static partial class Application
{
    private const int MaxUrlLength = 2048;

    /// <summary>Hands a checked web address to the desktop; tests replace it to see what would open.</summary>
    public static Action<string> UrlOpener { get; set; } = DesktopUrlOpener.Open;

    /// <summary>Opens a web page. Only http and https addresses go out; anything else is refused and logged.</summary>
    public static void OpenURL(string? url)
    {
        if (!IsOpenableUrl(url))
        {
            Log.Warning($"Refused to open the address '{Printable(url)}': only http and https pages open");
            return;
        }
        var address = new Uri(url!, UriKind.Absolute).AbsoluteUri;
        Log.Info($"Opening {address}");
        try { UrlOpener(address); }
        catch (Exception e) { Log.Warning($"Could not open {address}: {e.Message}"); }
    }

    /// <summary>True for an absolute http or https address with a host and no spaces or control characters.</summary>
    public static bool IsOpenableUrl(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > MaxUrlLength) return false;
        foreach (var ch in url)
            if (char.IsWhiteSpace(ch) || char.IsControl(ch)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        return (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;
    }

    private static string Printable(string? text)
    {
        if (text == null) return "";
        var cut = text.Length > 120 ? text[..120] + "…" : text;
        return new string(cut.Select(ch => char.IsControl(ch) ? '?' : ch).ToArray());
    }
}
