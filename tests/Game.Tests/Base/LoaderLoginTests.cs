/*
 * Logs an existing account in through the booted game and its server, and checks that the home
 * base is built from the layout stored in the database. CreateAccount first makes the account
 * through the backend, signs out and writes the layout straight into the table. Loading scene 0
 * then runs the login, and the host steps the game until the base stands or the limit is reached.
 * Boot must come before all of this, since it sets up the data folder, database and server that
 * both halves share.
 */
using CoreIsles.App;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Server;
using Microsoft.Data.Sqlite;

namespace CoreIsles.Game.Tests.Base;

/// <summary>The whole road: an existing account's login on this device ends with its home base standing.</summary>
public sealed class LoaderLoginTests : IDisposable
{
    /// <summary>
    /// Gives three buildings, three walls, one grass wall and two bricks, the counts checked after
    /// the login.
    /// </summary>
    private const string Layout = "0%0|195|195%1/2|180|200/3|200|180/8|160|160%2/150|150/151|150/152|150%3/120|120%4/230|230/231|230";

    private readonly string folder = GameRoad.NewFolder("loader");
    private readonly string database;
    private readonly HeadlessHost host = new(new HostOptions { Headless = true });

    public LoaderLoginTests()
    {
        database = Path.Combine(folder, "loader.db");
        // The loader and core an earlier test left would still read alive and end the wait below before any login.
        Fresh.World();
        // A fixed clock and no opponents keep the run repeatable and leave this account as the
        // only player.
        GameApp.Boot(new HostOptions { DataFolder = folder, Headless = true }, new ServerOptions
        {
            DataFolder = folder,
            DatabasePath = database,
            Clock = () => GameRoad.Today,
            OpponentCount = 0,
        });
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    public void Dispose()
    {
        GameRoad.ForgetSession();
        GridSession.Reset();
        SaveLoad.ResetSettings();
        // Pooled connections can keep the database file open, which may stop the folder from being
        // deleted, so they are closed first.
        SqliteConnection.ClearAllPools();
        GameRoad.RemoveFolder(folder);
    }

    /// <summary>Creates this device's account with its starting state, then gives it the layout above.</summary>
    private void CreateAccount()
    {
        var ready = false;
        // ServerInitiate is called from the login's success callback because it needs the
        // signed-in session; ready is set only when both have succeeded, and an error at either
        // step throws.
        BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = SystemInfo.deviceUniqueIdentifier, CreateAccount = true },
            _ => BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" }, _ => ready = true,
                e => throw new InvalidOperationException(e.Message)),
            e => throw new InvalidOperationException(e.Message));
        Assert.True(host.RunUntil(() => ready, 5f));
        // Signed out so that the scene has to log in by itself, this time to an account that
        // already exists.
        BackendClient.SignOut();
        using var db = new SqliteConnection("Data Source=" + database);
        db.Open();
        using var update = db.CreateCommand();
        // There is no filter, so the check for one changed row also proves that exactly one player
        // exists.
        update.CommandText = "UPDATE players SET base = $base";
        update.Parameters.AddWithValue("$base", Layout);
        Assert.Equal(1, update.ExecuteNonQuery());
    }

    [Fact]
    public void An_existing_accounts_login_builds_its_home_base_from_its_layout()
    {
        CreateAccount();

        Runtime.Current.LoadSceneImmediately(0);
        // Waits for the core and for HomeBaseStands, so the checks below do not look at a
        // half-built base.
        var built = host.RunUntil(() => Loader.Core && Loader.Instance != null && Loader.Instance.HomeBaseStands, 60f);

        Assert.True(built, "no home base; pending:\n" + Runtime.Current.DescribePending());
        var loader = Loader.Instance!;
        Assert.True(GameManager.isHome);
        Assert.Equal(1, Loader.Core!.GetComponent<Building>()!.Id);
        Assert.Equal(new[] { 2, 3, 8 }, Loader.UserBuildings.Select(b => b.GetComponent<Building>()!.Id));
        Assert.Equal(3, Loader.Walls.Count);
        Assert.Single(Loader.GrassWalls);
        Assert.Equal(2, Loader.BrickWalls.Count);
        Assert.True(loader.UserActiveBase);
        Assert.Equal(Grid.CenterPos, loader.UserActiveBase!.transform.position);
        Assert.All(Loader.UserBuildings.Concat(Loader.Walls), go => Assert.Same(loader.HomeParent!.transform, go.transform.parent));
        Assert.True(loader.HomeParent!.activeInHierarchy);
        // Compared with building ids, not with a number, whatever the name suggests.
        Assert.Equal(new[] { 2, 3, 8 }, Loader.UserBuildingsCount);
        Assert.Equal(5, Loader.SelectedUserWall);

        // The pager's later moves to screen 3 keep the same objects.
        var core = Loader.Core;
        // Leaves time for later screen moves and refreshes; a rebuild in that time would replace
        // the core.
        host.Run(3f);
        Assert.Same(core, Loader.Core);
        Assert.True(core!.IsAlive);
    }
}
