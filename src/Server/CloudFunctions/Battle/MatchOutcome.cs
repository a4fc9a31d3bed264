namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>What a settled match decided, for the statistics and the battle logs of both sides.</summary>
public sealed record MatchOutcome(MatchStore.Match Match, string Attacker, int Loot, int Damage, int Stars, bool Won,
    bool CoreDestroyed, int WinTrophy, int DefeatTrophy, DateTime Now);
