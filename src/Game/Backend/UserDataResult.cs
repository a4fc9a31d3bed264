namespace CoreIsles.Game.Backend;

/// <summary>A user-data answer by key.</summary>
public sealed class UserDataResult
{
    public Dictionary<string, UserDataEntry> Data = new();
}
