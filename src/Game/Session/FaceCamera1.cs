using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>Billboard that stays upright: faces the point on the ground below the camera's first child.</summary>
public sealed class FaceCamera1 : Component
{
    protected override void Update()
    {
        var target = BillboardTarget.Find();
        if (target == null) return;
        var t = target.position;
        transform.LookAt(new Vector3(t.X, 0f, t.Z));
        transform.Rotate(0f, 180f, 0f);
    }
}
