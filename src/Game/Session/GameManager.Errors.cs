using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>Error panels, toasts, and the way on after a failed loading step.</summary>
public sealed partial class GameManager
{
    public const string RetryButtonName = "RetryButton";

    /// <summary>Shows <paramref name="msg"/> on the error panel of every active context; several can show together.</summary>
    public void ShowErrorMsg(string msg)
    {
        if (!isFirstLoadComplete) ShowPanel(SessionHooks.LoginErrorPanel?.Invoke(), SessionHooks.LoginErrorText?.Invoke(), msg);
        if (isHome) ShowPanel(HomeErrorPanel, HomeErrorText, msg);
        if (isVisiting) ShowPanel(VisitErrorPanel, VisitErrorText, msg);
        if (isAttacking) ShowPanel(AttackErrorPanel, AttackErrorText, msg);
    }

    /// <summary>The shared error callback of backend requests.</summary>
    public void OnApiError(BackendError error)
    {
        Log.Error(error.Report);
        ShowErrorMsg(error.Message);
    }

    public void ShowNotification(int type, string title, string message) =>
        Toast(type, title, message, NormalNotificationObject, WarningNotificationObject, ErrorNotificationObject);

    public void ShowAttackNotification(int type, string title, string message) =>
        Toast(type, title, message, NormalAttackNotificationObject, WarningAttackNotificationObject, ErrorAttackNotificationObject);

    public void ShowVisitNotification(int type, string title, string message) =>
        Toast(type, title, message, NormalVisitNotificationObject, WarningVisitNotificationObject, ErrorVisitNotificationObject);

    /// <summary>
    /// Activates the kind's toast object and shows the texts with that object's own toast
    /// component; an unknown kind activates none and restarts the toast that woke last.
    /// </summary>
    private static void Toast(int type, string title, string message, GameObject? normal, GameObject? warning, GameObject? error)
    {
        var obj = type switch { 3 => error, 2 => warning, 1 => normal, _ => null };
        if (obj) obj!.SetActive(true);
        NotificationTitle = title;
        NotificationDescription = message;
        var toast = obj ? ToastOn(obj) : NotificationExample.Instance;
        if (toast) toast!.ShowNotification();
    }

    private static NotificationExample? ToastOn(GameObject? obj) =>
        obj ? obj!.GetComponentInChildren<NotificationExample>(true) ?? NotificationExample.Instance : NotificationExample.Instance;

    /// <summary>
    /// A loading step failed: lift the cover so the panel can be seen, show the message, and
    /// offer the step again on the panels shown (or on the top-most panel when none of ours is up).
    /// </summary>
    public void OnLoadStepError(BackendError error, string message, Action retry)
    {
        Log.Error(error.Report);
        Fade(1);
        retryStep = retry;
        ShowErrorMsg(message);
        var offered = false;
        foreach (var panel in new[] { HomeErrorPanel, VisitErrorPanel, AttackErrorPanel })
        {
            if (!panel || !panel!.activeSelf) continue;
            SetRetry(panel, true);
            offered = true;
        }
        if (offered) return;
        ShowPanel(SyncErrorPanel, SyncErrorText, message);
        if (SyncErrorPanel) SetRetry(SyncErrorPanel, true);
    }

    /// <summary>The retry button: hides the error panels and repeats the failed step.</summary>
    public void Retry()
    {
        var step = retryStep;
        HideRetryPanels();
        step?.Invoke();
    }

    /// <summary>Hides the error panels of a failed step once it has gone through after all.</summary>
    public void HideRetryPanels()
    {
        retryStep = null;
        foreach (var panel in new[] { HomeErrorPanel, VisitErrorPanel, AttackErrorPanel })
        {
            if (!panel) continue;
            SetRetry(panel, false);
            if (panel!.activeSelf) panel.SetActive(false);
        }
        if (SyncErrorPanel) SyncErrorPanel!.SetActive(false);
        var login = SessionHooks.LoginErrorPanel?.Invoke();
        if (login) login!.SetActive(false);
    }

    private static void SetRetry(GameObject? panel, bool on)
    {
        foreach (var t in panel!.GetComponentsInChildren<Button>(true))
            if (t.gameObject.name == RetryButtonName) t.gameObject.SetActive(on);
    }

    private static void ShowPanel(GameObject? panel, GameObject? textObject, string msg)
    {
        if (panel)
        {
            panel!.SetActive(true);
            SetRetry(panel, false);
        }
        var text = textObject ? textObject!.GetComponent<Text>() : null;
        if (text != null) text.text = msg;
    }
}
