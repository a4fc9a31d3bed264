/*
 * Checks the shop's referral panel and the advert rewards against canned backend replies.
 * Redeeming a code takes two steps: ReadReferrerId looks up the account id for the typed name, and
 * VerifyReferral then sends that id with the code, so an id must have been found for the current
 * name first. Lookup performs the first step and waits for its answer, while Type only fills the
 * fields. The advert tests pass a ShowResult straight to the handlers instead of playing a video.
 */
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

public sealed class ReferralPanelTests : IDisposable
{
    private readonly ShopRig rig = new();

    /// <summary>
    /// The own-code cases depend on both values: the name is compared before any lookup, and the id
    /// is what a lookup of the player's own account returns.
    /// </summary>
    public ReferralPanelTests()
    {
        GameManager.UserName = "Myself";
        GameManager.backendid = "ME";
    }

    public void Dispose()
    {
        // The advert service is reached through static calls, so it is reset here to keep its
        // state from carrying over into the next test.
        VideoAdvertService.Reset();
        rig.Dispose();
    }

    /// <summary>
    /// Leaving out the code empties its field, so a code typed earlier does not survive a call with
    /// a name alone.
    /// </summary>
    private void Type(string name, string code = "")
    {
        rig.Shop.ReferrerId!.text = name;
        rig.Shop.ReferrerCode!.text = code;
    }

    /// <summary>
    /// A null id makes the lookup fail. The code already typed is passed back to Type so that it is
    /// kept, and frames are stepped so that the result is in place on return.
    /// </summary>
    private void Lookup(string name, string? playerId)
    {
        if (playerId == null) rig.Fail("GetAccountInfo");
        else rig.Reply("GetAccountInfo", "{\"AccountInfo\": {\"PlayerId\": \"" + playerId + "\", \"Username\": \"" + name + "\"}}");
        Type(name, rig.Shop.ReferrerCode!.text);
        rig.Shop.ReadReferrerId();
        ShopRig.Frames();
    }

    [Theory]
    [InlineData("XYZ:12:3", "XYZ12", "3/5")]
    [InlineData(null, "NOT GENERATED", "0/5")]
    public void TheOwnCodeShowsWithItsUsesAndIsReadOncePerDay(string? record, string code, string uses)
    {
        // Without a record the Referral entry is left out altogether, as for a player who has no
        // code. In "XYZ:12:3" the first two parts join into the code XYZ12 and the last is the
        // number of uses, shown as 3/5.
        var entry = record == null ? "" : "\"Referral\": {\"Value\": \"" + record + "\"}, ";
        rig.Reply("GetUserReadOnlyData", "{\"Data\": {" + entry + "\"LoginRewards\": {\"Value\": \"0|0|0|0|0|0|0\"}}}");
        rig.Shop.LoadReferralPanel();
        ShopRig.Frames();
        Assert.Equal(code, rig.Shop.ReferralCode!.text);
        Assert.Equal(uses, rig.Shop.CodeUses!.text);
        Assert.Equal("0|0|0|0|0|0|0", rig.Shop.LoginRewardStr);
        // Requests are counted when they are sent, so no frames are needed to see that this second
        // opening sends nothing.
        rig.Shop.LoadReferralPanel();
        Assert.Equal(1, rig.Count("GetUserReadOnlyData"));
        // After midnight UTC the flags and the deal of the new day are read again.
        rig.Now = rig.Now.Date.AddDays(1).AddMinutes(1);
        rig.Shop.LoadReferralPanel();
        Assert.Equal(2, rig.Count("GetUserReadOnlyData"));
    }

    [Fact]
    public void AFailedReadIsTriedAgainAtTheNextOpening()
    {
        rig.Fail("GetUserReadOnlyData");
        rig.Shop.LoadReferralPanel();
        ShopRig.Frames();
        // A failed read must not count as the day's read. The code stays empty and the next
        // opening sends a second request.
        Assert.Equal("", rig.Shop.CurrentReferralCode);
        rig.Shop.LoadReferralPanel();
        Assert.Equal(2, rig.Count("GetUserReadOnlyData"));
    }

