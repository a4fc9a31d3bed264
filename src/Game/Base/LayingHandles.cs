using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

/// <summary>What a wall segment and an obstacle share when their edit selection lays out the laying handles.</summary>
public static class LayingHandles
{
    public static readonly Color Grey = new(0.6f, 0.64f, 0.72f, 0.5f);

    /// <summary>
    /// Replaces the handles in <paramref name="arrows"/> with one per anchor of <paramref name="anchors"/>
    /// (in the order 0°, 90°, 180°, 270°): handles 1 and 3 move along x, 0 and 2 along z; a handle
    /// that points straight at one of <paramref name="neighbours"/> is grey.
    /// </summary>
    public static void Show(GameObject owner, Template? handle, GameObject[] anchors, List<GameObject> arrows,
        IEnumerable<GameObject> neighbours, Template? lays, int id, string buildClass)
    {
        foreach (var a in arrows) if (a) EngineObject.Destroy(a);
        arrows.Clear();
        if (handle == null) return;
        for (var k = 0; k < anchors.Length; k++)
        {
            var anchor = anchors[k];
            if (!anchor) continue;
            anchor.SetActive(false);
            var go = EngineObject.Instantiate(handle, anchor.transform.position, anchor.transform.rotation);
            var arrow = go.GetComponent<WallArrow>();
            if (arrow)
            {
                arrow!.WallTemplate = lays;
                arrow.WallId = id;
                arrow.WallClass = buildClass;
                arrow.ParentWall = owner;
                if (k is 1 or 3) arrow.DragAxis = 1;
                else if (k is 0 or 2) arrow.DragAxis = 0;
                var d = anchor.transform.position - owner.transform.position;
                var along = arrow.DragAxis == 0 ? d.Z : d.X;
                arrow.Pitch = MathF.Abs(along);
                arrow.Side = along < 0f ? -1 : 1;
            }
            arrows.Add(go);
        }
        foreach (var n in neighbours)
        {
            if (!n) continue;
            var k = Direction(owner.transform.position, n.transform.position);
            if (k >= 0 && k < arrows.Count && arrows[k].GetComponent<WallArrow>() is { Look: { } look }) look.color = Grey;
        }
    }

    /// <summary>The handle (0 to 3, for 0°, 90°, 180°, 270° about the vertical) that points from one point at another, or -1 off those lines.</summary>
    public static int Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        if (d.X * d.X + d.Z * d.Z < 1e-6f) return -1;
        var yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        var k = (int)MathF.Round(yaw / 90f);
        if (MathF.Abs(yaw - k * 90f) > 1f) return -1;
        return ((k % 4) + 4) % 4;
    }
}
