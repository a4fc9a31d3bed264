using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Social;

/// <summary>
/// The scene's one player-card window, shared by every row's <see cref="ProfileViewer"/>: it
/// shows the name of the player whose row opened it and the actions that row offers, and its
/// buttons act for that row. Message and friend actions show once the social screen has them.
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
        Show(MessageButton, a.HasFlag(PlayerCardActions.Message) && SocialHas("FriendSendMessage"));
        Show(AddFriendButton, a.HasFlag(PlayerCardActions.AddFriend) && SocialHas("AddFriend"));
        Show(RemoveFriendButton, a.HasFlag(PlayerCardActions.RemoveFriend) && SocialHas("RemoveFriend"));
        Show(AcceptButton, a.HasFlag(PlayerCardActions.AcceptRequest) && SocialHas("AcceptFriendRequest"));
        Show(RejectButton, a.HasFlag(PlayerCardActions.RejectRequest) && SocialHas("RejectFriendRequest"));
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

    /// <summary>Whether the social screen offers an operation of one text argument.</summary>
    public static bool SocialHas(string method) => MethodCache.Find(typeof(SocialManager), method, withArgument: true) != null;

    /// <summary>Calls a social-screen operation of one text argument, when it has one.</summary>
    public static void CallSocial(SocialManager social, string method, string argument)
    {
        if (!ByName.Call(social, method, argument)) Log.Warning($"SocialManager has no {method} yet");
    }

    private static void Show(GameObject? go, bool shown)
    {
        if (go && go!.activeSelf != shown) go.SetActive(shown);
    }
}
