using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The shop's read-only user data (own referral code, login flags, daily deal), the own code,
/// and redeeming a friend's code.
/// </summary>
public sealed partial class Shop
{
    public static readonly List<string> ShopDataKeys = new() { "Referral", "LoginRewards", "DailyDeal" };

    /// <summary>The UTC day the shop data was last read; the calendar and the deal are read again on a new day.</summary>
    public DateTime ShopDataDay;

    /// <summary>The referrer name last looked up (its id in <see cref="ReferrerBackendId"/>, empty when it has no account), and the name being looked up.</summary>
    public string ReferrerName = "", lookupName = "";

    public void LoadReferralPanel()
    {
        if (CurrentReferralCode.Length > 0 && ShopDataDay == Clock.UtcNow.Date) return;
        BackendClient.GetUserReadOnlyData(new UserDataRequest { Keys = ShopDataKeys }, OnReferralLoaded, OnApiError);
    }

    public void OnApiError(BackendError error) => Log.Error(error.Report);

    public void OnReferralLoaded(UserDataResult result)
    {
        ShopDataDay = Clock.UtcNow.Date;
        result.Data.TryGetValue("Referral", out var referral);
        if (result.Data.TryGetValue("LoginRewards", out var flags)) LoginRewardStr = flags.Value;
        if (result.Data.TryGetValue("DailyDeal", out var deal)) DailyDealStr = deal.Value;
        (CurrentReferralCode, CurrCodeUses) = ReferralText.Parse(referral?.Value);
        SetText(ReferralCode, CurrentReferralCode);
        SetText(CodeUses, ReferralText.UsesText(CurrCodeUses));
        LoadDailyEpicDealPanel();
        LoadLoginRewardsPanel();
        LoadAdViewPanel();
    }

    public void GenerateCode()
    {
        Cloud("GenerateCode", null, OnCodeGenerated, ShowShopError);
        Show(ProcessingObj, true);
    }

    public void OnCodeGenerated(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<GenerateCode>();
        SetText(ReferralCode, answer.Code);
        SetText(CodeUses, ReferralText.UsesText(answer.Uses >= 0 ? answer.Uses : ReferralText.Uses));
    }

    public void ReadReferrerId()
    {
        var name = ReferrerId ? ReferrerId!.text : "";
        if (name.Length == 0) return;
        if (name == GameManager.UserName)
        {
            Notify(NotificationKinds.Error, "REFERRAL", "You cannot use your own code!");
            return;
        }
        lookupName = name;
        Show(CheckingReferrerObject, true);
        BackendClient.GetAccountInfo(new AccountInfoRequest { Username = name }, r => OnAccountValid(name, r), e => OnAccountInvalid(name, e));
    }

    /// <summary>An answer for a name no longer in the field is dropped; the field's own lookup decides.</summary>
    private void OnAccountValid(string name, AccountInfoResult result)
    {
        if (name != lookupName) return;
        lookupName = "";
        ReferrerBackendId = result.AccountInfo?.PlayerId ?? "";
        ReferrerName = name;
        var own = ReferrerBackendId == GameManager.backendid;
        Show(CheckingReferrerObject, false);
        Show(ValidReferrerId, !own);
        Show(InvalidReferrerId, own);
    }

    private void OnAccountInvalid(string name, BackendError error)
    {
        if (name != lookupName) return;
        lookupName = "";
        Log.Error(error.Report);
        // The name has no account: nothing an earlier lookup found may be redeemed for it.
        ReferrerBackendId = "";
        ReferrerName = name;
        Show(CheckingReferrerObject, false);
        Show(ValidReferrerId, false);
        Show(InvalidReferrerId, true);
        Notify(NotificationKinds.Error, "USERNAME", "PLease enter a valid username!");
    }

    public void VerifyReferral()
    {
        var code = ReferrerCode ? ReferrerCode!.text : "";
        var name = ReferrerId ? ReferrerId!.text : "";
        string? refusal = code.Length == 0 ? "PLease enter a valid code!"
            : name.Length == 0 ? "PLease enter a valid username!"
            : null;
        if (refusal == null && ReferrerName != name)
        {
            // The id on hand is not the named player's: look the name up first.
            if (lookupName != name) ReadReferrerId();
            // A name refused on the spot (the own one) has said why.
            if (lookupName != name) return;
            refusal = "Checking the username, please try again!";
        }
        refusal ??= ReferrerBackendId.Length == 0 ? "User not found!" : null;
        if (refusal != null)
        {
            Notify(NotificationKinds.Error, "REFERRALS", refusal);
            return;
        }
        Cloud("VerifyCode", new VerifyCodeParameter { PlayerId = ReferrerBackendId, ReferralCode = code }, OnReferralVerified, ShowShopError);
        Show(ProcessingObj, true);
        HideReferrerMarks();
    }

    public void OnReferralVerified(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<VerifyCode>();
        HideReferrerMarks();
        if (answer.Status != StatusCodes.Ok)
        {
            Notify(NotificationKinds.Error, "REFERRALS", answer.Status);
            return;
        }
        var before = GameManager.Gems;
        TakeRewardBalances(answer.UserCurrency);
        var gain = answer.Amount > 0 ? answer.Amount : GameManager.Gems - before;
        ShowEffect(BoostResturnEffect, BoostReturnValue, "+" + N(gain));
    }
}
