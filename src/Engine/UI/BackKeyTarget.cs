using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Answers the back key (Escape) for the panel or screen it sits on. Of all targets shown, only
/// the topmost in draw order gets the press, and the press is then used up, so a panel that
/// closes on Escape never lets the screen below see it too.
/// </summary>
public sealed class BackKeyTarget : Component
{
    /// <summary>What the key does here; without one the object hides itself.</summary>
    public Action? onBack;

    internal void Back()
    {
        if (onBack != null) onBack();
        else gameObject.SetActive(false);
    }
}
