using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>The answers a social-network or game-services link or unlink ends with, for the settings panel.</summary>
internal static class AccountLinkReplies
{
    /// <summary>The fresh account record is kept and the player told, under the account's title.</summary>
    public static void Done(AccountInfoResult result, string title, string message)
    {
        if (Live.Hub is { } hub) hub.UserAccount = result.AccountInfo;
        Live.Hub?.ShowNotification(1, title, message);
    }

    /// <summary>A refused link, unlink or account read: the overlay goes and the player hears why.</summary>
    public static void Refused(BackendError error)
    {
        Log.Error(error.Report);
        Live.Hub?.ShowErrorMsg(error.Message);
        Live.Home?.HideProcessingObj();
    }
}
