namespace CoreIsles.Game.Economy;

/// <summary>The answer of "GenerateCode": the own code and its uses left (-1 when not given).</summary>
public sealed class GenerateCode
{
    public string Code = "";
    public int Uses = -1;
}
