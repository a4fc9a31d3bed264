namespace CoreIsles.Game.Economy;

/// <summary>{"PlayerId": the referrer, "ReferralCode": the code typed} of "VerifyCode".</summary>
public sealed class VerifyCodeParameter
{
    public string PlayerId = "";
    public string ReferralCode = "";
}
