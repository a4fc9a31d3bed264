namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>Opens a build chest (catalog "4") from a slot; see <see cref="ChestOpening"/>.</summary>
public sealed class UnlockBuildChest : ChestOpening
{
    public UnlockBuildChest() : base("UnlockBuildChest", ChestRewards.BuildChests)
    {
    }
}
