/*
 * Exercises the daily, login, referral and advert rewards and compares the gain shown with the
 * balance stored. The constructor gives GameManager's static balances known starting values, so a
 * handler that added the grant itself would end on a different total. Tests that go through a
 * request register the answer first and step frames afterwards, while the referral and advert
 * tests hand a CloudCallResult straight to the handler and can assert at once.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>Every reward shows what its answer granted and keeps the answer's balances: nothing is added twice.</summary>
public sealed class RewardBalanceTests : IDisposable
{
    private readonly ShopRig rig = new();

    public RewardBalanceTests()
    {
        GameManager.Coins = 200;
        GameManager.Gems = 30;
        GameManager.DataBlocks = 40;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DailyCoinsAreTheAnswersBalanceNotItPlusTheGrant()
    {
        rig.Shop.RewardScore = 50;
        // The session starts with 200 coins, so the balance of 450 already includes the 250
        // granted; adding the grant again would give 700.
        rig.Cloud("DailyRewards", """{"Status": "OK", "Coins": 250, "Currency": {"MM": 450, "GM": 30, "DB": 40, "RW": 0}}""");
        rig.Shop.DailyReward(3);
        ShopRig.Frames();
        Assert.Equal(450, GameManager.Coins);
        Assert.Equal("450", rig.Shop.CoinsCount!.text);
        Assert.Equal("+250", rig.Shop.CoinReturnValue!.text);
        Assert.True(rig.Shop.CoinReturnEffect!.activeSelf);
        Assert.Equal("0/50", rig.Shop.RewardScoreText!.text);
        Assert.Equal("DAILY_REWARDS / You just received your reward! :)", ShopRig.Toast);
    }

    [Fact]
    public void ARefusedDailyRewardStillTakesItsBalancesAndGrantsNothing()
    {
        rig.Shop.RewardScore = 50;
        rig.Cloud("DailyRewards", """{"Status": "!!", "Currency": {"MM": 210, "RW": 20}}""");
        rig.Shop.DailyReward(1);
        ShopRig.Frames();
        // The score of 50 was needed only to let the request out. Although refused, the answer
        // moves coins from 200 to 210 and the score from 50 to 20.
        Assert.Equal((210, 20), (GameManager.Coins, rig.Shop.RewardScore));
        Assert.False(rig.Shop.ItemReturnPanel!.activeSelf);
        Assert.False(rig.Shop.ProcessingObj!.activeSelf);
    }

    [Theory]
    [InlineData(49, 1)]
    [InlineData(50, 0)]
    [InlineData(80, 4)] // no such option
    public void BelowFiftyNothingIsSent(int score, int option)
    {
        // Options 1 to 3 are those the daily reward accepts. With 0 or 4 nothing is sent even
        // though the score is high enough, so the message is checked only for the row below 50.
        rig.Shop.RewardScore = score;
        rig.Shop.DailyReward(option);
        Assert.Empty(rig.Sent);
        if (score < 50) Assert.Equal("REWARDS / Reward score is below 50!", ShopRig.Toast);
    }

    /// <summary>Monday and Thursday pay coins, Tuesday and Friday gems: the grant is the answer's amount, the balance the answer's.</summary>
    [Theory]
    [InlineData(1, "MM", 500, "Coins!")]
    [InlineData(4, "MM", 1000, "Coins!")]
    [InlineData(2, "GM", 10, "Boosts!")]
    [InlineData(5, "GM", 10, "Boosts!")]
    public void ALoginCurrencyRewardShowsItsGrant(int day, string code, int amount, string word)
    {
        // The session's balance is stale (a purchase since): the shown gain still is the grant.
        var balance = (code == "MM" ? 1500 : 95) + amount;
        // On day 1 the balance is 1500 + 500 = 2000 while the session holds 200. A gain worked out
        // from the difference would read 1800, so +500 must come from Amount. Three dollar signs
        // make {{{ }}} the holes, leaving the JSON's own braces as text.
        rig.Cloud("LoginRewards", $$$"""{"Status": "OK", "Day": {{{day}}}, "Amount": {{{amount}}}, "RewardStr": "0|0|0|0|0|0|0", "Currency": {"{{{code}}}": {{{balance}}}}}""");
        rig.Shop.GetLoginReward(day);
        ShopRig.Frames();
        Assert.Equal(balance, code == "MM" ? GameManager.Coins : GameManager.Gems);
        var value = code == "MM" ? rig.Shop.CoinReturnValue! : rig.Shop.BoostReturnValue!;
        Assert.Equal("+" + amount, value.text);
        Assert.Equal("LOGIN_REWARDS / You just received " + amount + word, ShopRig.Toast);
    }

    [Fact]
    public void ALoginAnswerWithoutItsGrantShowsTheBalancesDifference()
    {
        GameManager.Coins = 1000;
        // Neither Day nor Amount is given, so the requested day picks coins and the gain is 1500 -
        // 1000 = 500. The old balance has to be read before the new one replaces it.
        rig.Cloud("LoginRewards", """{"Status": "OK", "RewardStr": "0|1|0|0|0|0|0", "Currency": {"MM": 1500}}""");
        rig.Shop.GetLoginReward(1);
        ShopRig.Frames();
        Assert.Equal("+500", rig.Shop.CoinReturnValue!.text);
        Assert.Equal("LOGIN_REWARDS / You just received 500Coins!", ShopRig.Toast);
    }

    [Fact]
    public void ARedeemedCodeShowsTheGemsItGranted()
    {
        // This answer names its balances UserCurrency, not Currency. The 105 gems are the starting
        // 30 plus the 75 granted.
        rig.Shop.OnReferralVerified(new CloudCallResult { FunctionResult = """{"Status": "OK", "Amount": 75, "UserCurrency": {"GM": 105, "RW": 3}}""" });
        Assert.Equal((105, 3), (GameManager.Gems, rig.Shop.RewardScore));
        Assert.Equal("+75", rig.Shop.BoostReturnValue!.text);
        Assert.Equal("105", rig.Shop.BoostCount!.text);
    }

    [Fact]
    public void AnAdvertRewardShowsItsDataBlocks()
    {
        rig.Shop.OnReceivedAdReward(new CloudCallResult { FunctionResult = """{"Status": "OK", "DB": 80, "Currency": {"DB": 120}}""" });
        // The starting 40 data blocks plus the 80 granted, as the answer itself states.
        Assert.Equal(120, GameManager.DataBlocks);
        Assert.Equal("+ 80", rig.Shop.DbReturnValue!.text);
        Assert.True(rig.Shop.DbAddedBadge!.activeSelf);
        ShopRig.Run(4.1f);
        Assert.False(rig.Shop.DbAddedBadge.activeSelf);
    }
}
