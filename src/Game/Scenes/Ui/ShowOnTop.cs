using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// A dimmed panel comes to the front of its siblings each time it is shown, so what was built
/// after it (a screen's card row, another panel) never draws over its dimming or takes its touches.
/// It also keeps the set of dimmed panels shown now, for what must step aside while one is open.
/// </summary>
public sealed class ShowOnTop : Component
{
    private static readonly HashSet<ShowOnTop> Open = new();

    protected override void OnEnable()
    {
        Open.Add(this);
        if (transform.parent != null) transform.SetAsLastSibling();
    }

    protected override void OnDisable() => Open.Remove(this);

    /// <summary>Whether a dimmed panel outside <paramref name="except"/> is shown.</summary>
    public static bool AnyShownOutside(Transform except)
    {
        foreach (var panel in Open)
            if (panel && panel.gameObject.activeInHierarchy && !panel.transform.IsChildOf(except)) return true;
        return false;
    }
}
