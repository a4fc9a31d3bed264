using System.Diagnostics;

namespace CoreIsles.Bench;

/// <summary>Hosted server processes on loopback ports, all on one PostgreSQL database; stopped as a host is stopped.</summary>
internal sealed class LoadHosts : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(30);

    private readonly List<Process> processes = new();

    public LoadHosts(string postgres, IReadOnlyList<int> ports, int opponents)
    {
        var dll = HostProgram();
        foreach (var port in ports)
        {
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { dll, "--urls", $"http://127.0.0.1:{port}", "--opponents", opponents.ToString(System.Globalization.CultureInfo.InvariantCulture) },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // The connection string travels in the environment, never on a command line.
            start.Environment["COREISLES_POSTGRES"] = postgres;
            start.Environment["Logging__LogLevel__CoreIsles.Server.Host"] = "Warning";
            var process = Process.Start(start) ?? throw new InvalidOperationException("the hosted server did not start");
            process.OutputDataReceived += (_, e) => Echo(port, e.Data);
            process.ErrorDataReceived += (_, e) => Echo(port, e.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            processes.Add(process);
            Urls.Add(new Uri($"http://127.0.0.1:{port}/"));
        }
    }

    public List<Uri> Urls { get; } = new();

    /// <summary>Waits until every server answers its readiness route.</summary>
    public async Task WaitUntilReady()
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        var clock = Stopwatch.StartNew();
        foreach (var url in Urls)
        {
            while (true)
            {
                if (clock.Elapsed > StartLimit) throw new TimeoutException($"{url} was not ready within {StartLimit.TotalSeconds} s");
                if (processes.Any(p => p.HasExited)) throw new InvalidOperationException("a hosted server stopped while starting");
                try
                {
                    using var answer = await client.GetAsync(new Uri(url, "ready"));
                    if (answer.IsSuccessStatusCode) break;
                }
                catch (HttpRequestException)
                {
                }
                catch (TaskCanceledException)
                {
                }
                await Task.Delay(200);
            }
        }
    }

    /// <summary>Asks each server to stop (as a host's stop signal does), and ends one that does not.</summary>
    public void Dispose()
    {
        foreach (var process in processes.Where(p => !p.HasExited))
            Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])?.WaitForExit();
        foreach (var process in processes)
        {
            if (!process.WaitForExit(StopLimit)) process.Kill();
            process.Dispose();
        }
    }

    /// <summary>The built hosted server beside this bench in the repository.</summary>
    private static string HostProgram()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "CoreIsles.sln"))) dir = dir.Parent;
        if (dir == null) throw new InvalidOperationException("the repository is not above the bench");
        var dll = Path.Combine(dir.FullName, "src", "Server.Host", "bin", "Release", "net10.0", "CoreIsles.Server.Host.dll");
        return File.Exists(dll) ? dll : throw new InvalidOperationException($"build the hosted server first: {dll} is missing");
    }

    private static void Echo(int port, string? line)
    {
        // Only what goes wrong: failed requests (cut settlement claims are expected here: the
        // simulated players claim loot at once).
        if (line != null && line.Contains("request failed", StringComparison.Ordinal))
            Console.Error.WriteLine($"  [{port}] {line}");
    }
}
