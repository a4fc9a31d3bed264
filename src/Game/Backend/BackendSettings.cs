namespace CoreIsles.Game.Backend;

/// <summary>Client settings of the backend.</summary>
public static class BackendSettings
{
    /// <summary>The title identifier the game server expects.</summary>
    public const string DefaultTitleId = "CoreIsles";
}
