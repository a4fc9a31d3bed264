namespace CoreIsles.Game.Backend;

/// <summary>Writes and removes the caller's user-data keys.</summary>
public sealed class UpdateUserDataRequest
{
    public Dictionary<string, string> Data = new();
    public List<string>? KeysToRemove;
}
