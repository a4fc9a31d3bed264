using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The tournament-win notice and its reset.</summary>
public sealed partial class BaseManager
{
    public void ShowTournamentWin()
    {
        Notify(NotificationKinds.Normal, "OOOOHHRAHHH!!!", "You have won the tournament!");
        Show(TournamentWinPanel, true);
    }

    /// <summary>
    /// Resets "tourn" so the notice does not return. A failed update leaves the flag on the
    /// server, so the notice shows again at the next login; the log says so.
    /// </summary>
    public void CloseTournamentPanel()
    {
        var request = new UpdateUserDataRequest { Data = new Dictionary<string, string> { ["tourn"] = "0" } };
        BackendClient.UpdateUserData(request,
            _ =>
            {
                if (GameManager.UserData.TryGetValue("tourn", out var entry)) entry.Value = "0";
            },
            e => Log.Warning("Tournament notice not reset (" + e.Report + "); it will show again at the next login"));
    }
}
