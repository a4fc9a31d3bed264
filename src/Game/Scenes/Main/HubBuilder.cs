/*
 * Creates the hub's shared user interface and stores the references in GameManager, publishing
 * some objects in the scene context for other builders. Build makes the overlay canvas first,
 * because the error panels, report window and toasts are all parented to it. The main panel,
 * connection banners, fade cover and sync error each get a canvas of their own, so that the order
 * constants decide what covers what. Panels, banners and the fade canvas are prepared here and
 * driven later through the GameManager fields and the components attached to them.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The hub's canvases, error panels, toasts, network-error objects, fade cover, report window and screenshot key.</summary>
public static class HubBuilder
{
    /// <summary>
    /// Canvas sorting orders, where a higher number is drawn on top. From bottom to top: main panel
    /// 0, overlay 500, connection banners 510 (OverlayOrder + 10), fade 1000, sync error 1100.
    /// InfoPanelBuilder also derives its canvas from OverlayOrder, giving 450, so a changed value
    /// must keep these gaps.
    /// </summary>
    public const int MainPanelOrder = 0;
    public const int OverlayOrder = 500;
    public const int FadeOrder = 1000;
    public const int SyncErrorOrder = 1100;

    /// <summary>Full cover in 20 steps of 0.1 s.</summary>
    public const float FadeRate = 0.05f;

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        gm.GameTitle = "Core Isles";
        gm.Version = 0.1f;
        // The developer's C key: numbered screenshots in the data folder.
        ctx.Hub.AddComponent<SaveScreenshot>();

        var overlay = UiKit.Canvas("OverlayCanvas", null, OverlayOrder);
        ctx.Publish("OverlayCanvas", overlay);

        // This sets gm.MainPanel, which HomeScreenBuilder.Build copies into BaseManager, so the
        // hub has to be built before the home screen for that copy to hold this panel.
        BuildMainPanel(ctx);
        BuildErrorPanels(gm, overlay.transform);
        BuildReportWindow(gm, overlay.transform);
        BuildToasts(gm, overlay.transform);
        // On a canvas of their own above the panels, so the connection banner stays readable over their dimming.
        BuildNetworkErrors(gm, UiKit.Canvas("NetworkErrorCanvas", null, OverlayOrder + 10).transform);
        BuildFade(ctx);
        BuildSyncError(ctx);
    }

    private static void BuildMainPanel(MainSceneContext ctx)
    {
        var canvas = UiKit.Canvas("MainPanelCanvas", null, MainPanelOrder);
        var panel = UiKit.Fill("MainPanel", canvas.transform);
        // The full-screen image is clear and takes no raycasts, so the panel itself does not block
        // touches meant for what lies behind it.
        UiKit.Image(panel, Color.clear, raycastTarget: false);
        var component = panel.AddComponent<MainPanel>();

        var arena = UiKit.Fill("ArenaObj", panel.transform);
        Animate(arena, "Arena", "IsExit", "ArenaIdle", "ArenaExit");
        var init = UiKit.Fill("InitiatePanel", panel.transform);
        UiKit.Image(init, Palette.Dim, raycastTarget: false);
        Animate(init, "Initiate", "IsInit", "InitIdle", "InitShow");
        // The panel starts inactive, so setting its IsInit flag alone shows nothing; the object
        // has to be activated as well.
        init.SetActive(false);

        component.ArenaObj = arena;
        component.InitiatePanel = init;
        ctx.Manager.MainPanel = panel;
        ctx.Publish("MainPanel", panel);
    }

    /// <summary>An animator with an idle state and a state entered while <paramref name="flag"/> holds.</summary>
    private static void Animate(GameObject go, string name, string flag, string idle, string active)
    {
        // The flag drives both directions: true moves idle to active, false moves active back to
        // idle. With "IsExit", for example, the arena stays in ArenaExit for as long as the flag
        // is true and returns to ArenaIdle once it is cleared.
        var controller = new AnimatorController(name).AddParameter(flag, AnimatorControllerParameterType.Bool);
        controller.AddState(idle, 0.5f, loop: true).To(active, AnimatorCondition.True(flag));
        controller.AddState(active, 0.5f, loop: true).To(idle, AnimatorCondition.False(flag));
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
    }

    private static void BuildNetworkErrors(GameManager gm, Transform overlay)
    {
        // The three banners share one position and differ only in name. They are appended in the
        // order Home, Visit, Attack, so on an empty list they get indexes 0, 1 and 2; code that
        // picks a banner by index depends on this order.
        foreach (var mode in new[] { "Home", "Visit", "Attack" })
        {
            var banner = UiKit.Rect(mode + "NetworkErrorObj", overlay, UiKit.Bottom, new Vector2(0f, 96f), new Vector2(300f, 44f));
            UiKit.Image(banner, Palette.Bad, 22f, raycastTarget: false);
            UiKit.FillLabel("Text", banner.transform, "NO CONNECTION", Palette.Small, Palette.Text, bold: true);
            banner.SetActive(false);
            gm.NetworkErrorObjs.Add(banner);
        }
    }

    private static void BuildErrorPanels(GameManager gm, Transform overlay)
    {
        (gm.HomeErrorPanel, gm.HomeErrorText) = ErrorPanel("HomeErrorPanel", overlay, gm);
        (gm.VisitErrorPanel, gm.VisitErrorText) = ErrorPanel("VisitErrorPanel", overlay, gm);
        (gm.AttackErrorPanel, gm.AttackErrorText) = ErrorPanel("AttackErrorPanel", overlay, gm);
    }

    /// <summary>A message panel titled "ERROR" with its close button and a hidden retry button side by side.</summary>
    internal static (GameObject Panel, GameObject Text) ErrorPanel(string name, Transform parent, GameManager gm)
    {
        // The button takes its name from GameManager.RetryButtonName, so GameManager and the panel
        // agree on one constant. The text is returned as its GameObject, not as the Text
        // component, because the GameManager fields hold objects.
        var (parts, message, _) = UiKit.RetryPanel(name, parent, "ERROR", "CLOSE", GameManager.RetryButtonName, () => gm.Retry());
        return (parts.Root, message.gameObject);
    }

    private static void BuildToasts(GameManager gm, Transform overlay)
    {
        // Three groups of three toasts: the plain names, then Attack, then Visit. In each group
        // the last argument is 1 for normal, 2 for warning and 3 for error, and it must match the
        // field it is assigned to.
        gm.NormalNotificationObject = Toast("NormalNotificationObject", overlay, 1);
        gm.WarningNotificationObject = Toast("WarningNotificationObject", overlay, 2);
        gm.ErrorNotificationObject = Toast("ErrorNotificationObject", overlay, 3);
        gm.NormalAttackNotificationObject = Toast("NormalAttackNotificationObject", overlay, 1);
        gm.WarningAttackNotificationObject = Toast("WarningAttackNotificationObject", overlay, 2);
        gm.ErrorAttackNotificationObject = Toast("ErrorAttackNotificationObject", overlay, 3);
        gm.NormalVisitNotificationObject = Toast("NormalVisitNotificationObject", overlay, 1);
        gm.WarningVisitNotificationObject = Toast("WarningVisitNotificationObject", overlay, 2);
        gm.ErrorVisitNotificationObject = Toast("ErrorVisitNotificationObject", overlay, 3);
    }

    private static GameObject Toast(string name, Transform overlay, int kind)
    {
        var (toast, title, description) = UiKit.Toast(name, overlay, kind);
        // One ToastSlot serves the whole overlay: the first toast adds it and the later ones find
        // it again. Place runs after each addition, so the newest toast is included in the
        // placement.
        var slot = overlay.gameObject.GetComponent<ToastSlot>() ?? overlay.gameObject.AddComponent<ToastSlot>();
        slot.Toasts.Add(toast.GetRectTransform());
        slot.Place();
        var controller = new AnimatorController(name);
        // No transition leaves NotificationIdle, so NotificationIn has to be started directly by
        // name. It then passes to NotificationOut after 0.25 s, and that state lasts
        // NotificationExample.ShowSeconds, which ties the animation to the same constant as the
        // component.
        controller.AddState("NotificationIdle", 1f, loop: true);
        controller.AddState("NotificationIn", 0.25f).To("NotificationOut");
        controller.AddState("NotificationOut", NotificationExample.ShowSeconds);
        var animator = toast.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        var motion = toast.AddComponent<ToastMotion>();
        motion.animator = animator;
        motion.restY = UiKit.ToastY;

        // The component gets its object, animator and both text objects here, so whoever shows a
        // toast needs only the returned object. The animator is the same one ToastMotion follows,
        // which keeps movement and state together.
        var example = toast.AddComponent<NotificationExample>();
        example.notificationObject = toast;
        example.notificationAnimator = animator;
        example.titleObject = title;
        example.descriptionObject = description;
        return toast;
    }

    private static void BuildReportWindow(GameManager gm, Transform overlay)
    {
        var parts = UiKit.Panel("ReportWindow", overlay, "REPORT PLAYER", new Vector2(620f, 360f));
        UiKit.Label("Hint", parts.Body.transform, "Tell us what this player did wrong.", Palette.Small, Palette.Neutral,
            UiKit.TopLeft, Vector2.Zero, new Vector2(572f, 28f), TextAnchor.MiddleLeft);
        var input = UiKit.Input("ReportCommentInput", parts.Body.transform, "Your comment", UiKit.TopLeft, new Vector2(0f, -36f),
            new Vector2(572f, 96f), characterLimit: 0);
        var count = UiKit.Label("ReportCommentCount", parts.Body.transform, "0/100", Palette.Small, Palette.Neutral,
            UiKit.TopRight, new Vector2(0f, -136f), new Vector2(120f, 24f), TextAnchor.MiddleRight);
        // The row is 460 wide and holds two buttons of 200 at its ends, which leaves a gap of 60
        // between them.
        var row = UiKit.Rect("Buttons", parts.Card.transform, UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(460f, 56f));
        UiKit.Button("ReportCancelButton", row.transform, "CANCEL", UiKit.Left, Vector2.Zero, new Vector2(200f, 56f),
            primary: false, onClick: () => parts.Root.SetActive(false));
        UiKit.Button("ReportSendButton", row.transform, "REPORT", UiKit.Right, Vector2.Zero, new Vector2(200f, 56f),
            onClick: gm.ReportPlayer);
        // The new text is ignored here, so ReportCount has to read the input through gm. The
        // fields it needs are assigned just below, before a user can type.
        input.onValueChanged.AddListener(_ => gm.ReportCount());
        gm.ReportWindow = parts.Root;
        gm.ReportCommentInput = input.gameObject;
        gm.ReportCommentCount = count.gameObject;
    }

    private static void BuildFade(MainSceneContext ctx)
    {
        // The FadeManager sits on its own object and not on the canvas, because the canvas is
        // switched off until a fade is needed. The cover starts black with alpha 0, so switching
        // the canvas on does not darken the screen at once.
        var holder = new GameObject("FadeManager");
        var fade = holder.AddComponent<FadeManager>();
        var canvas = UiKit.Canvas("FadeCanvas", null, FadeOrder);
        var cover = UiKit.Fill("FadeImage", canvas.transform);
        fade.fadeImage = UiKit.Image(cover, new Color(0f, 0f, 0f, 0f));
        fade.FadeCanvas = canvas;
        fade.rate = FadeRate;
        canvas.SetActive(false);
        ctx.Manager.FadeManager = holder;
        ctx.Publish("FadeManager", holder);
        ctx.Publish("FadeCanvas", canvas);
    }

    /// <summary>The top-most error panel, for a failed loading step that no other panel offers again.</summary>
    private static void BuildSyncError(MainSceneContext ctx)
    {
        // This panel cannot share the overlay canvas: at order 500 it would be hidden under the
        // fade cover at 1000, while at 1100 it can be read and used even when the cover is fully
        // black.
        var canvas = UiKit.Canvas("SyncErrorCanvas", null, SyncErrorOrder);
        var (panel, text) = ErrorPanel("SyncErrorPanel", canvas.transform, ctx.Manager);
        ctx.Manager.SyncErrorPanel = panel;
        ctx.Manager.SyncErrorText = text;
    }
}
