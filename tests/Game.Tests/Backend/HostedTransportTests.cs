using System.Net;
using System.Net.Sockets;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Server.Host;
using Microsoft.AspNetCore.Builder;

namespace CoreIsles.Game.Tests.Backend;

/// <summary>
/// The app's own road to a hosted server: the backend client over <see cref="HttpTransport.Send"/>
/// against a real server on a loopback port, its answers waiting for the main loop.
/// </summary>
public sealed class HostedTransportTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ci-transport-" + Guid.NewGuid().ToString("N"));
    private readonly WebApplication host;

    public HostedTransportTests()
    {
        Fresh.World();
        host = HostedServer.Build(new HostSettings { DataFolder = folder, Opponents = 0 }, ["--urls", "http://127.0.0.1:0"]);
        host.StartAsync().GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        BackendClient.Transport = null;
        BackendClient.SignOut();
        host.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)host).Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, true); } catch (IOException) { }
        Runtime.Reset();
    }

    /// <summary>A loopback address where nothing listens: a port the system gave out and took back.</summary>
    private static Uri Nowhere()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}");
    }

    /// <param name="waits">The transport of a headless run, whose send returns with the answer queued.</param>
    [Theory]
    [InlineData(true, true, null, false)]
    [InlineData(true, false, 1001, false)]
    [InlineData(false, true, BackendErrorCodes.Transport, false)]
    [InlineData(true, true, null, true)]
    [InlineData(false, true, BackendErrorCodes.Transport, true)]
    public void ALoginsAnswerArrivesOnTheMainLoop(bool reachable, bool create, int? code, bool waits)
    {
        using var http = new HttpTransport(reachable ? new Uri(host.Urls.First()) : Nowhere()) { WaitsForAnswers = waits };
        BackendClient.Transport = http;
        var mainThread = Environment.CurrentManagedThreadId;
        LoginOutcome? outcome = null;
        BackendError? error = null;
        var deliveredOn = -1;
        BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "device-" + Guid.NewGuid().ToString("N"), CreateAccount = create },
            o => (outcome, deliveredOn) = (o, Environment.CurrentManagedThreadId),
            e => (error, deliveredOn) = (e, Environment.CurrentManagedThreadId));
        if (waits) Assert.Equal(1, MainLoop.Pending);

        // The transport's own deadline bounds this wait: every request ends in an answer or a connection error.
        SpinWait.SpinUntil(() => MainLoop.Pending > 0 || Volatile.Read(ref deliveredOn) != -1);
        Assert.True(outcome == null && error == null, "the answer came before the main loop ran");
        Runtime.Current.Step(0.02f);

        Assert.Equal(mainThread, deliveredOn);
        if (code == null)
        {
            Assert.True(outcome!.NewlyCreated);
            Assert.Equal(outcome.PlayerId, BackendClient.PlayerId);
            Assert.NotEmpty(outcome.SessionTicket);
            return;
        }
        Assert.Null(outcome);
        Assert.Equal(code, error!.Code);
        Assert.Equal("LoginWithDevice", error.Operation);
        if (!reachable) Assert.Equal(HttpTransport.NoAnswer, error.Message);
        Assert.Null(BackendClient.PlayerId);
    }
}
