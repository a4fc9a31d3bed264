using System.Collections;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Tutorial;

/// <summary>The host's dialogue before the tour: seven typed lines, 3 s apart, then the button that opens the tour.</summary>
public sealed partial class Initializer
{
    public const float HostDelay = 2f;
    public const float OpeningDelay = 2.3f;
    public const float WaitingDelay = 2f;
    public const float LineDelay = 3f;
    public const string Waiting = "........";

    /// <summary>The host appears after the first name is accepted.</summary>
    public void HostEntry()
    {
        Show(Host, true);
        Invoke(nameof(StartDialogue), HostDelay);
    }

    public void StartDialogue()
    {
        Show(Dialogue, true);
        if (Dialogue && Dialogue!.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool("IsOpening", true);
            animator.SetBool("IsClosing", false);
        }
        Invoke(nameof(InitiateMaya), OpeningDelay);
    }

    public void InitiateMaya()
    {
        if (Hub is not { isInitializing: true }) return;
        if (DialogueText != null) DialogueText.text = Waiting;
        Invoke(nameof(GameInit), WaitingDelay);
    }

    public void GameInit()
    {
        if (DialogueText != null) DialogueText.text = "";
        isSayingDialogue = true;
        StartDialogueState(1);
    }

    /// <summary>3 s after a line: the next one, or after the last the host leaves and the tour's button shows.</summary>
    public void ChangeDialogueState()
    {
        if (isSayingDialogue) return;
        if (DialogueText != null) DialogueText.text = "";
        StartDialogueState(startdialoguestate + 1);
    }

    /// <summary>Types dialogue line <paramref name="state"/> (1 to 7); 8 ends the dialogue.</summary>
    public void StartDialogueState(int state)
    {
        startdialoguestate = state;
        if (state > TourTexts.Lines.Length)
        {
            Show(Host, false);
            Show(Dialogue, false);
            Show(InitiateButton, true);
            return;
        }
        isSayingDialogue = true;
        OutputStr = TourTexts.Lines[state - 1];
        StartCoroutine(DialoguePlay());
    }

    /// <summary>Types the line <see cref="OutputStr"/> held at its start, a character and a click sound at a time.</summary>
    public IEnumerator DialoguePlay()
    {
        var line = OutputStr;
        foreach (var c in line)
        {
            if (DialogueText != null) DialogueText.text += c;
            Click();
            yield return new WaitForSeconds(typespeed);
        }
        isSayingDialogue = false;
        Invoke(nameof(ChangeDialogueState), LineDelay);
    }

    private void Click()
    {
        if (Source && TypeSound != null) Source!.PlayOneShot(TypeSound);
    }
}
