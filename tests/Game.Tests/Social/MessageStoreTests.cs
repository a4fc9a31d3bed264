/*
 * Checks the text formats behind messaging: records that are imported, threads as they are stored,
 * time stamps and friend request records. Import tests build a percent-separated record, pass it
 * to MessageStore.Import with the own name, and compare the outcome and the exact text left in
 * SaveLoad.Messages. That static dictionary maps the other player's name to a header followed by
 * dollar-separated entries, and ThreadText takes the same text apart again. Since the dictionary
 * outlives a test, it is set to null before and after each one. No windows or backend are needed
 * here.
 */
using System.Globalization;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The message store, the thread text and the inbox record: each message once, both of one second, bad records skipped.</summary>
public sealed class MessageStoreTests : IDisposable
{
    /// <summary>
    /// Written with seven fractional digits in UTC. The expected threads contain it character for
    /// character, so the store must keep a stamp's text as received and not reformat it.
    /// </summary>
    private const string Stamp = "2025-03-05T09:03:07.0000000Z";

    public MessageStoreTests() => SaveLoad.Messages = null;

    public void Dispose() => SaveLoad.Messages = null;

    /// <summary>
    /// Joins eight fields without escaping: Record("hi") gives B1, A1, Bravo, Alpha, the stamp, hi,
    /// 4 and 0 with percent signs between them. The third field, the sender, becomes the thread's
    /// key, and id, sender and avatar become its header.
    /// </summary>
    private static string Record(string body, string sender = "Bravo", string stamp = Stamp, string id = "B1", string avatar = "4") =>
        string.Join('%', id, "A1", sender, "Alpha", stamp, body, avatar, "0");

    [Fact]
    public void TheFirstRecordStartsTheSendersThreadAndLaterOnesAppendEachOnce()
    {
        Assert.Equal(MessageStore.Outcome.Imported, MessageStore.Import(Record("hi"), "Alpha"));
        Assert.Equal($"B1&Bravo&4$r#{Stamp}#hi", SaveLoad.Messages!["Bravo"]);

        var later = Record("again", stamp: "2025-03-05T09:04:00.0000000Z");
        Assert.Equal(MessageStore.Outcome.Imported, MessageStore.Import(later, "Alpha"));
        // Importing the same record twice reports Held and adds nothing.
        Assert.Equal(MessageStore.Outcome.Held, MessageStore.Import(later, "Alpha"));
        // The first record is now followed by a newer one and is still recognised, so the search
        // for a duplicate cannot stop at the thread's last entry.
        Assert.Equal(MessageStore.Outcome.Held, MessageStore.Import(Record("hi"), "Alpha"));

        Assert.Equal($"B1&Bravo&4$r#{Stamp}#hi$r#2025-03-05T09:04:00.0000000Z#again", SaveLoad.Messages["Bravo"]);
        Assert.Single(SaveLoad.Messages);
    }

    [Fact]
    public void TwoMessagesOfTheSameSecondAreBothKept()
    {
        // These two share sender and stamp and differ only in body, so a duplicate test on the
        // stamp alone would lose the second.
        MessageStore.Import(Record("one", stamp: "2025-03-05T09:03:07Z"), "Alpha");
        MessageStore.Import(Record("two", stamp: "2025-03-05T09:03:07Z"), "Alpha");
        MessageStore.AddSent(new ThreadHeader("B1", "Bravo", "4"), "2025-03-05T09:03:07Z", "three");
        // With three equal stamps the sort has nothing to go by, and the expected result is the
        // stored order: ties must keep their place.
        var bodies = ThreadText.InTimeOrder(ThreadText.Entries(SaveLoad.Messages!["Bravo"])).Select(e => e.Body);
        Assert.Equal(new[] { "one", "two", "three" }, bodies);
    }

