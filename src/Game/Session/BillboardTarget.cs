using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>What the billboards face: the main camera's first child.</summary>
internal static class BillboardTarget
{
    public static Transform? Find()
    {
        var cam = Camera.main;
        if (!cam || cam!.transform.childCount == 0) return null;
        var child = cam.transform.GetChild(0);
        return child.gameObject ? child : null;
    }
}
