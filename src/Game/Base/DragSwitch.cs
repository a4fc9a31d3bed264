using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

/// <summary>Switches the editor's drag component of a placed object on or off, where it has one.</summary>
public static class DragSwitch
{
    public static void Set(GameObject go, bool on)
    {
        foreach (var c in go.Components)
            if (c.GetType().Name == "Drag") c.enabled = on;
    }
}
