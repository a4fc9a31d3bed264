/*
 * Runs the server host in-process for tests, reached over real HTTP on 127.0.0.1. Start builds and
 * starts the app with fixed settings, and only then constructs the fixture, because the client's
 * base address comes from the running app. Envelope makes the request text, Post sends it, and
 * Capture collects log lines in the queue that Log exposes. Disposing tears down the client, the
 * app, the SQLite pools and the folder, in that order.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace CoreIsles.Server.Host.Tests;

/// <summary>The hosted server on a loopback port the system picks, on a temporary SQLite database, with its log kept.</summary>
public sealed class HostFixture : IAsyncDisposable
{
    private readonly string folder;

    private HostFixture(WebApplication app, ConcurrentQueue<string> log, string folder)
    {
        App = app;
        Log = log;
        this.folder = folder;
        // Port 0 is replaced by the real port only once the app has started, so this constructor
        // must run after StartAsync.
        Client = new HttpClient { BaseAddress = new Uri(app.Urls.First()) };
    }

    public WebApplication App { get; }

    public HttpClient Client { get; }

    public GameServer Server => App.Services.GetRequiredService<GameServer>();

    /// <summary>Every line the host logged, with its values.</summary>
    public ConcurrentQueue<string> Log { get; }

    public static async Task<HostFixture> Start(long maxRequestBytes = 256 * 1024)
    {
        // The GUID gives each started host its own folder, so tests running side by side don't
        // share a database.
        var folder = Path.Combine(Path.GetTempPath(), "ci-host-" + Guid.NewGuid().ToString("N"));
        var settings = new HostSettings
        {
            DataFolder = folder,
            Opponents = 2,
            MaxRequestBytes = maxRequestBytes,
            DevelopmentUser = "dev",
            DevelopmentPassword = "dev-Secret-Pw",
        };
        var log = new ConcurrentQueue<string>();
        var app = HostedServer.Build(settings, ["--urls", "http://127.0.0.1:0"], b => b.Logging.AddProvider(new Capture(log)));
        await app.StartAsync();
        return new HostFixture(app, log, folder);
    }

    public async Task<(int Status, JsonElement Answer)> Post(string envelope)
    {
        using var response = await Client.PostAsync(HostedServer.Route, new StringContent(envelope, Encoding.UTF8, "application/json"));
        var text = await response.Content.ReadAsStringAsync();
        // The clone owns its data, so callers can keep the element independently of the parsed
        // document.
        return ((int)response.StatusCode, JsonDocument.Parse(text).RootElement.Clone());
    }

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the envelope. A missing
    /// session is written as null.
    /// </summary>
    public static string Envelope(string operation, object body, string? session = null) =>
        JsonSerializer.Serialize(new { operation, session, body });

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await App.DisposeAsync();
        // Pooled connections can keep the database file open after the app is gone, which would
        // block the delete on Windows. An IOException from the delete is swallowed so that cleanup
        // doesn't fail a test.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>Keeps each log line with its message and its values.</summary>
    private sealed class Capture(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // Structured values are appended beside the formatted text, as in "Code=5", so a
            // search of the log also covers values as they were passed. State without such pairs
            // adds nothing.
            var values = state is IEnumerable<KeyValuePair<string, object?>> pairs ? string.Join(" ", pairs.Select(p => $"{p.Key}={p.Value}")) : "";
            lines.Enqueue($"{logLevel} {formatter(state, exception)} {values} {exception}");
        }

        public void Dispose()
        {
        }
    }
}
