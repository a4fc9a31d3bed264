using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Social;

/// <summary>
/// The scene's one player-card window, shared by every row's <see cref="ProfileViewer"/>: it
/// shows the name of the player whose row opened it and the actions that row offers, and its
/// buttons act for that row.
/// </summary>
public sealed class PlayerCard : Component
{
    public static PlayerCard? Instance;

    public GameObject? Panel;
    public Text? Title;
    public GameObject? VisitButton, AttackButton, MessageButton, AddFriendButton, RemoveFriendButton, AcceptButton, RejectButton, ReportButton;

    /// <summary>The row that opened the card last.</summary>
    public ProfileViewer? Viewer;

    /// <summary>The panel's height around its buttons, and the height of one row of two buttons (scene values).</summary>
    public float ChromeHeight = 126f, RowHeight = 70f;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Bind(ProfileViewer viewer)
    {
        if (Viewer && Viewer != viewer) Viewer!.isActive = false;
        Viewer = viewer;
        if (Title) Title!.text = viewer.UserName;
        var a = viewer.Actions;
        Show(VisitButton, a.HasFlag(PlayerCardActions.Visit));
        Show(AttackButton, a.HasFlag(PlayerCardActions.Attack));
        Show(ReportButton, a.HasFlag(PlayerCardActions.Report));
        Show(MessageButton, a.HasFlag(PlayerCardActions.Message));
        Show(AddFriendButton, a.HasFlag(PlayerCardActions.AddFriend));
        Show(RemoveFriendButton, a.HasFlag(PlayerCardActions.RemoveFriend));
        Show(AcceptButton, a.HasFlag(PlayerCardActions.AcceptRequest));
        Show(RejectButton, a.HasFlag(PlayerCardActions.RejectRequest));
        FitPanel();
    }

    /// <summary>Closes the card without an action.</summary>
    public void Close()
    {
        if (Viewer) Viewer!.isActive = false;
        Show(gameObject, false);
    }

    private void FitPanel()
    {
        if (!Panel || Panel!.transform is not RectTransform rect) return;
        var shown = new[] { VisitButton, AttackButton, MessageButton, AddFriendButton, RemoveFriendButton, AcceptButton, RejectButton, ReportButton }
            .Count(b => b && b!.activeSelf);
        var rows = (shown + 1) / 2;
        rect.sizeDelta = rect.sizeDelta with { Y = ChromeHeight + rows * RowHeight };
    }

    public void Visit() => Viewer?.VisitProfile();

    public void Attack() => Viewer?.AttackPlayer();

    public void Message() => Viewer?.SendMessage();

    public void AddFriend() => Viewer?.AddFriend();

    public void RemoveFriend() => Viewer?.RemoveFriend();

    public void Accept() => Viewer?.AcceptFriendRequest();

    public void Reject() => Viewer?.RejectFriendRequest();

    public void Report() => Viewer?.ReportPlayer();
}
