/*
 * Runs the static BackendClient against an in-process GameServer that has a temporary database.
 * The constructor resets the runtime, signs out and installs the transport, because static client
 * state would otherwise carry over from one test to the next; Dispose takes it down again.
 * Requests go through Await or AwaitError, which start the call, check that no callback has fired
 * yet and then step the runtime until one does. The callbacks assert that they run inside a frame.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.Backend;

/// <summary>The client library against a real embedded server on a temporary database.</summary>
public sealed class BackendClientTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test instance its own folder, so no accounts are left over from another
    /// run.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ci-client-" + Guid.NewGuid().ToString("N"));
    private readonly GameServer server;
    private readonly List<string> events = new();

    public BackendClientTests()
    {
        Runtime.Reset();
        // The server's clock stands still at a fixed UTC time, so its answers do not depend on
        // when the test runs.
        server = new GameServer(new ServerOptions
        {
            DatabasePath = Path.Combine(folder, "client.db"),
            Clock = () => new DateTime(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc),
            OpponentCount = 2,
        });
        BackendClient.SignOut();
        BackendClient.Transport = new InProcessTransport(server.Handle);
    }

    /// <summary>
    /// Returns the answer, or fails the test with the error's report. The class constraint lets
    /// null stand for "not answered yet".
    /// </summary>
    private T Await<T>(Action<Action<T>, Action<BackendError>> call) where T : class
    {
        T? answer = null;
        BackendError? failure = null;
        call(a => { Assert.True(Runtime.Current.InFrame); answer = a; }, e => { Assert.True(Runtime.Current.InFrame); failure = e; });
        // The call has returned by now, yet neither callback may have run: delivery has to wait
        // for a step, however quickly the server answers.
        Assert.Null(answer);
        Assert.Null(failure);
        // Steps at most five frames and stops at the first callback, so a lost answer fails the
        // test and does not hang it.
        for (var frame = 0; frame < 5 && answer == null && failure == null; frame++) Runtime.Current.Step(1 / 60f);
        Assert.True(failure == null, failure?.Report);
        return answer ?? throw new Xunit.Sdk.XunitException("no answer within five frames");
    }

    private BackendError AwaitError<T>(Action<Action<T>, Action<BackendError>> call)
    {
        BackendError? failure = null;
        // An unexpected success is only noted here; the Assert.Empty after the loop turns it into
        // a failure before the missing error is reported.
        call(_ => events.Add("success"), e => { Assert.True(Runtime.Current.InFrame); failure = e; });
        Assert.Null(failure);
        for (var frame = 0; frame < 5 && failure == null; frame++) Runtime.Current.Step(1 / 60f);
        Assert.Empty(events);
        return failure ?? throw new Xunit.Sdk.XunitException("no error within five frames");
    }

    [Fact]
    public void LogsInAndFetchesTheWholeStateOnlyDuringFrames()
    {
        // Without CreateAccount an unknown device is refused and no session starts. The second
        // login uses the same device id with the flag set, so it has to report a new account.
        var unknown = AwaitError<LoginOutcome>((ok, err) =>
            BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "phone-1" }, ok, err));
        Assert.Equal(BackendErrorCodes.AccountNotFound, unknown.Code);
        Assert.False(BackendClient.IsSignedIn);

        var outcome = Await<LoginOutcome>((ok, err) => BackendClient.LoginWithDevice(new DeviceLoginRequest
        {
            DeviceId = "phone-1",
            DeviceModel = "Desk",
            CreateAccount = true,
            InfoRequest = new InfoRequest { GetTitleData = true, GetUserAccountInfo = true },
        }, ok, err));
        Assert.True(outcome.NewlyCreated);
        Assert.Equal(outcome.PlayerId, BackendClient.PlayerId);
        Assert.Equal("0.1", outcome.InfoPayload.TitleData["Version"]);
        Assert.Equal("phone-1", outcome.InfoPayload.AccountInfo!.DeviceId);

        Await<CloudCallResult>((ok, err) => BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" }, ok, err));
        var result = Await<CloudCallResult>((ok, err) => BackendClient.ExecuteCloudScript(
            new CloudCallRequest { FunctionName = "ServerUpdates", GeneratePlayStreamEvent = false }, ok, err));
        var state = result.Read<GameManager.ServerUpdateObject>();
        // Packed text: base index 0, the core at 195, 195, then a section of type 1, which
        // BaseLayout reads as buildings.
        Assert.StartsWith("0%0|195|195%1/", state.BaseData);
        Assert.Equal(4, state.Chests.Split('|').Length);
        Assert.Equal(5, state.Army.Split('|').Length);
        Assert.True(state.UserCurrency["MM"] > 0);
        Assert.Contains(state.UserInventory, i => i.ItemId == "1" && i.ItemClass == "0" && i.CustomData["lvl"] == "1");
        Assert.Contains(state.Stats, s => s.StatisticName == "Trophies");
    }

    [Fact]
    public void RequestsWithoutASessionOrTransportFailOnTheMainLoop()
    {
        // Nobody has logged in during this test, and the refusal still has to arrive in a frame.
        // The report names the operation that failed.
        var unsigned = AwaitError<UserDataResult>((ok, err) => BackendClient.GetUserData(new UserDataRequest(), ok, err));
        Assert.Equal(BackendErrorCodes.NotSignedIn, unsigned.Code);
        Assert.Contains("GetUserData", unsigned.Report);

        BackendClient.Transport = null;
        // There is still no session, but with the transport gone this request has to report the
        // transport error.
        var offline = AwaitError<TimeResult>((ok, err) => BackendClient.GetTime(new EmptyRequest(), ok, err));
        Assert.Equal(BackendErrorCodes.Transport, offline.Code);
    }

    [Fact]
    public void AnUnknownCloudFunctionArrivesAsABackendError()
    {
        // Signs in first, so that the error below concerns the function name and not a missing
        // session.
        Await<LoginOutcome>((ok, err) => BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "p2", CreateAccount = true }, ok, err));
        var error = AwaitError<CloudCallResult>((ok, err) =>
            BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "NoSuchThing", GeneratePlayStreamEvent = true }, ok, err));
        Assert.Equal(BackendErrorCodes.UnknownCloudFunction, error.Code);
    }

    public void Dispose()
    {
        BackendClient.Transport = null;
        BackendClient.SignOut();
        server.Dispose();
        // Pooled SQLite connections can keep the database file open after the server is disposed,
        // which on some systems blocks the delete below.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        // A folder that is still locked or was never created raises an IOException, which should
        // not fail a finished test.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
