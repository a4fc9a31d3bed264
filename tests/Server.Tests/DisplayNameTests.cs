/*
 * Checks which display names UpdateDisplayName accepts, which text comes with a refusal, and what
 * the account holds afterwards. One player takes the name Alice first, so that a second player's
 * attempts can collide with it. A refusal is read from the error's details and an accepted name
 * from GetAccountInfo, so both the answer and the stored state are covered.
 */
namespace CoreIsles.Server.Tests;

public sealed class DisplayNameTests
{
    private const string Empty = "USERNAME CANNOT BE EMPTY OR NULL";
    private const string BadLength = "USERNAME MUST BE WITHING 5-12 CHARACTERS";
    private const string NotAllowed = "USERNAME IS NOT ALLOWED!";
    private const string Taken = "USERNAME IS TAKEN!";

    /// <summary>
    /// Length is tested on both edges: 4 and 13 characters are refused, 5 and 12 pass. The taken
    /// check ignores case and outer spaces and wins over the rule against outer spaces: "Alice " is
    /// taken, while "Bobby " is not allowed.
    /// </summary>
    [Theory]
    [InlineData("", Empty)]
    [InlineData("Abcd", BadLength)]
    [InlineData("Abcdefghijklm", BadLength)]
    [InlineData("theadmins", NotAllowed)]
    [InlineData("bitchy", NotAllowed)]
    [InlineData("     ", NotAllowed)]
    [InlineData("  Bobby", NotAllowed)]
    [InlineData("Bobby ", NotAllowed)]
    [InlineData("Bob|by", NotAllowed)]
    [InlineData("Bob/by", NotAllowed)]
    [InlineData("Bob%by", NotAllowed)]
    [InlineData("Bob$by", NotAllowed)]
    [InlineData("Bob#by", NotAllowed)]
    [InlineData("Bob&by", NotAllowed)]
    [InlineData("Bob\tby", NotAllowed)]
    [InlineData("Alice\u200B", NotAllowed)]                   // reads as the name another player holds
    [InlineData("\u200B\u200B\u200B\u200B\u200B", NotAllowed)]  // reads as no name at all
    [InlineData("Bob\u202Eyb", NotAllowed)]                   // turns the text after it round
    [InlineData("Bob\u2028by", NotAllowed)]
    [InlineData("Alice", Taken)]
    [InlineData("ALICE", Taken)]
    [InlineData("Alice ", Taken)]
    [InlineData(" alice", Taken)]
    [InlineData("Alice2", null)]
    [InlineData("ADMIN Bob", null)]
    [InlineData("Bob by", null)]
    [InlineData("Abcde", null)]
    [InlineData("Abcdefghijkl", null)]
    public void A_name_is_refused_with_the_text_the_player_reads_or_stored_as_sent(string name, string? refusal)
    {
        using var s = new TestServer(seed: false);
        var (_, alice) = s.NewDevice("alice");
        s.Ok("UpdateDisplayName", new { DisplayName = "Alice" }, alice);
        var (_, other) = s.NewDevice("other");

        var answer = s.Call("UpdateDisplayName", new { DisplayName = name }, other);
        // Read between the two calls, so it shows what the first one alone has stored.
        var stored = s.Ok("GetAccountInfo", null, other).GetProperty("AccountInfo").GetProperty("Username").GetString();
        if (refusal == null)
        {
            // Sending the accepted name again must succeed too, since the player's own name does
            // not count as taken.
            Assert.Equal(name, s.Ok("UpdateDisplayName", new { DisplayName = name }, other).GetProperty("DisplayName").GetString());
            Assert.Equal(name, stored);
            return;
        }
        // The refusals share code 1008, so only the details text tells them apart.
        Assert.Equal(1008, TestServer.ErrorCode(answer));
        Assert.Equal(refusal, answer.GetProperty("error").GetProperty("details").GetString());
        Assert.Equal("", stored);
    }

    [Fact]
    public void A_player_may_send_the_name_already_held_and_free_it_for_others_by_renaming()
    {
        using var s = new TestServer(seed: false);
        var (_, alice) = s.NewDevice("alice");
        var (_, other) = s.NewDevice("other");
        s.Ok("UpdateDisplayName", new { DisplayName = "Alice" }, alice);
        s.Ok("UpdateDisplayName", new { DisplayName = "Alice" }, alice);
        // Renaming must release the old name at once, or the other player's request below would be
        // refused as taken.
        s.Ok("UpdateDisplayName", new { DisplayName = "Alicia" }, alice);
        Assert.Equal("Alice", s.Ok("UpdateDisplayName", new { DisplayName = "Alice" }, other).GetProperty("DisplayName").GetString());
    }
}
