namespace CoreIsles.Game.Economy;

/// <summary>The answer of "VerifyCode": "OK" or the refusal to show, the gems granted and the balances.</summary>
public sealed class VerifyCode
{
    public string Status = "";
    public int Amount;
    public Dictionary<string, int> UserCurrency = new();
}