    [Fact]
    public void AGeneratedCodeShowsTheUsesTheServerGave()
    {
        rig.Cloud("GenerateCode", """{"Code": "QRS4321", "Uses": 2}""");
        rig.Shop.GenerateCode();
        ShopRig.Frames();
        Assert.Equal("QRS4321", rig.Shop.ReferralCode!.text);
        // The uses come from the answer, so a freshly generated code may start at 2 and not at 0.
        Assert.Equal("2/5", rig.Shop.CodeUses!.text);
    }

    [Theory]
    [InlineData("", "", "REFERRALS / PLease enter a valid code!")]
    [InlineData("", "ABC1234", "REFERRALS / PLease enter a valid username!")]
    [InlineData("Friend", "", "REFERRALS / PLease enter a valid code!")]
    public void RedeemingNeedsACodeAndAName(string name, string code, string toast)
    {
        Type(name, code);
        rig.Shop.VerifyReferral();
        // The code is checked before the name: with both empty the message is about the code, and
        // the name is complained of only once a code is present. Nothing is sent in these cases,
        // not even a lookup for "Friend".
        Assert.Empty(rig.Sent);
        Assert.Equal(toast, ShopRig.Toast);
    }

    [Fact]
    public void TheOwnNameIsRefusedWithoutALookup()
    {
        Type("Myself", "ABC1234");
        rig.Shop.ReadReferrerId();
        Assert.Empty(rig.Sent);
        Assert.Equal("REFERRAL / You cannot use your own code!", ShopRig.Toast);
        Assert.False(rig.Shop.CheckingReferrerObject!.activeSelf);
        // No id has been found at this point, which for another name would start a lookup. The own
        // name is caught before that, so still nothing is sent.
        rig.Shop.VerifyReferral();
        Assert.Empty(rig.Sent);
        Assert.Equal("REFERRAL / You cannot use your own code!", ShopRig.Toast);
    }

    [Fact]
    public void AnOwnAccountUnderAnotherNameIsMarkedButTheServerDecides()
    {
        // "OldName" differs from the session's name, so the lookup goes out. It returns the
        // session's own id, and that is what marks the name invalid.
        Lookup("OldName", "ME");
        Assert.True(rig.Shop.InvalidReferrerId!.activeSelf);
        Type("OldName", "ABC1234");
        rig.Cloud("VerifyCode", """{"Status": "You cannot use your own code!"}""");
        rig.Shop.VerifyReferral();
        ShopRig.Frames();
        // The invalid mark does not hold back the request. The title REFERRALS also tells the
        // server's refusal from the local one, which is titled REFERRAL.
        Assert.Contains("\"PlayerId\":\"ME\"", rig.Parameters.Last());
        Assert.Equal("REFERRALS / You cannot use your own code!", ShopRig.Toast);
    }

    /// <summary>The id redeemed against is always the one found for the name now in the field.</summary>
    [Fact]
    public void AnEditedNameIsLookedUpBeforeItsCodeIsRedeemed()
    {
        Lookup("Alice", "P-ALICE");
        Assert.True(rig.Shop.ValidReferrerId!.activeSelf);
        rig.Reply("GetAccountInfo", """{"AccountInfo": {"PlayerId": "P-BOB"}}""");
        Type("Bob", "BOB1234");
        // The field now says Bob while the stored id is Alice's, so this call starts a lookup
        // instead of redeeming. Sending at once would pair Bob's code with P-ALICE.
        rig.Shop.VerifyReferral();
        Assert.Equal(0, rig.Count("VerifyCode"));
        Assert.Equal("REFERRALS / Checking the username, please try again!", ShopRig.Toast);
        // Delivers Bob's id, which the second VerifyReferral needs before it can send the code.
        ShopRig.Frames();
        rig.Cloud("VerifyCode", """{"Status": "OK", "Amount": 100, "UserCurrency": {"GM": 200}}""");
        rig.Shop.VerifyReferral();
        Assert.Contains("\"PlayerId\":\"P-BOB\"", rig.Parameters.Last());
    }

    [Fact]
    public void ANameWithoutAnAccountForgetsTheEarlierReferrer()
    {
        Lookup("Alice", "P-ALICE");
        // The failed lookup has to clear P-ALICE; if it stayed, the redeem below would send
        // Alice's id for a name that has no account.
        Lookup("Nobody", null);
        Assert.True(rig.Shop.InvalidReferrerId!.activeSelf);
        Assert.Equal("USERNAME / PLease enter a valid username!", ShopRig.Toast);
        Type("Nobody", "ABC1234");
        rig.Shop.VerifyReferral();
        Assert.Equal(0, rig.Count("VerifyCode"));
        Assert.Equal("REFERRALS / User not found!", ShopRig.Toast);
    }

