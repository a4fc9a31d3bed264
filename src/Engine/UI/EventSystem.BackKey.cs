using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;

namespace CoreIsles.Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>Hands a back-key press to the topmost shown <see cref="BackKeyTarget"/>, which uses it up.</summary>
    private void RouteBackKey()
    {
        if (!Input.Input.GetKeyDown(KeyCode.Escape)) return;
        BackKeyTarget? top = null;
        foreach (var canvas in SortedRootCanvases()) LastTarget(canvas.transform, ref top);
        if (top == null) return;
        Input.Input.UseKey(KeyCode.Escape);
        try { top.Back(); }
        catch (Exception e) { Log.Exception(e, $"back key on {top.name}"); }
    }

    /// <summary>Walks a tree in draw order; the last shown target found is the one drawn on top.</summary>
    private static void LastTarget(Transform t, ref BackKeyTarget? top)
    {
        if (!t.gameObject.activeInHierarchy) return;
        if (t.gameObject.GetComponent<BackKeyTarget>() is { enabled: true } target) top = target;
        for (var i = 0; i < t.childCount; i++) LastTarget(t.GetChild(i), ref top);
    }
}
