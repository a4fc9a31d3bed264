/*
 * Extends TestServer with calls made as a named player, so that social tests can act and read
 * lists without handling tickets. Named comes first, since the Player it returns carries the
 * ticket that the other methods send.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>Named players and their server-written lists, for the friend, message and group tests.</summary>
public static class SocialKit
{
    public sealed record Player(string Id, string Ticket, string Name);

    /// <summary>
    /// The name makes both the device id and the display name, so players on one server need
    /// different names.
    /// </summary>
    public static Player Named(this TestServer s, string name)
    {
        var (id, ticket) = s.NewDevice("device-" + name);
        s.Ok("UpdateDisplayName", new { DisplayName = name }, ticket);
        return new Player(id, ticket, name);
    }

    /// <summary>The whole answer of a cloud call, refusals included.</summary>
    public static JsonElement Try(this TestServer s, Player p, string function, object? parameter = null) =>
        s.Call("ExecuteCloudScript", new { FunctionName = function, FunctionParameter = parameter, GeneratePlayStreamEvent = true }, p.Ticket);

    public static JsonElement Cloud(this TestServer s, Player p, string function, object? parameter = null) =>
        s.Cloud(p.Ticket, function, parameter);

    /// <summary>The player's own user-data value of a key, or none.</summary>
    public static string? Data(this TestServer s, Player p, string key) =>
        s.Ok("GetUserData", new { Keys = new[] { key } }, p.Ticket).GetProperty("Data") is var d && d.TryGetProperty(key, out var e)
            ? e.GetProperty("Value").GetString()
            : null;

    /// <summary>
    /// A missing key gives no records, but a stored empty string gives one empty record, because
    /// Split returns the text itself.
    /// </summary>
    public static string[] Records(this TestServer s, Player p, string key) => s.Data(p, key)?.Split('|') ?? Array.Empty<string>();

    /// <summary>
    /// Keeps the order in which the server lists the friends, unlike FriendBoard.
    /// </summary>
    public static List<string> FriendNames(this TestServer s, Player p) =>
        s.Ok("GetFriendsList", new { }, p.Ticket).GetProperty("Friends").EnumerateArray().Select(f => f.GetProperty("Username").GetString()!).ToList();

    /// <summary>
    /// Sorted by name, so a comparison does not depend on rank; it cannot be used to check the
    /// order of the board.
    /// </summary>
    public static List<string> FriendBoard(this TestServer s, Player p) =>
        s.Ok("GetFriendLeaderboard", new { StatisticName = "Trophies" }, p.Ticket).GetProperty("Leaderboard").EnumerateArray()
            .Select(r => r.GetProperty("DisplayName").GetString()!).OrderBy(n => n, StringComparer.Ordinal).ToList();
}