    /// <summary>
    /// In order: no text, seven fields, nine fields because the body holds a percent sign, then an
    /// empty id, sender, stamp and body. The last four carry a thread separator inside a body, a
    /// name or an avatar; once stored, such a character would split the thread in the wrong place.
    /// </summary>
    public static TheoryData<string> UnreadableRecords() => new()
    {
        "",
        "B1%A1%Bravo%Alpha%" + Stamp + "%hi%4",
        "B1%A1%Bravo%Alpha%" + Stamp + "%50%%4%0",
        "%A1%Bravo%Alpha%" + Stamp + "%hi%4%0",
        "B1%A1%%Alpha%" + Stamp + "%hi%4%0",
        "B1%A1%Bravo%Alpha%%hi%4%0",
        "B1%A1%Bravo%Alpha%" + Stamp + "%%4%0",
        "B1%A1%Bravo%Alpha%" + Stamp + "%a#b%4%0",
        "B1%A1%Bravo%Alpha%" + Stamp + "%a$r#x#y%4%0",
        "B1%A1%Br&vo%Alpha%" + Stamp + "%hi%4%0",
        "B1%A1%Bravo%Alpha%" + Stamp + "%hi%4$%0",
    };

    [Theory]
    [MemberData(nameof(UnreadableRecords))]
    public void AnUnreadableRecordIsSkippedAndChangesNothing(string record)
    {
        // A good record goes in first, so the test can show that a bad one neither alters an
        // existing thread nor adds another.
        MessageStore.Import(Record("kept"), "Alpha");
        var before = SaveLoad.Messages!["Bravo"];
        Assert.Equal(MessageStore.Outcome.Unreadable, MessageStore.Import(record, "Alpha"));
        Assert.Equal(before, SaveLoad.Messages["Bravo"]);
        Assert.Single(SaveLoad.Messages);
    }

    [Fact]
    public void ARecordSentUnderTheOwnNameIsNotImported()
    {
        Assert.Equal(MessageStore.Outcome.Own, MessageStore.Import(Record("me", sender: "Alpha"), "Alpha"));
        // The dictionary is still null, not empty: a record refused as Own does not even create
        // the store.
        Assert.Null(SaveLoad.Messages);
    }

    [Fact]
    public void ASentMessageStartsTheReceiversThreadOrAppendsToIt()
    {
        MessageStore.AddSent(new ThreadHeader("C3", "Charlie", ""), Stamp, "hello");
        // The thread already exists, so this header's id and avatar are dropped and the stored C3
        // with its empty avatar stays.
        MessageStore.AddSent(new ThreadHeader("ignored", "Charlie", "9"), Stamp, "again");
        Assert.Equal($"C3&Charlie&$s#{Stamp}#hello$s#{Stamp}#again", SaveLoad.Messages!["Charlie"]);
    }

