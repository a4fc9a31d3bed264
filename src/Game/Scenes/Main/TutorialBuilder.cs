using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Feedback;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The first-run tutorial: its component on the hub's Initalizer object, the host's dialogue over
/// the home screen, the tour's overlay with its layouts, arrows, hand cursors and typed text, and
/// the attack screen's own hand and text. Built after every screen it points at.
/// </summary>
public static partial class TutorialBuilder
{
    public const int Order = 40;

    // The portrait and speech card fit between the home screen's side columns (500 px apart at
    // the reference width) with a margin to each and a gap between them.
    private const float HostX = -186f;
    private const float DialogueX = 56f;
    private static readonly Vector2 DialogueSize = new(364f, 132f);

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        var holder = gm.Initalizer ?? new GameObject("Initalizer");
        holder.SetActive(false);
        gm.Initalizer = holder;
        var tour = holder.GetComponent<Initializer>() ?? holder.AddComponent<Initializer>();
        tour.Source = holder.AddComponent<AudioSource>();
        tour.TypeSound = AudioClip.Tone("TypeClick", 1760f, 0.018f, 0.12f, Waveform.Square);

        var canvas = UiKit.Canvas("TutorialCanvas", null, Order);
        var host = UiKit.Fill("HostPanel", canvas.transform);
        BuildHost(tour, host.transform);
        BuildTour(ctx, tour, canvas.transform);
        BuildAttackScreen(ctx);

        var visibility = canvas.AddComponent<TourVisibility>();
        visibility.HomeView = ctx.Objects.GetValueOrDefault("HomeCanvas");
        visibility.Pager = ctx.Objects.GetValueOrDefault("ScreenSwipeManager")?.GetComponent<ScreenSwipe>();
        visibility.HomeScreenOnly = host;
        visibility.Editor = ctx.Objects.GetValueOrDefault("EditPanel");
        ctx.Publish("TutorialCanvas", canvas);
    }

    /// <summary>The host's portrait and speech card at the bottom centre, and the button that opens the tour.</summary>
    private static void BuildHost(Initializer tour, Transform parent)
    {
        var portrait = UiKit.Rect("Host", parent, UiKit.Bottom, new Vector2(HostX, 88f), new Vector2(104f, 104f));
        UiKit.Image(portrait, Color.white, raycastTarget: false).sprite = TutorialArt.Host();
        var visor = UiKit.Image(UiKit.Rect("Visor", portrait.transform, UiKit.Center, new Vector2(0f, 2f), new Vector2(32f, 8f)),
            Palette.DataBlocks, 5f, raycastTarget: false);
        visor.sprite = TutorialArt.VisorLight();
        var light = visor.gameObject.AddComponent<ColorChanger>();
        (light.colorchangetype, light.changetime) = (1, 0.8f);
        var glitch = portrait.AddComponent<GlitchEffect>();
        glitch.glitchrate = 0.15f;
        glitch.Panel1 = ScanLine(portrait.transform, 14f);
        glitch.Panel2 = ScanLine(portrait.transform, -18f);
        portrait.SetActive(false);
        tour.Host = portrait;

        var box = UiKit.Rect("Dialogue", parent, UiKit.Bottom, new Vector2(DialogueX, 84f), DialogueSize);
        UiKit.Image(box, Palette.Panel, UiKit.Radius);
        box.AddComponent<TransparencyEffect>().maxa = Palette.Panel.a;
        var strip = UiKit.Block("TitleStrip", box.transform, UiKit.Top, Vector2.Zero, new Vector2(DialogueSize.X, 36f), Palette.TitleStrip, UiKit.Radius);
        UiKit.Label("Title", strip.transform, "MAYA", Palette.Small, Palette.DataBlocks, UiKit.Left, new Vector2(UiKit.Margin, 0f),
            new Vector2(200f, 32f), TextAnchor.MiddleLeft, bold: true);
        var text = Typed(UiKit.Label("DialogueText", box.transform, "", Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -42f),
            new Vector2(DialogueSize.X - 2 * 16f, DialogueSize.Y - 48f), TextAnchor.UpperLeft));
        var controller = new AnimatorController("Dialogue").AddParameter("IsOpening", AnimatorControllerParameterType.Bool)
            .AddParameter("IsClosing", AnimatorControllerParameterType.Bool);
        controller.AddState("Closed", 0.2f, loop: true).To("Opening", AnimatorCondition.True("IsOpening"));
        controller.AddState("Opening", 0.2f, loop: true).To("Closed", AnimatorCondition.True("IsClosing"));
        box.AddComponent<Animator>().runtimeAnimatorController = controller;
        box.SetActive(false);
        (tour.Dialogue, tour.DialogueText) = (box, text);

        var start = UiKit.Button("InitiateButton", parent, "START THE TOUR", UiKit.Bottom, new Vector2(0f, 104f), new Vector2(300f, 64f));
        start.onClick.AddListener(() =>
        {
            start.gameObject.SetActive(false);
            tour.InitiateGame();
        });
        start.gameObject.SetActive(false);
        tour.InitiateButton = start.gameObject;
    }

    /// <summary>A text that is typed a character at a time: it wraps, and shrinks to fit its longest lines.</summary>
    private static Text Typed(Text text)
    {
        (text.ellipsis, text.resizeTextForBestFit, text.resizeTextMinSize, text.resizeTextMaxSize) = (false, true, Palette.Small, Palette.Body);
        return text;
    }

    /// <summary>A hand cursor's slow pulse that never quite fades out.</summary>
    private static void Pulse(GameObject hand)
    {
        var pulse = hand.AddComponent<blinker>();
        (pulse.blinkSpeed, pulse.mina) = (0.05f, 0.45f);
    }

    private static GameObject ScanLine(Transform portrait, float y)
    {
        var line = UiKit.Rect("ScanLine", portrait, UiKit.Center, new Vector2(0f, y), new Vector2(92f, 4f));
        UiKit.Image(line, Color.white, raycastTarget: false).sprite = TutorialArt.ScanLine();
        return line;
    }

    /// <summary>The attack screen's hand over the troop cards and its text box under the clock, both off until the tour's attack.</summary>
    private static void BuildAttackScreen(MainSceneContext ctx)
    {
        if (ctx.Manager.AttackManager?.GetComponent<Battle.AttackManager>() is not { } attack || attack.MainPanel == null) return;
        var main = attack.MainPanel.transform;
        // Between the match's side cards, under the top bar.
        var size = new Vector2(540f, 92f);
        var box = UiKit.Rect("InitiateText", main, UiKit.Top, new Vector2(0f, -98f), size);
        var backdrop = UiKit.Image(box, Palette.Panel.WithAlpha(0.92f), UiKit.Radius, raycastTarget: false);
        var text = Typed(UiKit.Label("Text", box.transform, "", Palette.Body, Palette.Text, UiKit.Center, Vector2.Zero,
            size - new Vector2(2 * 16f, 8f)));
        var shown = box.AddComponent<ShowWhileText>();
        (shown.Source, shown.Backdrop) = (text, backdrop);
        box.SetActive(false);
        attack.InitiateText = box;

        // Over the first troop card.
        var hand = Pointer("DropHandCursor", main, TutorialArt.Hand(TutorialArt.Side.Above), Vector2.Zero, 84f);
        UiKit.Place(hand, UiKit.Bottom, new Vector2(-270f, 210f), new Vector2(84f, 84f));
        Pulse(hand);
        hand.SetActive(false);
        attack.DropHandCursor = hand;
    }
}
