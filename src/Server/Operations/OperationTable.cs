using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>Every operation of the protocol.</summary>
internal static class OperationTable
{
    public static IEnumerable<Operation> All() =>
        LoginOperations.All()
            .Concat(LinkOperations.All())
            .Concat(StandInOperations.All())
            .Concat(PlayerDataOperations.All())
            .Concat(LeaderboardOperations.All())
            .Concat(EconomyOperations.All())
            .Concat(SocialOperations.All())
            .Concat(GroupOperations.All())
            .Concat(CloudOperations.All());
}
