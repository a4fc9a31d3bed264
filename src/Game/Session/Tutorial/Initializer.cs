using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Session.Tutorial;

/// <summary>
/// The first-run tutorial on the hub's Initalizer object: the host's dialogue, then a guided tour
/// of 23 steps over the home, chest, troop and attack screens. Touches move the touch steps on,
/// at most one step every 2 s; the screens move the other steps through <see cref="TutorialHooks"/>.
/// </summary>
public sealed partial class Initializer : Component
{
    public const int LastState = 22;

    /// <summary>Seconds after a step change before a touch counts again.</summary>
    public const float ClickDelay = 2f;

    /// <summary>Seconds the last step stays before the tutorial ends.</summary>
    public const float EndDelay = 5f;

    public int State;
    public int j;
    public bool StartedInitialization;
    public string OutputStr = "";
    public float typespeed = 0.125f;
    public int startdialoguestate;
    public bool isSayingDialogue;

    public GameObject? Host, Dialogue;
    public Text? DialogueText;
    public GameObject? InitiateButton, InitiatePanel;
    public GameObject? InitiateMainBasePanel, InitiateChestBasePanel, InitiateTroopsBasePanel;
    public GameObject? InitiateTextObj;
    public Text? InitiateText;

    /// <summary>0 attack, 1 edit, 2 settings, 3-4 progress and league, 5-7 currencies, 8-9 trophies and league, 10 level, 11 screen buttons, 12 chest slots, 13 troops.</summary>
    public List<GameObject> InitiateArrows = new();

    public GameObject? CoreArt;
    public GameObject? AttackHandCursor, FinalAttackHandCursor, UnlockChestHandCursor, ShowCardsHandCursor, DragCardHandCursor;
    public GameObject? SkipTutorialButton, TapToContinueTxt;
    public AudioSource? Source;
    public AudioClip? TypeSound;

    /// <summary>The tour's match has been settled (the tour may then leave step 21 without a counted result).</summary>
    public bool MatchSettled;

    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    /// <summary>The tour of the session hub while it runs and has shown its first step; otherwise none.</summary>
    public static Initializer? Current =>
        Hub is { isInitializing: true, Initalizer: { } go } && go && go.GetComponent<Initializer>() is { StartedInitialization: true } tour && tour
            ? tour
            : null;

    /// <summary>Moves on one step, as a touch does, from any pending state.</summary>
    public void Advance()
    {
        j = 0;
        ChanngeState();
    }

    /// <summary>Shows <paramref name="state"/> at once; no touch wait follows.</summary>
    public void Jump(int state)
    {
        j = 0;
        State = state;
        InitiateGame();
    }

    public void ChanngeState()
    {
        if (j != 0) return;
        j = 1;
        State++;
        InitiateGame();
        Invoke(nameof(Clickable), ClickDelay);
    }

    /// <summary>Touches count again; the hint shows on the steps that a touch or the clock ends.</summary>
    public void Clickable()
    {
        j = 0;
        if (State is 12 or 15 or 17 or 18 or 19) return;
        Log.Info("State: " + State);
        Show(TapToContinueTxt, true);
    }

    public void EndState()
    {
        if (AttackScreen() is { InitiateText: { } text } && text) text.SetActive(false);
    }

    public void SkipTutorial()
    {
        CancelInvoke();
        StopAllCoroutines();
        SetImage(false);
        Show(InitiatePanel, false);
        Show(SkipTutorialButton, false);
        if (Hub is { } hub) hub.isInitializing = false;
        gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Hub is not { isInitializing: true } || !EngineInput.GetMouseButton(0) || OverSkipButton()) return;
        if (State == 0)
        {
            if (StartedInitialization) ChanngeState();
        }
        else if (State is >= 1 and <= 9 or 10 or 11 or 14 or 17)
        {
            ChanngeState();
        }
    }

    /// <summary>A finger on the skip button is pressing it, not asking for the next step.</summary>
    private bool OverSkipButton() =>
        SkipTutorialButton is { activeInHierarchy: true } skip && skip.transform is RectTransform rect
        && RectTransformUtility.RectangleContainsScreenPoint(rect, EngineInput.mousePosition);
}
