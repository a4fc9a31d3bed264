using System.Globalization;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Rules;

/// <summary>
/// The records of friend requests ("freqs") and of the message inbox ("msgs"), and what a message
/// may hold. Everything in a record about its sender comes from the sender's own account.
/// </summary>
public static class SocialRules
{
    public const string FriendRequests = "freqs";
    public const string Messages = "msgs";

    /// <summary>The answers of "AddFriend".</summary>
    public const int NotPossible = 0, RequestSent = 1, AlreadyRequested = 2, AlreadyFriends = 3;

    /// <summary>UTF-16 units of a message.</summary>
    public const int MaxMessage = 200;

    /// <summary>A sender as the records show them: id, display name, avatar index, trophies and level.</summary>
    public sealed record Sender(string Id, string Name, string Avatar, long Trophies, long Level);

    /// <summary>The caller as a sender; a player without a display name cannot send anything yet.</summary>
    public static Sender Caller(RequestContext ctx)
    {
        var id = ctx.Caller;
        var name = Accounts.DisplayName(ctx.Db, id);
        if (string.IsNullOrEmpty(name)) throw Refused("choose a display name first");
        return new Sender(id, name, Avatar(ctx.Db, id), Statistics.Get(ctx.Db, id, "Trophies"), Statistics.Get(ctx.Db, id, "Level"));
    }

    public static string Avatar(Database db, string playerId) =>
        db.Text("SELECT avatar_url FROM players WHERE id = $id", ("$id", playerId)) ?? "0";

    /// <summary>requester id / name / trophies / level / avatar index.</summary>
    public static string RequestRecord(Sender s) =>
        string.Join('/', s.Id, s.Name, N(s.Trophies), N(s.Level), s.Avatar);

    /// <summary>The requester id of a request record (its first field).</summary>
    public static string RequesterOf(string record) => record.Split('/')[0];

    /// <summary>sender id % receiver id % sender % receiver % time stamp % body % sender avatar % receiver avatar.</summary>
    public static string InboxRecord(Sender from, string receiverId, string receiverName, string receiverAvatar, string stamp, string body) =>
        string.Join('%', from.Id, receiverId, from.Name, receiverName, stamp, body, from.Avatar, receiverAvatar);

    /// <summary>Why a message cannot be sent as written, or none: 1 to 200 units, no separator of the records, no control character.</summary>
    public static string? MessageRefusal(string body)
    {
        if (body.Length == 0) return "the message is empty";
        if (body.Length > MaxMessage) return $"a message has at most {MaxMessage} characters";
        if (body.Any(c => char.IsControl(c) || DisplayNames.Separators.Contains(c))) return "a message may not hold | / % $ # & or control characters";
        return null;
    }

    public static ServerError Refused(string details) => new(ErrorCodes.CloudFunctionRefused, details);

    private static string N(long v) => v.ToString(CultureInfo.InvariantCulture);
}
