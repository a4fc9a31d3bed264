/*
 * Forwards both display-name actions to the first DisplayNamePrompt in the scene; when there is
 * none, the action is dropped with a logged warning.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The display-name prompt of the settings panel, which the prompt component carries.</summary>
public sealed partial class BaseManager
{
    public void ShowSetDisplayName() => Prompt(nameof(ShowSetDisplayName))?.ShowSetDisplayName();

    public void SetDisplayName() => Prompt(nameof(SetDisplayName))?.SetDisplayName();

    private static DisplayNamePrompt? Prompt(string method)
    {
        // Inactive objects are searched too, so a prompt on a hidden panel is still found.
        var prompt = Runtime.Current.FindObjectsOfType<DisplayNamePrompt>(true).FirstOrDefault();
        if (prompt == null) Log.Warning($"Display-name prompt: nothing answers {method}");
        return prompt;
    }
}
