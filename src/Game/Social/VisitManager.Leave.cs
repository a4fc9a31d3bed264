using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>Leaving the visit: home again, or over to an attack on the visited player.</summary>
public sealed partial class VisitManager
{
    /// <summary>
    /// Hands over to an attack on the visited player. A refusal of the home screen leaves the visit
    /// as it was; a hand-over first clears the visit, so nothing of it lasts into the match.
    /// </summary>
    public void AttackPlayer()
    {
        var home = Hub?.BaseManager is { } go && go ? go.GetComponent<BaseManager>() : BaseManager.Instance;
        if (home == null) return;
        home.SelectiveAttack(VisitUsername, VisitPlayerId);
        if (!GameManager.isAttacking) return;
        ClearVisit();
        GameManager.isVisiting = false;
        Model?.ClearVisitBase();
        Show(ProcessingObj, false);
        // The attack's base load hides the visit screen; until then it stays, so a failed load
        // still leaves its way home. Off meanwhile, so the back key cannot end the match.
        gameObject.SetActive(false);
    }

    public void ReturnToBase()
    {
        ClearVisit();
        GameManager.isVisiting = false;
        GameManager.isHome = true;
        HidePanels();
        Model?.VisitReturn();
    }

    /// <summary>The session's visit data and what the visit screen holds of the visited player.</summary>
    private void ClearVisit()
    {
        Cancel();
        if (Hub is { } hub)
        {
            hub.VisitInventory.Clear();
            hub.VisitCurrency?.Clear();
            hub.VisitAvatarUrl = "";
            hub.VisitUserName = "";
            hub.VisitProfile = new PublicProfile();
        }
        GameManager.VisitUserStatistics.Clear();
        GameManager.VisitUserData.Clear();
        UserSocialData = Array.Empty<string>();
        foreach (var slot in SpawnerSlots)
            if (slot && slot.transform.childCount > 1) Destroy(slot.transform.GetChild(1).gameObject);
    }

    private void HidePanels()
    {
        Show(ViewBasePanel, false);
        Show(ProfilePanel, false);
        Show(MainPanel, false);
        Show(VisitCanvas, false);
        Show(VisitParent, false);
        Show(ProcessingObj, false);
    }
}
