namespace CoreIsles.Game.Backend;

/// <summary>The player data that a login or the combined info brings back (the parts asked for).</summary>
public sealed class InfoPayload
{
    public AccountRecord? AccountInfo;
    public Dictionary<string, UserDataEntry> UserData = new();
    public Dictionary<string, UserDataEntry> UserReadOnlyData = new();
    public Dictionary<string, string> TitleData = new();
    public List<PlayerStatistic> PlayerStatistics = new();
    public PublicProfile? PlayerProfile;
    public List<InventoryItem> UserInventory = new();
    public Dictionary<string, int> UserVirtualCurrency = new();
}
