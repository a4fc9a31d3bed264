using System.Collections;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Tutorial;

/// <summary>Typing a step's text, a character and a click at a time; on the attack steps the attack screen types along.</summary>
public sealed partial class Initializer
{
    private readonly List<Routine> typing = new();

    private void Type(string text)
    {
        OutputStr = text;
        if (StartCoroutine(PlayText()) is { } routine) typing.Add(routine);
    }

    private void StopTyping()
    {
        foreach (var routine in typing) StopCoroutine(routine);
        typing.Clear();
    }

    public IEnumerator PlayText()
    {
        var text = OutputStr;
        var mirror = State is 20 or 21 && AttackScreen() is { } attack ? AttackText(attack) : null;
        foreach (var c in text)
        {
            Click();
            if (InitiateText != null) InitiateText.text += c;
            if (mirror != null && mirror) mirror.text += c;
            yield return new WaitForSeconds(typespeed);
        }
        // The last words take longer to type than the tour's 5 s end: they get their 5 s once typed.
        if (State == LastState) Invoke(nameof(SkipTutorial), EndDelay);
    }
}
