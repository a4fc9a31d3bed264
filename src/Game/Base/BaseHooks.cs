using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>
/// What the base's objects reach in other screens: the home screen's currency texts, the toasts,
/// and the signed-in player's core item. The session hub and the base builder set these; unset,
/// nothing is shown and the core level reads 0.
/// </summary>
public static class BaseHooks
{
    /// <summary>The home screen's currency texts (<c>BaseManager::UpdateCurrency</c>).</summary>
    public static Action? UpdateCurrency;

    /// <summary>A home toast: kind, title, sentence (<c>GameManager::ShowNotification</c>).</summary>
    public static Action<int, string, string>? ShowNotification = HubNotification;

    /// <summary>The signed-in player's core item (<c>Loader</c> <c>UserCoreData</c>).</summary>
    public static Func<InventoryItem?> UserCoreData = () => null;

    /// <summary>The "lvl" of the signed-in player's core; 0 when there is none or it does not read.</summary>
    public static int PlayerCoreLevel() => ItemNumbers.Int(UserCoreData(), "lvl");

    private static void HubNotification(int kind, string title, string message)
    {
        if (Session.GameManager.Instance is { } hub && hub) hub.ShowNotification(kind, title, message);
    }

    public static void Reset()
    {
        UpdateCurrency = null;
        ShowNotification = HubNotification;
        UserCoreData = () => null;
    }
}
