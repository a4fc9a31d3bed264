/*
 * Checks the ways to log in: by device, through the two outside identities, and with the
 * development credentials. The account tests share one pattern: a login without CreateAccount
 * fails with 1001 while the identity is unknown, a login with it creates the account, and a later
 * one must find the same PlayerId. Most tests use TestServer; the last builds a GameServer itself,
 * because it needs options without development credentials.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

public class LoginTests
{
    [Fact]
    public void DeviceLoginAsksForCreationThenFindsTheSameAccount()
    {
        using var s = new TestServer(seed: false);
        var unknown = s.Call("LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "dev-1", CreateAccount = false });
        Assert.Equal(1001, TestServer.ErrorCode(unknown));

        var created = s.Ok("LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "dev-1", CreateAccount = true });
        Assert.True(created.GetProperty("NewlyCreated").GetBoolean());

        // The account must be found without permission to create one. InfoRequest asks for the
        // account data to come along in InfoPayload.
        var again = s.Ok("LoginWithDevice", new
        {
            TitleId = TestServer.Title,
            DeviceId = "dev-1",
            CreateAccount = false,
            InfoRequest = new { GetUserAccountInfo = true, GetPlayerProfile = true },
        });
        Assert.False(again.GetProperty("NewlyCreated").GetBoolean());
        Assert.Equal(created.GetProperty("PlayerId").GetString(), again.GetProperty("PlayerId").GetString());
        // Each login gets a session ticket of its own, although the account is the same.
        Assert.NotEqual(created.GetProperty("SessionTicket").GetString(), again.GetProperty("SessionTicket").GetString());
        Assert.Equal("dev-1", again.GetProperty("InfoPayload").GetProperty("AccountInfo").GetProperty("DeviceId").GetString());
    }

    [Fact]
    public void NewAccountSeesTheTitleVersionAndQuestsAtLogin()
    {
        // Seeding is left on here, since the test reads the version and the quests from the title
        // data.
        using var s = new TestServer(opponents: 0);
        var r = s.Ok("LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "d", CreateAccount = true, InfoRequest = new { GetTitleData = true } });
        var title = r.GetProperty("InfoPayload").GetProperty("TitleData");
        Assert.Equal("0.1", title.GetProperty("Version").GetString());
        // Quests are parted by percent signs, and each has three whole numbers parted by bars. The
        // first must lie from 0 to 4, the other two above zero; int.Parse fails the test on
        // anything else.
        foreach (var entry in title.GetProperty("Quests").GetString()!.Split('%'))
        {
            var fields = entry.Split('|').Select(int.Parse).ToArray();
            Assert.Equal(3, fields.Length);
            Assert.InRange(fields[0], 0, 4);
            Assert.True(fields[1] > 0 && fields[2] > 0);
        }
    }

    [Theory]
    [InlineData("LoginWithSocialNetwork", "AccessToken")]
    [InlineData("LoginWithGameServices", "AuthCode")]
    public void StandInLoginsMapTheirIdentityToOneAccount(string op, string field)
    {
        using var s = new TestServer(seed: false);
        // The credential is built anew for each login from the same identity, so the account has
        // to be found by who the player is.
        string Credential() => field == "AccessToken" ? s.SocialToken("fan_42", "Ada Lovelace") : s.AuthCode("P-77", "Ada");
        JsonElement Login(bool create) =>
            s.Call(op, new Dictionary<string, object> { ["TitleId"] = TestServer.Title, [field] = Credential(), ["CreateAccount"] = create });

        Assert.Equal(1001, TestServer.ErrorCode(Login(false)));
        var made = Login(true).GetProperty("result");
        var again = Login(false).GetProperty("result");
        Assert.Equal(made.GetProperty("PlayerId").GetString(), again.GetProperty("PlayerId").GetString());
        Assert.False(again.GetProperty("NewlyCreated").GetBoolean());
    }

    /// <summary>
    /// A wrong name and a wrong password give the same code, 1002, so the answer does not tell
    /// which was wrong. Another title gives 1006 even with correct credentials.
    /// </summary>
    [Theory]
    [InlineData("dev", "dev-secret", TestServer.Title, 0)]
    [InlineData("dev", "wrong", TestServer.Title, 1002)]
    [InlineData("someone", "dev-secret", TestServer.Title, 1002)]
    [InlineData("dev", "dev-secret", "OtherTitle", 1006)]
    public void DevelopmentLoginTakesOnlyTheConfiguredCredentials(string user, string password, string title, int error)
    {
        using var s = new TestServer(seed: false);
        var answer = s.Call("LoginWithDevelopment", new { TitleId = title, Username = user, Password = password });
        Assert.Equal(error, TestServer.ErrorCode(answer));
    }

    [Fact]
    public void DevelopmentLoginIsOffWithoutSettings()
    {
        // A folder with a random name keeps this run's database apart from that of other runs.
        var folder = Path.Combine(Path.GetTempPath(), "ci-nodev-" + Guid.NewGuid().ToString("N"));
        // The inner block disposes the server before the folder is deleted below.
        using (var server = new GameServer(new ServerOptions { DataFolder = folder, Seed = false }))
        {
            var answer = System.Text.Json.JsonDocument.Parse(server.Handle(
                """{"operation":"LoginWithDevelopment","body":{"TitleId":"CoreIsles","Username":"","Password":""}}""")).RootElement;
            Assert.Equal(1002, TestServer.ErrorCode(answer));
            // Also confirms that the server really worked in this folder, by the database file it
            // made there.
            Assert.True(File.Exists(Path.Combine(folder, ServerOptions.DatabaseFileName)));
        }
        // SQLite's connection pool can hold the database file open after the server is disposed.
        // Without this call, deleting the folder could fail on Windows.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, true);
    }
}