    /// <summary>
    /// A pipe stands for the dollar sign between entries. In the third case the regional stamp
    /// cannot be read, so b stays behind a while c moves to the front. In the fourth, 10:00 at
    /// +02:00 is 08:00 UTC and precedes 09:30. In the last, an unknown kind and an empty stamp are
    /// left out, and the body keeps its own hash because only the first two hashes separate fields.
    /// </summary>
    public static TheoryData<string, string> Orders() => new()
    {
        // Stored order, then the order shown (bodies).
        { "r#2025-03-05T10:00:00Z#b|s#2025-03-05T09:00:00Z#a|r#2025-03-05T11:00:00Z#c", "a,b,c" },
        { "r#2025-03-05T10:00:00Z#a|s#2025-03-05T10:00:00Z#b", "a,b" },
        { "r#2025-03-05T10:00:00Z#a|r#5/3/2025 10:00:01#b|s#2025-03-05T09:00:00Z#c", "c,a,b" },
        { "r#2025-03-05T10:00:00+02:00#a|r#2025-03-05T09:30:00Z#b", "a,b" },
        { "x#2025-03-05T10:00:00Z#bad|r#2025-03-05T10:00:00Z#a#with hash|r##empty stamp", "a#with hash" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void AThreadShowsItsReadableMessagesInTimeOrder(string stored, string shown)
    {
        var thread = "B1&Bravo&4$" + stored.Replace('|', '$');
        Assert.Equal(shown.Split(','), ThreadText.InTimeOrder(ThreadText.Entries(thread)).Select(e => e.Body));
    }

    /// <summary>
    /// The header ends at the first dollar sign and its fields are split at ampersands; a missing
    /// name or avatar must come back as empty text, not null, for the records to be equal.
    /// </summary>
    [Theory]
    [InlineData("B1&Bravo&4", "B1", "Bravo", "4")]
    [InlineData("B1&Bravo", "B1", "Bravo", "")]
    [InlineData("B1", "B1", "", "")]
    public void AHeaderWithMissingFieldsReadsThemAsEmpty(string header, string id, string name, string avatar) =>
        Assert.Equal(new ThreadHeader(id, name, avatar), ThreadText.HeaderOf(header + "$r#" + Stamp + "#hi"));

    /// <summary>A device's regional date and time format, made by hand (the runtime carries no culture data).</summary>
    private static CultureInfo Regional(string date, string time, string timeSeparator)
    {
        // InvariantCulture itself is read-only; its clone can be changed.
        var c = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // The short date and long time patterns together form the text that DateTime.ToString
        // gives for a culture, which the test below uses as its unreadable stamp.
        c.DateTimeFormat.ShortDatePattern = date;
        c.DateTimeFormat.LongTimePattern = time;
        c.DateTimeFormat.TimeSeparator = timeSeparator;
        return c;
    }

    [Theory]
    [InlineData("M/d/yyyy", "h:mm:ss tt", ":")]
    [InlineData("dd.MM.yyyy", "HH:mm:ss", ":")]
    [InlineData("d/M/yyyy", "HH.mm.ss", ".")]
    [InlineData("yyyy-MM-dd", "HH:mm:ss", ":")]
    public void StampsWrittenUnderOneRegionalFormatReadBackTheSameUnderAnother(string date, string time, string separator)
    {
        // The culture is ambient state, so it is put back in the finally block even when an
        // assertion fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Day 5 and month 3 could be swapped without an error, giving 3 May, and the 120
            // milliseconds show that fractions of a second survive the round trip.
            var at = new DateTime(2025, 3, 5, 9, 3, 7, 120, DateTimeKind.Utc);
            CultureInfo.CurrentCulture = Regional("d/M/yyyy", "H:mm:ss", ":");
            var written = MessageStamps.Write(at);
            CultureInfo.CurrentCulture = Regional(date, time, separator);
            Assert.True(MessageStamps.TryRead(written, out var read));
            Assert.Equal(at, read);
            // DateTime equality compares ticks and ignores the kind, so UTC needs its own check.
            Assert.Equal(DateTimeKind.Utc, read.Kind);
            // A stamp in a regional format is no stamp: it never reads as some other date.
            Assert.False(MessageStamps.TryRead(at.ToString(CultureInfo.CurrentCulture), out _));
            // Text that is not a stamp is displayed unchanged.
            Assert.Equal("5/3/2025 9:03", MessageStamps.Display("5/3/2025 9:03"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Fields are separated by slashes and there must be exactly five: four are too few, and a
    /// slash inside the name makes six. The last field may be empty, the id and the name may not.
    /// </summary>
    public static TheoryData<string, bool> RequestRecords() => new()
    {
        { "B1/Bravo/120/3/4", true },
        { "B1/Bravo/120/3/", true },
        { "", false },
        { "B1/Bravo/120/3", false },
        { "B1/Bra/vo/120/3/4", false },
        { "/Bravo/120/3/4", false },
        { "B1//120/3/4", false },
    };

    [Theory]
    [MemberData(nameof(RequestRecords))]
    public void AFriendRequestRecordHasFiveFieldsWithAnIdAndAName(string text, bool readable)
    {
        Assert.Equal(readable, FriendRequestRecord.TryRead(text, out var record));
        if (readable) Assert.Equal(("B1", "Bravo"), (record.PlayerId, record.Name));
    }
}
