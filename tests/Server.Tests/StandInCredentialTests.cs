/*
 * Checks which access tokens and auth codes the login and link operations accept, with a new
 * unseeded TestServer in each test. Valid credentials come from s.SocialToken and s.AuthCode,
 * which ask the server to issue them, and LoginError turns a login attempt into a number: 0 for
 * success, otherwise the server's error code. A credential that does not hold is expected to give
 * 1002, and a malformed issuing request 1000. The server's clock is s.Now, so expiry is tested by
 * moving that value and not by waiting.
 */
namespace CoreIsles.Server.Tests;

/// <summary>The credentials of the stand-in social network and game services: only what the server issued, for that identity.</summary>
public class StandInCredentialTests
{
    /// <summary>
    /// The field name is a parameter because the two providers take their credential under
    /// different names, AccessToken and AuthCode.
    /// </summary>
    private static int LoginError(TestServer s, string op, string field, string credential) =>
        TestServer.ErrorCode(s.Call(op, new Dictionary<string, object>
        {
            ["TitleId"] = TestServer.Title, [field] = credential, ["CreateAccount"] = true,
        }));

    [Fact]
    public void AnAccessTokenSignsInAgainButAnAuthCodeOnlyOnce()
    {
        using var s = new TestServer(seed: false);
        var token = s.SocialToken("fan_42");
        Assert.Equal(0, LoginError(s, "LoginWithSocialNetwork", "AccessToken", token));
        Assert.Equal(0, LoginError(s, "LoginWithSocialNetwork", "AccessToken", token));

        var code = s.AuthCode("P-77");
        Assert.Equal(0, LoginError(s, "LoginWithGameServices", "AuthCode", code));
        Assert.Equal(1002, LoginError(s, "LoginWithGameServices", "AuthCode", code));
        // A link spends a code as a login does.
        var (_, ticket) = s.NewDevice("d1");
        var linkCode = s.AuthCode("P-88");
        s.Ok("LinkGameServices", new { AuthCode = linkCode }, ticket);
        // ForceLink does not get a spent code through: the answer is still 1002.
        Assert.Equal(1002, TestServer.ErrorCode(s.Call("LinkGameServices", new { AuthCode = linkCode, ForceLink = true }, ticket)));
    }

    /// <summary>
    /// A row holds a function and not a string, because an issued credential has to come from the
    /// server that the test creates later. The literal rows ignore that argument.
    /// </summary>
    public static TheoryData<string, string, Func<TestServer, string>> Refused => new()
    {
        // Forms the old stand-in accepted on their face.
        { "LoginWithSocialNetwork", "AccessToken", _ => "sn:fan_42" },
        { "LoginWithGameServices", "AuthCode", _ => "gs:P-77" },
        { "LoginWithSocialNetwork", "AccessToken", _ => "" },
        // One provider's credential is not the other's.
        { "LoginWithSocialNetwork", "AccessToken", s => s.AuthCode("fan_42") },
        { "LoginWithGameServices", "AuthCode", s => s.SocialToken("P-77") },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AnythingTheServerDidNotIssueForThatProviderIsRefused(string op, string field, Func<TestServer, string> credential)
    {
        using var s = new TestServer(seed: false);
        var code = LoginError(s, op, field, credential(s));
        // Either code counts as a refusal, since the rows mix an empty value with well-formed
        // ones; the test does not pin which row gets which.
        Assert.Contains(code, new[] { 1000, 1002 });
    }

    [Fact]
    public void AnIdentityIsKeptByTheSecretItFirstCameWith()
    {
        using var s = new TestServer(seed: false);
        s.SocialToken("fan_42", "Ada");
        // The other secret has 32 characters, as many as TestServer.Secret, so the refusal is
        // about the mismatch and not about the length.
        var other = s.Call("IssueSocialNetworkToken", new { Id = "fan_42", Secret = new string('x', 32), Name = "Mallory" });
        Assert.Equal(1002, TestServer.ErrorCode(other));
        // The same id at the other provider is another identity.
        s.AuthCode("fan_42", secret: new string('x', 32));
    }

    /// <summary>
    /// Each row spoils one field and leaves the others acceptable: a space in the id, an empty id,
    /// a five-character secret, a line break in the name.
    /// </summary>
    [Theory]
    [InlineData("a b", TestServer.Secret, "")]
    [InlineData("", TestServer.Secret, "")]
    [InlineData("fan_42", "short", "")]
    [InlineData("fan_42", TestServer.Secret, "line\nbreak")]
    public void MalformedIdentitiesAreBadRequests(string id, string secret, string name)
    {
        using var s = new TestServer(seed: false);
        Assert.Equal(1000, TestServer.ErrorCode(s.Call("IssueSocialNetworkToken", new { Id = id, Secret = secret, Name = name })));
    }

    [Fact]
    public void CredentialsExpire()
    {
        using var s = new TestServer(seed: false);
        var token = s.SocialToken("fan_42");
        var code = s.AuthCode("P-77");
        // Eleven minutes outlast the unused code but not the token; the extra day outlasts the
        // token too.
        s.Now += TimeSpan.FromMinutes(11);
        Assert.Equal(1002, LoginError(s, "LoginWithGameServices", "AuthCode", code));
        Assert.Equal(0, LoginError(s, "LoginWithSocialNetwork", "AccessToken", token));
        s.Now += TimeSpan.FromDays(1);
        Assert.Equal(1002, LoginError(s, "LoginWithSocialNetwork", "AccessToken", token));
    }

    [Fact]
    public void TheLinkedNameIsTheIdentitysOwn()
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("d1");
        // The link request carries just the token, so the name read back must be the one given
        // when the token was issued.
        s.Ok("LinkSocialNetwork", new { AccessToken = s.SocialToken("fan_42", "Ada Lovelace") }, ticket);
        var info = s.Ok("GetAccountInfo", null, ticket).GetProperty("AccountInfo");
        Assert.Equal("fan_42", info.GetProperty("SocialNetworkId").GetString());
        Assert.Equal("Ada Lovelace", info.GetProperty("SocialNetworkName").GetString());
    }
}
