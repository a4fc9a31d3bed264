/*
 * Takes the report window from opening to a stored row in the server's database. A case opens the
 * window for another account, types a comment of a given length and presses the real send button.
 * It then compares the toast, the window's visibility and the number of stored reports. Comments
 * of 1 to 100 characters are sent; others keep the window open and store nothing.
 */
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class HubReportTests : HubFixture
{
    private InputField Input => Hub.ReportCommentInput!.GetComponent<InputField>()!;

    private Text Counter => Hub.ReportCommentCount!.GetComponent<Text>()!;

    /// <summary>
    /// Inactive buttons are searched too, and Single throws if the name is missing or used twice.
    /// The click handler is invoked directly, without pointer input.
    /// </summary>
    private void Press(string name) =>
        Hub.ReportWindow!.GetComponentsInChildren<Button>(true).Single(b => b.name == name).onClick.Invoke();

    [Theory]
    [InlineData(0, "Please state why you are reporting this person?", false)]
    [InlineData(101, "Statement needs to be less than or equal to 100 characters!", false)]
    [InlineData(100, "Player successfully reported! ;)", true)]
    [InlineData(1, "Player successfully reported! ;)", true)]
    public void The_report_window_checks_the_comment_and_sends_it(int length, string toast, bool sent)
    {
        var reported = SignIn("reported-phone").PlayerId;
        // The second sign-in makes the reporter the current player; the first only supplies an id
        // to report.
        SignIn("reporter-phone");
        Hub.Report(reported);
        Assert.True(Hub.ReportWindow!.activeSelf);
        Assert.Equal("", Input.text);

        Input.text = new string('x', length);
        // At length 0 the text was already empty and does not change, so the counter is left out
        // of the check.
        if (length > 0)
        {
            Assert.Equal($"{length}/100", Counter.text);
            Assert.Equal(length <= 100 ? CoreIsles.Game.Scenes.Ui.Palette.Good : CoreIsles.Game.Scenes.Ui.Palette.Bad, Counter.color, new ColorNear());
        }
        Press("ReportSendButton");
        StepUntil(() => GameManager.NotificationDescription.Length > 0);

        Assert.Equal(toast, GameManager.NotificationDescription);
        Assert.Equal("REPORT", GameManager.NotificationTitle);
        // The window closes only after a report that was sent; a refused comment stays open for
        // editing.
        Assert.Equal(sent, !Hub.ReportWindow.activeSelf);
        Assert.Equal(sent ? 1 : 0, ReportsStored());
    }

    private long ReportsStored()
    {
        // Reads the server's database file over a connection of its own, so the count rests on
        // what was stored and not on the client's toast.
        using var db = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + DatabasePath);
        db.Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT COUNT(*) FROM reports";
        // SQLite returns a count as a 64-bit integer, and unboxing it to int would throw.
        return (long)cmd.ExecuteScalar()!;
    }

    /// <summary>
    /// Compares colours with a tolerance of 0.02 per channel and ignores alpha.
    /// </summary>
    private sealed class ColorNear : IEqualityComparer<CoreIsles.Engine.Core.Color>
    {
        public bool Equals(CoreIsles.Engine.Core.Color a, CoreIsles.Engine.Core.Color b) =>
            Math.Abs(a.r - b.r) < 0.02f && Math.Abs(a.g - b.g) < 0.02f && Math.Abs(a.b - b.b) < 0.02f;

        /// <summary>
        /// Near colours count as equal, so they must share a hash code; a constant is the simple
        /// way to keep that rule.
        /// </summary>
        public int GetHashCode(CoreIsles.Engine.Core.Color c) => 0;
    }
}
