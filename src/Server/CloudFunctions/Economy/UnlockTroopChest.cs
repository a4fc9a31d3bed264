namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>Opens a troop chest (catalog "5") from a slot; see <see cref="ChestOpening"/>.</summary>
public sealed class UnlockTroopChest : ChestOpening
{
    public UnlockTroopChest() : base("UnlockTroopChest", ChestRewards.TroopChests)
    {
    }
}
