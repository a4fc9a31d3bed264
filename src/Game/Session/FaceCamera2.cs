using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>Billboard that faces the camera's first child fully, tilting with it.</summary>
public sealed class FaceCamera2 : Component
{
    protected override void Update()
    {
        var target = BillboardTarget.Find();
        if (target == null) return;
        transform.LookAt(target.position);
        transform.Rotate(0f, 180f, 0f);
    }
}
