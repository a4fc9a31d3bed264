/*
 * Checks referral codes: GenerateCode gives a player a code with a number of uses, and VerifyCode
 * lets another player redeem it for gems. The redeemer is the ShopKit player, while referrers are
 * further players on the same server who call with their own tickets.
 */
using CoreIsles.Server.CloudFunctions.Economy;

namespace CoreIsles.Server.Tests;

public class ReferralTests
{
    [Fact]
    public void AGeneratedCodeIsKeptWithItsUses()
    {
        using var kit = new ShopKit();
        var answer = kit.Cloud("GenerateCode");
        var code = answer.GetProperty("Code").GetString()!;
        Assert.Matches("^[A-Z]{3}[0-9]{4}$", code);
        Assert.Equal(5, answer.GetProperty("Uses").GetInt32());
        var record = kit.ReadOnly(ReferralRecord.Key)!.Split(':');
        // The record is kept as letters, digits and uses parted by colons, so the first two fields
        // joined give the code.
        Assert.Equal(code, record[0] + record[1]);
        Assert.Equal("5", record[2]);
        Assert.Equal(code, kit.Cloud("GenerateCode").GetProperty("Code").GetString());
    }

    /// <summary>
    /// Pairs the name of a fault, which the test turns into a setup, with the status expected for
    /// it.
    /// </summary>
    public static TheoryData<string, string> Refusals() => new()
    {
        { "self", VerifyCode.OwnCode },
        { "unknown", VerifyCode.UnknownReferrer },
        { "empty", VerifyCode.UnknownReferrer },
        { "wrong code", VerifyCode.WrongCode },
        { "no code", VerifyCode.WrongCode },
        { "used up", VerifyCode.NoUsesLeft },
        { "twice", VerifyCode.AlreadyRedeemed },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARedemptionIsRefusedInTheReferrersWordsAndGrantsNothing(string fault, string status)
    {
        using var kit = new ShopKit("redeemer");
        var (referrer, ticket) = UnlockTests.NewPlayer(kit.S, "referrer");
        // For "no code" the referrer never calls GenerateCode, so a well-formed code meets a
        // player without a record.
        var code = fault == "no code" ? "ABC1234" : kit.S.Cloud(ticket, "GenerateCode").GetProperty("Code").GetString()!;
        var (other, otherTicket) = UnlockTests.NewPlayer(kit.S, "other");
        var otherCode = kit.S.Cloud(otherTicket, "GenerateCode").GetProperty("Code").GetString()!;
        // Writes the record with no uses left, ABC1234 becoming "ABC:1234:0", in place of five
        // real redemptions.
        if (fault == "used up") UnlockTests.Sql(kit.S, "UPDATE user_data SET value = $v WHERE player_id = $p AND key = 'Referral'",
            ("$v", code[..3] + ":" + code[3..] + ":0"), ("$p", referrer));
        // The first redemption goes to a different referrer, so the later refusal shows that a
        // player may redeem once in all, not once for each code.
        if (fault == "twice") Assert.Equal("OK", ShopKit.Status(kit.Cloud("VerifyCode", new { PlayerId = other, ReferralCode = otherCode })));
        // Read only now, because the redemption in the "twice" case has already paid gems.
        var gems = kit.Balance("GM");

        var (id, typed) = fault switch
        {
            "self" => (kit.Player, kit.Cloud("GenerateCode").GetProperty("Code").GetString()!),
            "unknown" => ("FFFFFFFFFFFFFFFF", code),
            "empty" => ("", code),
            "wrong code" => (referrer, otherCode),
            _ => (referrer, code),
        };
        var answer = kit.Cloud("VerifyCode", new { PlayerId = id, ReferralCode = typed });
        Assert.Equal(status, ShopKit.Status(answer));
        Assert.Equal(gems, answer.GetProperty("UserCurrency").GetProperty("GM").GetInt32());
        Assert.Equal(gems, kit.Balance("GM"));
    }

    [Fact]
    public void ARedemptionGrantsGemsAndTakesAUseFromTheReferrer()
    {
        using var kit = new ShopKit("redeemer");
        var (referrer, ticket) = UnlockTests.NewPlayer(kit.S, "referrer");
        var code = kit.S.Cloud(ticket, "GenerateCode").GetProperty("Code").GetString()!;
        var gems = kit.Balance("GM");
        // Typed codes are read without outer spaces and letter case.
        var answer = kit.Cloud("VerifyCode", new { PlayerId = referrer, ReferralCode = " " + code.ToLowerInvariant() + " " });
        Assert.Equal("OK", ShopKit.Status(answer));
        Assert.Equal(100, answer.GetProperty("Amount").GetInt32());
        Assert.Equal(gems + 100, answer.GetProperty("UserCurrency").GetProperty("GM").GetInt32());
        Assert.Equal(100, kit.Balance("GR"));
        // Calling GenerateCode again returns the existing record, so it can be used to read the
        // uses left: 5 less 1.
        Assert.Equal(4, kit.S.Cloud(ticket, "GenerateCode").GetProperty("Uses").GetInt32());
    }
}
