using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Boot;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Login;

/// <summary>The login screen's canvas: title, boot log, progress bar, processing sign and the panels.</summary>
public static class LoginScreen
{
    public const string CreateAccountButton = "CreateAccountButton";
    public const string QuitButton = "QuitButton";
    public const string FirstBootLine = "[!]:// CORE ISLES BOOT SEQUENCE";

    private static readonly Color LogColor = Color.Hex("#7FE7F0");

    public static void Build(Transform parent, LoginManager login)
    {
        // Above the main scene's canvases, so it covers the first load.
        var canvas = UiKit.Canvas("LoginCanvas", parent, 100);
        var t = canvas.transform;
        login.LoginCanvas = canvas;
        BootScene.Backdrop(t);
        BootScene.TitleBlock("Title", t, new Vector2(0f, 150f), 0.62f);

        var log = UiKit.Block("BootLog", t, UiKit.Center, new Vector2(0f, -92f), new Vector2(620f, 168f), new Color(0.04f, 0.06f, 0.12f, 0.72f), 12f);
        UiKit.Block("Accent", log.transform, UiKit.Left, Vector2.Zero, new Vector2(4f, 168f), Palette.DataBlocks.WithAlpha(0.8f), 2f);
        var bootText = UiKit.FillLabel("BootText", log.transform, FirstBootLine, Palette.Small, LogColor, TextAnchor.UpperLeft, bold: true, inset: 16f);
        bootText.ellipsis = false;
        login.BootText = bootText.gameObject;

        var bar = ProgressBar(t);
        login.LoadProgressBar = bar.gameObject;
        // The labels ride on the bar (after its fill), so they show and hide with it.
        UiKit.Label("LoadingLabel", bar.transform, "LOADING", Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(0f, 34f),
            new Vector2(120f, 28f), TextAnchor.MiddleLeft, bold: true);
        var percentage = UiKit.Label("LoadPercentageText", bar.transform, "0%", Palette.Body, Color.white, UiKit.TopRight, new Vector2(0f, 36f),
            new Vector2(120f, 32f), TextAnchor.MiddleRight, bold: true);
        login.LoadPercentageText = percentage.gameObject;
        var view = canvas.AddComponent<LoginProgressView>();
        view.login = login;
        view.bar = bar;
        view.percentage = percentage;
        bar.gameObject.SetActive(false);

        login.AccountNotFoundObj = LoginPanels.AccountNotFound(t, login);
        login.ProcessingObj = Processing(t);
        login.NetworkErrorObj = LoginPanels.NetworkError(t);
        (login.LoginErrorPanel, login.LoginErrorText, login.LoginRetryButton) = LoginPanels.LoginError(t, login);
        login.VersionErrorPanel = LoginPanels.VersionError(t, login);
    }

    // The slider shows completion; its first child's filled image is the bar the session hub fills.
    private static Slider ProgressBar(Transform parent)
    {
        var size = new Vector2(620f, 18f);
        var go = UiKit.Rect("LoadProgressBar", parent, UiKit.Bottom, new Vector2(0f, 92f), size);
        UiKit.Image(go, new Color(0f, 0f, 0f, 0.5f), size.Y / 2f, raycastTarget: false);
        var fillGo = UiKit.Fill("Fill", go.transform, 3f);
        var fill = UiKit.Image(fillGo, Palette.DataBlocks, (size.Y - 6f) / 2f, raycastTarget: false);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var slider = go.AddComponent<Slider>();
        slider.interactable = false;
        slider.value = 0f;
        return slider;
    }

    // A clear cover that holds touches back while a request runs, with the working dots by the bar.
    private static GameObject Processing(Transform parent)
    {
        var cover = UiKit.Fill("ProcessingObj", parent);
        UiKit.Image(cover, Color.clear);
        var dots = BootScene.Dots(cover.transform, Vector2.Zero, Palette.DataBlocks, 8f);
        UiKit.Place(dots.gameObject, UiKit.Bottom, new Vector2(-196f, 124f), new Vector2(40f, 8f));
        cover.SetActive(false);
        return cover;
    }
}
