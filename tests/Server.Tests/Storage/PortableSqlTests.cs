/*
 * Runs a range of SQL forms through the server's database object on a small notes table, with one
 * set of expected values for both stores. xUnit builds a new instance for each test method, so the
 * constructor gives each test its own store and an empty table. Inside the first test the
 * statements build on one another: sums, counts and orders depend on the rows inserted before
 * them.
 */
namespace CoreIsles.Server.Tests.Storage;

/// <summary>The statement forms STORAGE.md allows, run on this test's store (SQLite, or PostgreSQL).</summary>
public sealed class PortableSqlTests : IDisposable
{
    private readonly TestServer s = new(seed: false);

    /// <summary>
    /// The name column ignores case, and the unique pair follows it: ('p', 'x') and ('p', 'X') are
    /// the same key.
    /// </summary>
    public PortableSqlTests() => s.Server.InTransaction(db => db.CreateTables("""
        CREATE TABLE IF NOT EXISTS notes (
            id INTEGER PRIMARY KEY AUTOINCREMENT, owner TEXT NOT NULL, name TEXT COLLATE NOCASE,
            n INTEGER NOT NULL DEFAULT 0, weight REAL NOT NULL DEFAULT 0, UNIQUE (owner, name));
        CREATE INDEX IF NOT EXISTS notes_by_owner ON notes (owner)
        """));

    [Fact]
    public void IdsUpsertsOrderAndSumsReadTheSame()
    {
        s.Server.InTransaction(db =>
        {
            var first = db.Long("INSERT INTO notes (owner, name, n) VALUES ($o, $name, $n) RETURNING id", ("$o", "p"), ("$name", "b"), ("$n", 5));
            var second = db.Long("INSERT INTO notes (owner, name, n) VALUES ($o, $name, $n) RETURNING id", ("$o", "p"), ("$name", "A"), ("$n", 7));
            Assert.True(second > first);
            // The row ('p', 'b') exists with 5, so n becomes 10,000,000,005, which needs a 64-bit
            // column.
            db.Execute("""
                INSERT INTO notes (owner, name, n) VALUES ($o, $name, $n)
                ON CONFLICT (owner, name) DO UPDATE SET n = notes.n + excluded.n
                """, ("$o", "p"), ("$name", "b"), ("$n", 10_000_000_000));
            // Execute returns the number of affected rows, so 0 shows that the insert was skipped.
            Assert.Equal(0, db.Execute("INSERT INTO notes (owner, name) VALUES ($o, $name) ON CONFLICT (owner, name) DO NOTHING",
                ("$o", "p"), ("$name", "A")));

            // Insertion order, not name order; the upsert changed the row "b" in place, so it
            // still comes first.
            Assert.Equal(new[] { "b", "A" }, db.Query("SELECT name FROM notes WHERE owner = $o ORDER BY rowid", r => r.GetString(0), ("$o", "p")));
            db.Execute("INSERT INTO notes (owner, name) VALUES ('Zed', 'z')");
            // Order by character code puts 'Z' before 'p'; a language-aware collation would
            // reverse them.
            Assert.Equal(new[] { "Zed", "p", "p" }, db.Query("SELECT owner FROM notes ORDER BY owner", r => r.GetString(0)));
            Assert.Equal(10_000_000_012, db.Long("SELECT CAST(SUM(n) AS BIGINT) FROM notes WHERE owner = $o", ("$o", "p")));
            // "B" finds the row "b" through the column's collation.
            Assert.Equal(10_000_000_005, db.Query("SELECT n FROM notes WHERE name = $name", r => r.GetInt64(0), ("$name", "B")).Single());
            Assert.Equal(1, db.Long("SELECT CASE WHEN COUNT(*) > 2 THEN 1 ELSE 0 END FROM notes"));
            Assert.Null(db.Text("SELECT name FROM notes WHERE owner = $o", ("$o", "nobody")));
            Assert.Equal("flag", db.Text("SELECT COALESCE($x, 'flag')", ("$x", null)));
            // A bool parameter has to arrive in the integer column as 1.
            db.Execute("UPDATE notes SET n = $b WHERE id = $id", ("$b", true), ("$id", first));
            Assert.Equal(1, db.Long("SELECT n FROM notes WHERE id = $id", ("$id", first)));
        });
    }

    [Fact]
    public void TheSameKeyTwiceIsRefusedAndTheRequestsTransactionKeepsNothing()
    {
        // The second insert breaks the unique key, and the exception leaving InTransaction must
        // undo the first as well, hence the count of 0. ThrowsAny is used because the two database
        // libraries throw different exception types.
        Assert.ThrowsAny<Exception>(() => s.Server.InTransaction(db =>
        {
            db.Execute("INSERT INTO notes (owner, name) VALUES ('p', 'x')");
            db.Execute("INSERT INTO notes (owner, name) VALUES ('p', 'X')");
        }));
        Assert.Equal(0, s.Read(db => db.Long("SELECT COUNT(*) FROM notes")));
    }

    public void Dispose() => s.Dispose();
}
