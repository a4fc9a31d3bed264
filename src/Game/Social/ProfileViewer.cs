using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// The player card of a row: opens the card window for one player and forwards its actions to
/// the session hub, the home screen and the social screen. A held press outside the card's
/// panel closes it.
/// </summary>
public sealed class ProfileViewer : Component
{
    public GameObject? ViewerWindow, ViewerPanel;
    public string UserName = "";
    public string BackendId = "";
    public bool isActive;

    /// <summary>What the card offers for this row.</summary>
    public PlayerCardActions Actions = PlayerCardActions.Board;

    protected override void Awake()
    {
        // Rows made before the card window, or by a screen that does not know it, share the scene's one card.
        if (!ViewerWindow && PlayerCard.Instance is { } card && card)
        {
            ViewerWindow = card.gameObject;
            ViewerPanel = card.Panel;
        }
    }

    public void ShowWindow()
    {
        Show(ViewerWindow, true);
        Show(ViewerPanel, true);
        isActive = true;
        if (ViewerWindow && ViewerWindow!.GetComponent<PlayerCard>() is { } card) card.Bind(this);
    }

    protected override void Update()
    {
        if (!isActive || !Input.GetMouseButton(0) || !ViewerPanel) return;
        if (ViewerPanel!.transform is RectTransform rect && RectTransformUtility.RectangleContainsScreenPoint(rect, Input.mousePosition)) return;
        Show(ViewerPanel, false);
        Show(ViewerWindow, false);
        isActive = false;
    }

    private bool IsOwn => UserName == GameManager.UserName;

    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    public void VisitProfile()
    {
        if (IsOwn)
        {
            Refuse("VISIT", "You ARE ALREADY HERE!");
            return;
        }
        Hub?.GetVisitProfile(UserName, BackendId);
        CloseWindow();
    }

    /// <summary>Every refusal comes before the pager moves, so a refused attack leaves the player where they were.</summary>
    public void AttackPlayer()
    {
        if (IsOwn)
        {
            Refuse("ATTACK", "You cannot attack yourself!");
            return;
        }
        if (Loader.Instance is not { } loader || loader.UserArmyData.Count == 0)
        {
            Refuse("ARMY", "Please add troops to your army first!");
            return;
        }
        var home = BaseManager.Instance;
        if (home != null && home.AttackedRecently(UserName))
        {
            CloseWindow();
            home.SelectiveAttack(UserName, BackendId);
            return;
        }
        SessionHooks.GoToScreen?.Invoke(ScreenNumbers.HomeBase);
        home?.SelectiveAttack(UserName, BackendId);
        CloseWindow();
    }

    public void ReportPlayer()
    {
        if (IsOwn)
        {
            Refuse("REPORT", "You CANNOT REPORT YOURSELF! :3");
            return;
        }
        Hub?.Report(BackendId);
        CloseWindow();
    }

    /// <summary>The thread opens on the social screen, so the pager goes there first.</summary>
    public void SendMessage()
    {
        if (Social() is { } social)
        {
            if (PagerScreen() != ScreenNumbers.Social) SessionHooks.GoToScreen?.Invoke(ScreenNumbers.Social);
            social.FriendSendMessage(UserName);
        }
        CloseWindow();
    }

    public void AddFriend() => FriendAction(s => s.AddFriend(BackendId));

    public void RemoveFriend() => FriendAction(s => s.RemoveFriend(BackendId));

    public void AcceptFriendRequest() => FriendAction(s => s.AcceptFriendRequest(BackendId));

    public void RejectFriendRequest() => FriendAction(s => s.RejectFriendRequest(BackendId));

    private void FriendAction(Action<SocialManager> action)
    {
        if (Social() is { } social)
        {
            action(social);
            social.CurrentFriendRequestEntry = gameObject;
        }
        CloseWindow();
    }

    /// <summary>The social screen's manager, fetched on each use.</summary>
    private static SocialManager? Social() =>
        Hub?.SocialManager is { } go && go ? go.GetComponent<SocialManager>() : null;

    private static int PagerScreen() =>
        Hub?.ScreenSwipeManager is { } go && go && go.GetComponent<ScreenSwipe>() is { } pager ? pager.currentScreen : -1;

    private void Refuse(string title, string message)
    {
        CloseWindow();
        BaseHooks.ShowNotification?.Invoke(NotificationKinds.Error, title, message);
    }

    private void CloseWindow() => Show(ViewerWindow, false);
}
