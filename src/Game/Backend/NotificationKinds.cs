/*
 * Gives each toast an integer kind, passed as the first argument to Notify.
 */
namespace CoreIsles.Game.Backend;

/// <summary>Kinds of notification toasts.</summary>
public static class NotificationKinds
{
    public const int Normal = 1;
    public const int Warning = 2;
    public const int Error = 3;
}
