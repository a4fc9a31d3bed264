namespace CoreIsles.Game.Base;

/// <summary>The display-name prompt of the settings panel, which the prompt component carries.</summary>
public sealed partial class BaseManager
{
    public void ShowSetDisplayName() => ForwardToPrompt(nameof(ShowSetDisplayName));

    public void SetDisplayName() => ForwardToPrompt(nameof(SetDisplayName));

    private static void ForwardToPrompt(string method)
    {
        var prompt = FindComponent("DisplayNamePrompt");
        if (prompt == null || !CallMethod(prompt, method, System.Array.Empty<object?>()))
            CoreIsles.Engine.Core.Log.Warning($"Display-name prompt: nothing answers {method}");
    }
}
