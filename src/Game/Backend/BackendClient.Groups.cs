/*
 * Group calls of the backend client, from creating a group to removing members. Every method takes
 * a GroupRequest and yields a GroupResult, so only the operation name given to Send tells them
 * apart, and the compiler cannot check that a request's fields suit the operation.
 */
namespace CoreIsles.Game.Backend;

public static partial class BackendClient
{
    public static void ListMembership(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("ListMembership", request, onSuccess, onError);

    public static void CreateGroup(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("CreateGroup", request, onSuccess, onError);

    public static void DeleteGroup(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("DeleteGroup", request, onSuccess, onError);

    public static void InviteToGroup(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("InviteToGroup", request, onSuccess, onError);

    /// <summary>
    /// Pairs with InviteToGroup, as AcceptGroupApplication does with ApplyToGroup; the two routes
    /// use separate operation names and must not be mixed.
    /// </summary>
    public static void AcceptGroupInvitation(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("AcceptGroupInvitation", request, onSuccess, onError);

    public static void ApplyToGroup(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("ApplyToGroup", request, onSuccess, onError);

    public static void AcceptGroupApplication(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("AcceptGroupApplication", request, onSuccess, onError);

    public static void RemoveMembers(GroupRequest request, Action<GroupResult>? onSuccess, Action<BackendError>? onError) =>
        Send("RemoveMembers", request, onSuccess, onError);
}
