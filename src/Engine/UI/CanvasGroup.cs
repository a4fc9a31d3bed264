using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Fades, locks and hides from the pointer a whole branch: alpha multiplies down the tree,
/// a non-interactable group disables its selectables, and a group that does not block
/// raycasts lets the pointer through to what lies below.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alphaValue = 1f;

    public float alpha { get => alphaValue; set => alphaValue = Mathf.Clamp01(value); }

    public bool interactable = true;
    public bool blocksRaycasts = true;

    /// <summary>Stops the walk up: groups above this one have no say.</summary>
    public bool ignoreParentGroups;

    /// <summary>Alpha of a graphic on this object: the product of every enabled group from here up.</summary>
    public static float AlphaOf(GameObject go)
    {
        var a = 1f;
        for (var t = go.transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.enabled) continue;
            a *= g.alphaValue;
            if (g.ignoreParentGroups) break;
        }
        return a;
    }

    public static bool IsInteractable(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.enabled) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    public static bool BlocksRaycasts(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.enabled) continue;
            if (!g.blocksRaycasts) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }
}
