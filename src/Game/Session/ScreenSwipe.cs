using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.Tweening;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>
/// The home pager: the screens side by side under <see cref="content"/>, moved by swipes,
/// the pagination toggles and the step buttons. Reaching a screen raises
/// <see cref="onScreenTweenEnd"/>, which the scene binds to <see cref="LoadScreen"/>.
/// </summary>
public sealed partial class ScreenSwipe : Component
{
    public ScreenSwipeType swipeType = ScreenSwipeType.Horizonal;
    public RectTransform? content;
    public List<RectTransform> screens = new();
    public float spacing = 20f;
    public int startingScreen;
    public int currentScreen;
    public float swipeVelocityThreshold = 50f;
    public float swipeTime = 0.5f;
    public bool skipScreen;
    public float skipScreenVelocityThreshold = 250f;
    public bool isInteractable = true;
    public ToggleGroup? pagination;
    public List<Toggle> toggles = new();
    public Button? nextButton;
    public Button? previousButton;
    public bool disableButtonsAtEnds = true;
    public float tweenTime = 0.5f;
    public Ease easeType = Ease.EaseOutExpo;
    public bool pollForScreenOrientationChange = true;
    /// <summary>Re-layout key inside an editor; the game has no editor, so nothing reads it.</summary>
    public KeyCode editorRefreshKey = KeyCode.F1;

    public UIEvent onScreenDragBegin = new();
    public UIEvent<int> onScreenChanged = new();
    public UIEvent<int> onScreenTweenEnd = new();

    private TweenHandle? tween;
    private readonly HashSet<Toggle> wiredToggles = new();
    private bool buttonsWired;
    private bool hasStarted;
    private bool finishOnStart;
    private bool lastLandscape;
    private Vector2 lastSize;

    private bool Horizontal => swipeType == ScreenSwipeType.Horizonal;

    private RectTransform Rect => (RectTransform)transform;

    /// <summary>The running move, if any (tests and the modes read it).</summary>
    public TweenHandle? RunningTween => tween is { isRunning: true } ? tween : null;

    protected override void Awake() => SessionHooks.GoToScreen = GoToScreen;

    protected override void Start()
    {
        LayoutScreens();
        SetupPagination();
        // The starting screen is the first one shown: no move across the screens before it.
        SnapTo(startingScreen);
        GoToScreen(startingScreen);
        if (!buttonsWired)
        {
            previousButton?.onClick.AddListener(GoToPreviousScreen);
            nextButton?.onClick.AddListener(GoToNextScreen);
            buttonsWired = true;
        }
        hasStarted = true;
        if (finishOnStart)
        {
            finishOnStart = false;
            FinishMove();
        }
    }

    // The size is the one of the last layout, not of now: a window resized while the pager was off (a match) lays it out again.
    protected override void OnEnable() => lastLandscape = Screen.width >= Screen.height;

    protected override void OnDisable() => StopTween();

    protected override void Update()
    {
        if (!pollForScreenOrientationChange) return;
        var landscape = Screen.width >= Screen.height;
        var size = Rect.rect.size;
        if (landscape != lastLandscape)
            Log.Info(string.Format("SwcreenSwipe Orientation change: {0}", landscape ? "Landscape" : "Portrait"));
        // A desktop window that changes size is this platform's orientation change.
        if (landscape == lastLandscape && size == lastSize) return;
        lastLandscape = landscape;
        lastSize = size;
        StartCoroutine(RelayoutAtEndOfFrame());
    }

    private System.Collections.IEnumerator RelayoutAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        LayoutScreens();
        SetupPagination();
        SnapTo(currentScreen);
    }

    /// <summary>Places each child of <see cref="content"/> as screen i and sizes the content to hold them.</summary>
    public void LayoutScreens()
    {
        screens.Clear();
        if (content == null) return;
        var size = Rect.rect.size;
        lastSize = size;
        var anchor = Horizontal ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 0f);
        var step = Step(size);
        var i = 0;
        foreach (var child in content.Children)
        {
            if (child is not RectTransform rt) continue;
            rt.anchorMin = anchor;
            rt.anchorMax = anchor;
            rt.pivot = anchor;
            rt.sizeDelta = size;
            rt.localScale = Vector3.One;
            rt.anchoredPosition = Horizontal ? new Vector2(step * i, 0f) : new Vector2(0f, step * i);
            screens.Add(rt);
            i++;
        }
        var length = step * screens.Count - spacing;
        content.anchorMin = anchor;
        content.anchorMax = anchor;
        content.pivot = anchor;
        content.sizeDelta = Horizontal ? new Vector2(length, size.Y) : new Vector2(size.X, length);
    }

    /// <summary>Collects the toggles under <see cref="pagination"/>, switched off and joined to the group.</summary>
    public void SetupPagination()
    {
        if (pagination == null) return;
        toggles = pagination.gameObject.GetComponentsInChildren<Toggle>(true);
        pagination.SetAllTogglesOff(false);
        foreach (var t in toggles)
        {
            t.SetIsOnWithoutNotify(false);
            t.group = pagination;
            if (wiredToggles.Add(t)) t.onValueChanged.AddListener(OnPaginationToggle);
        }
    }

    private float Step(Vector2 size) => (Horizontal ? size.X : size.Y) + spacing;

    /// <summary>Where <see cref="content"/> stands when screen <paramref name="n"/> is in view.</summary>
    public Vector2 ContentPositionOf(int n)
    {
        var step = Step(Rect.rect.size) * n;
        var pos = content?.anchoredPosition ?? Vector2.Zero;
        return Horizontal ? new Vector2(-step, pos.Y) : new Vector2(pos.X, -step);
    }

    private void SnapTo(int n)
    {
        if (content == null || n < 0 || n >= screens.Count) return;
        content.anchoredPosition = ContentPositionOf(n);
    }
}
