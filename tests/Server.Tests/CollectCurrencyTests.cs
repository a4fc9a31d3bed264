/*
 * Checks how the CollectCurrency cloud function credits mined blocks, on a test server whose clock
 * the tests move by hand. NewPlayer makes a fresh account and runs ServerInitiate; a test then
 * advances s.Now, calls Collect and, where the stored amount matters, reads the DB balance back
 * through ServerUpdates. No test waits for real time, so each expected amount follows from the
 * clock steps alone.
 */
namespace CoreIsles.Server.Tests;

/// <summary>The core's mining: 100 blocks an hour at level 1, storage limit 1000, start balance 500.</summary>
public class CollectCurrencyTests
{
    /// <summary>
    /// The server is handed over undisposed, so the caller owns it and has to bind it to a using
    /// variable.
    /// </summary>
    private static (TestServer Server, string Ticket) NewPlayer()
    {
        var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("miner");
        s.Cloud(ticket, "ServerInitiate");
        return (s, ticket);
    }

    private static int Collect(TestServer s, string ticket) => s.Cloud(ticket, "CollectCurrency").GetProperty("Value").GetInt32();

    private static int Balance(TestServer s, string ticket) =>
        s.Cloud(ticket, "ServerUpdates").GetProperty("UserCurrency").GetProperty("DB").GetInt32();

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.5, 50)]
    [InlineData(2.0, 200)]
    [InlineData(4.99, 499)]
    [InlineData(48.0, 500)]
    public void Credits_what_was_mined_up_to_the_storage_limit(double hours, int expected)
    {
        var (s, ticket) = NewPlayer();
        using var _ = s;
        var before = Balance(s, ticket);
        s.Now = s.Now.AddHours(hours);

        // The start balance of 500 leaves room for 500 more: 4.99 hours pay 499, while 48 hours
        // would mine 4800 and pay only 500.
        Assert.Equal(expected, Collect(s, ticket));
        Assert.Equal(before + expected, Balance(s, ticket));
    }

    [Fact]
    public void A_repeated_call_credits_nothing_more()
    {
        var (s, ticket) = NewPlayer();
        using var _ = s;
        s.Now = s.Now.AddHours(1);
        Assert.Equal(100, Collect(s, ticket));

        Assert.Equal(0, Collect(s, ticket));
        Assert.Equal(0, Collect(s, ticket));
        Assert.Equal(600, Balance(s, ticket));
    }

    [Fact]
    public void Mining_goes_on_from_the_last_collection_and_keeps_the_part_of_a_block()
    {
        var (s, ticket) = NewPlayer();
        using var _ = s;
        s.Now = s.Now.AddMinutes(45);
        Assert.Equal(75, Collect(s, ticket));
        // 0.3 minutes mine half a block. It pays 0 but must not be dropped, because the next 0.3
        // minutes complete it and pay 1.
        s.Now = s.Now.AddMinutes(0.3);
        Assert.Equal(0, Collect(s, ticket));
        s.Now = s.Now.AddMinutes(0.3);
        Assert.Equal(1, Collect(s, ticket));
        s.Now = s.Now.AddHours(1);
        Assert.Equal(100, Collect(s, ticket));
    }

    [Fact]
    public void A_full_storage_takes_nothing_and_keeps_mining_time()
    {
        var (s, ticket) = NewPlayer();
        using var _ = s;
        s.Now = s.Now.AddHours(5);
        Assert.Equal(500, Collect(s, ticket));
        s.Now = s.Now.AddHours(3);

        Assert.Equal(0, Collect(s, ticket));
        Assert.Equal(1000, Balance(s, ticket));
    }

    [Fact]
    public void Parameters_from_the_client_change_nothing()
    {
        var (s, ticket) = NewPlayer();
        using var _ = s;
        s.Now = s.Now.AddHours(1);

        // The amounts sent here must have no effect: one hour still pays 100.
        var value = s.Cloud(ticket, "CollectCurrency", new { Value = 9999, mine = 9999, cap = 99999 }).GetProperty("Value").GetInt32();

        Assert.Equal(100, value);
    }
}
