/*
 * Sends UpdateUserData requests to a TestServer and checks both the error code and what
 * GetUserData shows afterwards. Each row of Updates pairs a serialized request body with its
 * expected code. The theory signs in a device, stores a known value, sends the row and reads the
 * data back, so a refused row must also leave the stored value as it was.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>What a player may write to their own user data, through the protocol.</summary>
public class UserDataWriteTests
{
    /// <summary>
    /// Has the six pipe-separated fields that Social builds, but with text no row sends, so an
    /// overwrite by a refused update shows.
    /// </summary>
    private static readonly string Stored = "kept||||0|0";

    private static string Social(int bio, int link = 3) => new string('b', bio) + "|" + new string('l', link) + "|||0|1";

    /// <summary>
    /// Limits come in pairs: a bio of 200 passes and 201 fails, a link of 100 passes and 101 fails.
    /// The row with social and big joins an acceptable value to a refused key, so one bad key must
    /// sink the whole request.
    /// </summary>
    public static TheoryData<string, int> Updates() => new()
    {
        { Json(new { Data = new { social = Social(200) } }), 0 },
        { Json(new { Data = new { social = Social(201) } }), 1000 },
        { Json(new { Data = new { social = Social(10, 100) } }), 0 },
        { Json(new { Data = new { social = Social(10, 101) } }), 1000 },
        { Json(new { Data = new { social = new string('x', 10_000_000) } }), 1000 },
        { Json(new { Data = new { social = Social(5) + new string('|', 600) } }), 1000 },
        { Json(new { Data = new { tourn = "0" } }), 0 },
        { Json(new { Data = new { tourn = "1" } }), 1003 },
        { Json(new { Data = new { msgs = "a%b%c" } }), 1000 },
        { Json(new { Data = new { freqs = "x" } }), 1000 },
        { Json(new { Data = new { social = Social(5), big = "x" } }), 1000 },
        { Json(new { KeysToRemove = new[] { "msgs" } }), 1000 },
        { Json(new { KeysToRemove = new[] { "tourn" } }), 0 },
        { Json(new { KeysToRemove = new[] { "social", "social", "social" } }), 1000 },
        { Json(new { Data = Enumerable.Range(0, 500).ToDictionary(i => "k" + i, i => "v") }), 1000 },
    };

    private static string Json(object body) => JsonSerializer.Serialize(body);

    [Theory]
    [MemberData(nameof(Updates))]
    public void OnlyThePlayersOwnKeysAreWrittenWithinTheirLimits(string body, int code)
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("writer");
        s.Ok("UpdateUserData", new { Data = new Dictionary<string, string> { ["social"] = Stored } }, ticket);

        // The row is already JSON text, so it goes in unquoted; quoting it would send a string
        // instead of an object.
        var answer = s.Raw($$"""{"operation": "UpdateUserData", "session": "{{ticket}}", "body": {{body}}}""");

        Assert.Equal(code, TestServer.ErrorCode(answer));
        var data = s.Ok("GetUserData", null, ticket).GetProperty("Data");
        var keys = data.EnumerateObject().Select(p => p.Name).ToList();
        Assert.All(keys, k => Assert.Contains(k, new[] { "social", "tourn" }));
        if (code != 0) Assert.Equal(Stored, data.GetProperty("social").GetProperty("Value").GetString());
    }
}
