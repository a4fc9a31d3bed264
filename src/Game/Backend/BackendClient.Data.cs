/*
 * Data calls of the backend client: player data, title data, statistics, leaderboards and a
 * combined query. Each method hands Send an operation name with the request and callbacks, and the
 * generic result type follows from the success callback. Several share the same request and result
 * types, so the compiler does not notice a wrong operation name.
 */
namespace CoreIsles.Game.Backend;

public static partial class BackendClient
{
    public static void GetUserData(UserDataRequest request, Action<UserDataResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetUserData", request, onSuccess, onError);

    /// <summary>
    /// The EmptyResult brings no stored values back; a caller that needs them must call
    /// GetUserData.
    /// </summary>
    public static void UpdateUserData(UpdateUserDataRequest request, Action<EmptyResult>? onSuccess, Action<BackendError>? onError) =>
        Send("UpdateUserData", request, onSuccess, onError);

    /// <summary>
    /// Takes and returns the same types as GetUserData; only the operation name tells the two
    /// apart.
    /// </summary>
    public static void GetUserReadOnlyData(UserDataRequest request, Action<UserDataResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetUserReadOnlyData", request, onSuccess, onError);

    public static void GetTitleData(TitleDataRequest request, Action<TitleDataResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetTitleData", request, onSuccess, onError);

    public static void GetPlayerStatistics(StatisticsRequest request, Action<StatisticsResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetPlayerStatistics", request, onSuccess, onError);

    public static void GetLeaderboard(LeaderboardRequest request, Action<LeaderboardResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetLeaderboard", request, onSuccess, onError);

    /// <summary>A window around <see cref="LeaderboardRequest.PlayerId"/>, or around the caller when it is null.</summary>
    public static void GetLeaderboardAroundPlayer(LeaderboardRequest request, Action<LeaderboardResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetLeaderboardAroundPlayer", request, onSuccess, onError);

    /// <summary>
    /// Uses the same request type as the other leaderboard calls, so one request object's shape
    /// fits all three.
    /// </summary>
    public static void GetFriendLeaderboard(LeaderboardRequest request, Action<LeaderboardResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetFriendLeaderboard", request, onSuccess, onError);

    public static void GetPlayerCombinedInfo(CombinedInfoRequest request, Action<CombinedInfoResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetPlayerCombinedInfo", request, onSuccess, onError);
}
