using CoreIsles.Engine.Input;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>The back key and <see cref="Back"/>: closing the social screen's windows.</summary>
public sealed partial class SocialManager
{
    protected override void Update()
    {
        // An open editor takes the key itself (the back key goes to the topmost panel).
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (CurrentWindow == ProfileWindow)
        {
            Show(FriendsPanel, false);
            Show(MessagePanel, false);
            Show(ThreadPanel, false);
            SessionHooks.GoToScreen?.Invoke(ScreenNumbers.Chests);
            return;
        }
        Back();
    }

    /// <summary>Closes the open window: the thread goes back to the message list, the list and the friends panel to the profile page.</summary>
    public void Back()
    {
        switch (CurrentWindow)
        {
            case ThreadWindow:
                Show(ThreadPanel, false);
                Show(ThreadInfoObject, false);
                Show(Pagination, true);
                Show(WriteMessageButton, true);
                Show(ClearMessageButton, true);
                Show(MessageTitleObject, true);
                SessionHooks.GoToScreen?.Invoke(ScreenNumbers.HomeBase);
                CurrentWindow = MessageListWindow;
                break;
            case MessageListWindow:
                Show(MessagePanel, false);
                Show(MessageTitleObject, false);
                Show(Pagination, true);
                SessionHooks.GoToScreen?.Invoke(ScreenNumbers.HomeBase);
                CurrentWindow = ProfileWindow;
                break;
            case FriendsWindow:
                Show(FriendsPanel, false);
                Show(Pagination, true);
                SessionHooks.GoToScreen?.Invoke(ScreenNumbers.HomeBase);
                CurrentWindow = ProfileWindow;
                break;
        }
    }

    /// <summary>Opens the profile editor and fills it.</summary>
    public void OpenEditor()
    {
        Show(EditPanel, true);
        LoadEditBio();
    }

    public void CloseEditor() => Show(EditPanel, false);
}
