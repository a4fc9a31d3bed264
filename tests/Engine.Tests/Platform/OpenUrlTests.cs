/*
 * Checks which addresses Application hands to its opener, how a failing opener is treated, and how
 * screenshot requests are queued for the host. The opener and the log event are static, so the
 * tests that replace or subscribe to them put them back in a finally block.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Platform;

public class OpenUrlTests
{
    /// <summary>
    /// The scheme is matched without regard to case and a host is required. Spaces, line breaks and
    /// leading options are refused, so such text does not reach the opener.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/profile?id=42", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("fb://profile/123", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n--help", false)]
    [InlineData("-e https://example.org", false)]
    [InlineData("https:///nohost", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_addresses_reach_the_opener(string? url, bool opens)
    {
        Fresh.World();
        var previous = Application.UrlOpener;
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        try { Application.OpenURL(url); }
        finally { Application.UrlOpener = previous; }
        // The public check and the real call must agree on every case.
        Assert.Equal(opens, Application.IsOpenableUrl(url));
        Assert.Equal(opens ? 1 : 0, opened.Count);
    }

    [Fact]
    public void A_failing_opener_is_logged_not_thrown()
    {
        Fresh.World();
        var previous = Application.UrlOpener;
        var warnings = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Warning) warnings.Add(line);
        }
        Application.UrlOpener = _ => throw new InvalidOperationException("no browser");
        Log.Written += Note;
        try
        {
            var thrown = Record.Exception(() => Application.OpenURL("https://example.org"));
            Assert.Null(thrown);
        }
        finally
        {
            Log.Written -= Note;
            Application.UrlOpener = previous;
        }
        // The log shows the parsed form of the address, hence the slash after the host that the
        // call did not have.
        Assert.Equal("Could not open https://example.org/: no browser", Assert.Single(warnings));
    }

    [Fact]
    public void Screenshot_requests_are_kept_for_the_host_under_the_data_folder()
    {
        using var folder = new PlatformTestFolder();
        // Empties the static queue first, so that requests left by earlier tests do not break
        // Single below.
        Application.TakeScreenshotRequests();
        Application.CaptureScreenshot("screenshot_0.png");
        var taken = Application.TakeScreenshotRequests();
        Assert.Equal(Path.Combine(folder.Path, "screenshot_0.png"), taken.Single());
        Assert.Empty(Application.ScreenshotRequests);
    }
}
