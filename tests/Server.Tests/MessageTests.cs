/*
 * Checks what an inbox holds after messages are sent, refused and removed. Senders and receivers
 * are named accounts on a server without seeded opponents, and the inbox is read back from the
 * receiver's "msgs" data as separate records. An inbox with no messages has no such entry at all,
 * which is why the tests look for null.
 */
namespace CoreIsles.Server.Tests;

/// <summary>The message inbox: "SendMsg" fills it from the sender's own account, "RemoveMsgs" takes only what the client took in.</summary>
public class MessageTests
{
    /// <summary>
    /// Apart from the receiver's id and the body, the fields are false on purpose: if the server
    /// copied one, the stored record would show it.
    /// </summary>
    private static object Message(SocialKit.Player to, string body) => new
    {
        SenderId = "forged-id", ReceiverId = to.Id, Sender = "Forger", Receiver = "Someone", TimeStamp = "1/1/2000 00:00:00",
        Body = body, SenderUrl = "11", ReceiverUrl = "9",
    };

    [Fact]
    public void AMessageIsStoredFromTheSendersAccountAndTheServersClock()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        // Differs from the "11" that the message claims, so the stored "2" can only come from the
        // account.
        s.Sql("UPDATE players SET avatar_url = '2' WHERE id = $p", ("$p", alpha.Id));

        var answer = s.Cloud(alpha, "SendMsg", Message(bravo, "Hello there"));

        var stamp = "2025-03-05T09:03:07.0000000Z";
        Assert.Equal(stamp, answer.GetProperty("TimeStamp").GetString());
        Assert.Equal(new[] { $"{alpha.Id}%{bravo.Id}%Alpha%Bravo%{stamp}%Hello there%2%0" }, s.Records(bravo, "msgs"));
        // The sender keeps no copy.
        Assert.Null(s.Data(alpha, "msgs"));

        s.Now = s.Now.AddSeconds(1);
        s.Cloud(alpha, "SendMsg", Message(bravo, "Second"));
        Assert.Equal(2, s.Records(bravo, "msgs").Length);
    }

    /// <summary>
    /// The first column picks the receiver, and empty means Bravo. Length counts UTF-16 units: 199
    /// letters and one emoji look like 200 characters but make 201, so they are refused. "%" would
    /// also break the record, whose fields it separates.
    /// </summary>
    public static TheoryData<string, string, int> Refusals() => new()
    {
        { "receiver", "hi", 1014 },
        { "self", "hi", 1012 },
        { "", "", 1012 },
        { "", new string('m', 201), 1012 },
        { "", new string('m', 199) + "\U0001F600", 1012 },
        { "", "a#b", 1012 },
        { "", "50%", 1012 },
        { "", "and/or", 1012 },
        { "", "line\nbreak", 1012 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AMessageToNobodyOrOutsideTheRulesIsRefusedAndNothingIsStored(string receiver, string body, int code)
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        // The copy keeps Bravo's other values and only points the message at an id that doesn't
        // exist.
        var to = receiver switch { "receiver" => bravo with { Id = "nobody" }, "self" => alpha, _ => bravo };
        Assert.Equal(code, TestServer.ErrorCode(s.Try(alpha, "SendMsg", Message(to, body))));
        Assert.Null(s.Data(bravo, "msgs"));
        Assert.Null(s.Data(alpha, "msgs"));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(1)]
    public void AMessageOfOneToTwoHundredCharactersIsStored(int length)
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        s.Cloud(alpha, "SendMsg", Message(bravo, new string('m', length)));
        Assert.Single(s.Records(bravo, "msgs"));
    }

    [Fact]
    public void RemovingTakesOnlyTheNamedRecordsSoWhatArrivedAfterTheReadStays()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        s.Cloud(alpha, "SendMsg", Message(bravo, "one"));
        // Same text at the same clock time gives two identical records, so removal by text has to
        // cope with duplicates.
        s.Cloud(alpha, "SendMsg", Message(bravo, "one"));
        s.Cloud(alpha, "SendMsg", Message(bravo, "two"));
        var read = s.Records(bravo, "msgs");
        s.Cloud(alpha, "SendMsg", Message(bravo, "late"));

        // Names one of the two equal records and "two". Only one copy of "one" may go, which
        // leaves "one" and "late".
        s.Cloud(bravo, "RemoveMsgs", new { Records = new[] { read[0], read[2] } });
        // Index 5 is the body, after both ids, both names and the time.
        Assert.Equal(new[] { "one", "late" }, s.Records(bravo, "msgs").Select(r => r.Split('%')[5]));

        // Without a list of records nothing is removed; it doesn't mean "all".
        s.Cloud(bravo, "RemoveMsgs");
        Assert.Equal(2, s.Records(bravo, "msgs").Length);

        // A record that was never stored is passed over and doesn't stop the others from being
        // removed.
        s.Cloud(bravo, "RemoveMsgs", new { Records = s.Records(bravo, "msgs").Append("never stored").ToArray() });
        Assert.Null(s.Data(bravo, "msgs"));
    }
}
