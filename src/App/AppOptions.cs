/*
 * Turns the command line into HostOptions and an optional server address, reading left to right
 * and stopping at the first bad argument. TryParse returns false both for a mistake, with a text
 * in error, and for a help request, with error empty; Program picks the exit code from that
 * difference. Defaults are set before the loop, and the parsed values are meant for use only when
 * the result is true.
 */
using System.Globalization;
using CoreIsles.Engine.Hosting;

namespace CoreIsles.App;

/// <summary>Reads the command line: --headless, --data DIR, --smoke OUT.png, --smoke-seconds N, --smoke-tour DIR, --server URL.</summary>
public static class AppOptions
{
    public const string Usage =
        "usage: CoreIsles [--headless] [--data DIR] [--smoke OUT.png] [--smoke-seconds N] [--smoke-tour DIR] [--server URL]";

    /// <param name="server">A hosted game server's address (--server); null plays on the embedded server.</param>
    public static bool TryParse(string[] args, out HostOptions options, out Uri? server, out string error)
    {
        options = new HostOptions { Title = GameInfo.Title, DataFolder = DefaultDataFolder() };
        server = null;
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Moves i past the value it takes, so the loop does not read it again as an option;
            // null when no argument is left.
            string? Value() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                case "--headless":
                    options.Headless = true;
                    break;
                case "--data":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir)) { error = "--data needs a folder"; return false; }
                    // Made absolute now, so a later change of the working directory does not move
                    // the folder.
                    options.DataFolder = Path.GetFullPath(dir);
                    break;
                case "--smoke":
                    var png = Value();
                    if (string.IsNullOrWhiteSpace(png)) { error = "--smoke needs an output file"; return false; }
                    options.SmokeScreenshot = png;
                    // Fills in only a missing length, so the order does not matter:
                    // "--smoke-seconds 5 --smoke a.png" keeps 5, while --smoke alone gives 20.
                    options.SmokeSeconds ??= 20f;
                    break;
                case "--smoke-tour":
                    var tour = Value();
                    if (string.IsNullOrWhiteSpace(tour)) { error = "--smoke-tour needs a folder"; return false; }
                    options.SmokeTour = Path.GetFullPath(tour);
                    break;
                case "--smoke-seconds":
                    // The invariant culture reads "2.5" alike on every machine; a missing value
                    // arrives as null and fails here too.
                    if (!float.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s <= 0)
                    {
                        error = "--smoke-seconds needs a positive number";
                        return false;
                    }
                    options.SmokeSeconds = s;
                    break;
                case "--server":
                    // An absolute address can also be a file path or another scheme, so the scheme
                    // is checked separately.
                    if (!Uri.TryCreate(Value(), UriKind.Absolute, out server) || server.Scheme is not ("http" or "https"))
                    {
                        error = "--server needs an http or https address";
                        return false;
                    }
                    break;
                case "--help" or "-h":
                    error = "";
                    return false;
                default:
                    error = $"unknown option '{arg}'";
                    return false;
            }
        }
        return true;
    }

    /// <summary>The user's data folder for the game.</summary>
    public static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "CoreIsles");
}
