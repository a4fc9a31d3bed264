/*
 * Sends one report from Alpha through ReportPlayer and checks the error code together with the
 * rows in reports. A comment of 100 characters passes, 101 fail with 1000, and an empty one is
 * accepted. Reporting oneself gives 1003 and an unknown id 1014, with no row left behind.
 */
namespace CoreIsles.Server.Tests;

/// <summary>"ReportPlayer": a comment of at most 100 characters about another existing player is stored once.</summary>
public class ReportTests
{
    [Theory]
    [InlineData("other", 100, 0)]
    [InlineData("other", 0, 0)]
    [InlineData("other", 101, 1000)]
    [InlineData("self", 10, 1003)]
    [InlineData("nobody", 10, 1014)]
    public void AReportIsStoredOnlyWithinItsLimits(string reportee, int length, int code)
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        // "other" falls to the default arm and picks Bravo, the valid target.
        var id = reportee switch { "self" => alpha.Id, "nobody" => "nobody", _ => bravo.Id };
        var comment = new string('c', length);

        var answer = s.Call("ReportPlayer", new { ReporteeId = id, Comment = comment }, alpha.Ticket);

        Assert.Equal(code, TestServer.ErrorCode(answer));
        var stored = s.Read(db => db.Query("SELECT reporter, reportee, comment FROM reports", r => (r.GetString(0), r.GetString(1), r.GetString(2))));
        if (code == 0) Assert.Equal((alpha.Id, bravo.Id, comment), Assert.Single(stored));
        else Assert.Empty(stored);
    }
}
