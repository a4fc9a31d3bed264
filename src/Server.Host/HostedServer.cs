/*
 * Builds the web application that puts one GameServer behind HTTP, ready for the caller to run.
 * Build sets up logging, body limit and services, creates the game server, then maps the routes. A
 * POST goes through Answer, which reads the body as text, lets GameServer.Handle produce the reply
 * envelope, logs one line drawn from both and sends the envelope through Reply. Requests share the
 * one server instance and logger.
 */
namespace CoreIsles.Server.Host;

/// <summary>
/// The game server over HTTP: one POST route for the protocol's request envelope (PROTOCOL.md,
/// "Over HTTP"), a health and a readiness endpoint, JSON logs, and a stop that lets the
/// requests in flight finish.
/// </summary>
public static class HostedServer
{
    public const string Route = "/api";
    public const string HealthRoute = "/health";
    public const string ReadyRoute = "/ready";

    /// <param name="adjust">Changes the web host before it is built (tests add a log of their own).</param>
    /// <param name="configure">Changes the game server's options before it starts (tests set the clock).</param>
    public static WebApplication Build(HostSettings settings, string[] args, Action<WebApplicationBuilder>? adjust = null,
        Action<ServerOptions>? configure = null)
    {
        // The content root is the program's own folder, so configuration files are found there
        // whatever directory the process is started from.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        builder.Logging.AddJsonConsole(o =>
        {
            o.UseUtcTimestamp = true;
            o.TimestampFormat = "O";
        });
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Information);
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.AddServerHeader = false;
            k.Limits.MaxRequestBodySize = settings.MaxRequestBytes;
        });
        // This bounds how long a stop waits for requests in flight; those still running after
        // StopSeconds are cut off.
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(settings.StopSeconds));
        // The factory runs when the server is first resolved, which happens further down in Build,
        // so configure still sees the options before the server exists.
        builder.Services.AddSingleton(provider =>
        {
            var log = provider.GetRequiredService<ILoggerFactory>().CreateLogger("CoreIsles.Server");
            // The line is passed as an argument, not as the template, so braces in it are not read
            // as placeholders.
            var options = settings.ServerOptions(line => log.LogWarning("{Report}", line));
            configure?.Invoke(options);
            return new GameServer(options);
        });
        // Runs after the registrations above, so what it registers or changes comes last and can
        // override them.
        adjust?.Invoke(builder);

        var app = builder.Build();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("CoreIsles.Server.Host");
        // Resolving here creates the server during Build, so an exception from its options or
        // constructor surfaces before the application listens.
        var server = app.Services.GetRequiredService<GameServer>();
        logger.LogInformation("serving the game on {Store}", settings.StoreName());

        app.MapPost(Route, (HttpContext http) => Answer(http, server, logger, settings.MaxRequestBytes));
        app.MapGet(HealthRoute, () => Results.Text("ok"));
        // Once stopping has begun the answer is 503 without asking the server, so a balancer can
        // turn away while open requests finish.
        app.MapGet(ReadyRoute, (IHostApplicationLifetime life) =>
            !life.ApplicationStopping.IsCancellationRequested && server.Ready()
                ? Results.Text("ready")
                : Results.Text("not ready", statusCode: StatusCodes.Status503ServiceUnavailable));
        return app;
    }

    /// <summary>
    /// Only an oversized body gets its own status, 413; what Handle returns goes out with 200, and
    /// an error is told by the code inside the envelope.
    /// </summary>
    private static async Task Answer(HttpContext http, GameServer server, ILogger logger, long maxBytes)
    {
        string request;
        try
        {
            using var reader = new StreamReader(http.Request.Body, System.Text.Encoding.UTF8);
            // Kestrel enforces the body limit during this read, hence the catch around it. A
            // client that disconnects cancels the read, before Handle has run.
            request = await reader.ReadToEndAsync(http.RequestAborted);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            logger.LogWarning("refused a request of more than {Bytes} bytes", maxBytes);
            await Reply(http, StatusCodes.Status413PayloadTooLarge, GameServer.ErrorEnvelope(Protocol.ErrorCodes.BadRequest,
                $"the request is larger than {maxBytes} bytes"));
            return;
        }
        var reply = server.Handle(request);
        var line = RequestLine.Of(server, request, reply);
        logger.LogInformation("{Operation} {Function} answered {Code}", line.Operation, line.Function, line.Code);
        await Reply(http, StatusCodes.Status200OK, reply);
    }

    private static async Task Reply(HttpContext http, int status, string envelope)
    {
        // Status and content type must be set before the write, which sends the headers.
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(envelope);
    }
}