    [Fact]
    public void ALookupAnsweredForANameNoLongerTypedIsDropped()
    {
        rig.Reply("GetAccountInfo", """{"AccountInfo": {"PlayerId": "P-ALICE"}}""");
        Type("Alice");
        rig.Shop.ReadReferrerId();
        rig.Reply("GetAccountInfo", """{"AccountInfo": {"PlayerId": "P-BOB"}}""");
        Type("Bob");
        rig.Shop.ReadReferrerId();
        // Both lookups are sent before any frame runs, so Alice's answer arrives when the field
        // already reads Bob. Only the answer for the current name may set the stored id and name.
        ShopRig.Frames();
        Assert.Equal("P-BOB", rig.Shop.ReferrerBackendId);
        Assert.Equal("Bob", rig.Shop.ReferrerName);
    }

    [Fact]
    public void ARefusalIsShownInTheServersWords()
    {
        Lookup("Alice", "P-ALICE");
        Type("Alice", "WRONG");
        rig.Cloud("VerifyCode", """{"Status": "This code is not valid!", "UserCurrency": {"GM": 30}}""");
        rig.Shop.VerifyReferral();
        ShopRig.Frames();
        Assert.Equal("REFERRALS / This code is not valid!", ShopRig.Toast);
        Assert.False(rig.Shop.BoostResturnEffect!.activeSelf);
        // The lookup had turned this mark on, so the refusal has to turn it off again.
        Assert.False(rig.Shop.ValidReferrerId!.activeSelf);
    }

    [Theory]
    [InlineData(ShowResult.Failed, 0)]
    [InlineData(ShowResult.Skipped, 0)]
    [InlineData(ShowResult.Finished, 1)]
    public void OnlyAWatchedAdvertAsksForItsReward(ShowResult result, int asked)
    {
        // The status is not OK, so the badge stays hidden in all three rows, and only the number
        // of requests tells a watched advert from a skipped or failed one.
        rig.Cloud("AdViewReward", """{"Status": "Your next advert reward is ready in 3 min!"}""");
        rig.Shop.HandleAdResult(result);
        ShopRig.Frames();
        Assert.Equal(asked, rig.Count("AdViewReward"));
        Assert.False(rig.Shop.DbAddedBadge!.activeSelf);
        if (asked > 0) Assert.Equal("AD_REWARD / Your next advert reward is ready in 3 min!", ShopRig.Toast);
    }

    [Fact]
    public void TheAdvertsLabelFollowsTheCoreLevel()
    {
        ShopRig.SetCore(4);
        rig.Shop.LoadAdViewPanel();
        Assert.Equal("+ 80", rig.Shop.AdViewRewardAmount!.text);
    }

    [Theory]
    [InlineData("""{"Status": "OK", "DB": 80, "Currency": {"DB": 180}}""", true)]
    [InlineData("""{"Status": "You have collected every advert reward for today!"}""", false)]
    public void TheStandAloneAdvertShowsOnlyWhatTheServerGranted(string answer, bool shown)
    {
        var ads = ShopRig.Named<CoreIsles.Game.Economy.AdManager>("WatchAdButton");
        rig.Cloud("AdViewReward", answer);
        rig.Reply("GetUserInventory", """{"Inventory": [], "VirtualCurrency": {"DB": 180, "RW": 10}}""");
        ads.HandleAdResult(ShowResult.Finished);
        ShopRig.Frames();
        Assert.Equal(1, rig.Count("AdViewReward"));
        Assert.Equal(shown, ads.AdCreditsbadge!.activeSelf);
        Assert.Equal(shown, ads.Particles!.activeSelf);
        // The advert's answer has no RW, so 10/50 can come only from the inventory read that
        // follows a grant.
        if (shown) Assert.Equal(("+ 80", 180, "10/50"), (ads.AdCreditsText!.text, GameManager.DataBlocks, rig.Shop.RewardScoreText!.text));
        // The badge is cleared after a delay, and 4.1 seconds steps past it. In the refused row it
        // was never shown.
        ShopRig.Run(4.1f);
        Assert.False(ads.AdCreditsbadge.activeSelf);
    }
}
