namespace CoreIsles.Game.Backend;

/// <summary>Which parts of a player's data a login or the combined info brings back.</summary>
public sealed class InfoRequest
{
    public bool GetUserAccountInfo;
    public bool GetUserData;
    public bool GetUserReadOnlyData;
    public bool GetTitleData;
    public bool GetPlayerStatistics;
    public bool GetPlayerProfile;
    public bool GetUserInventory;
    public bool GetUserVirtualCurrency;
}
