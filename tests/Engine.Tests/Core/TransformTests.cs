/*
 * Checks the conversion between Euler angles and rotations, the direction conventions of
 * transforms, and how children keep or follow their placement under a parent.
 */
using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Core;

public class TransformTests
{
    public TransformTests() => Fresh.World();

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 0)]
    [InlineData(10, 200, 35)]
    [InlineData(0, 0, 270)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        // The rotations are compared, not the angles, because different angle triples can describe
        // the same rotation.
        var back = EulerMath.ToEuler(EulerMath.FromEuler(x, y, z));
        var again = EulerMath.FromEuler(back);
        Assert.True(EulerMath.Angle(EulerMath.FromEuler(x, y, z), again) < 0.01f, $"{back}");
    }

    [Fact]
    public void Yaw_of_90_turns_forward_to_plus_x_and_look_at_faces_the_target()
    {
        var go = new GameObject("a");
        go.transform.eulerAngles = new Vector3(0, 90, 0);
        Assert.True(Vector3.Distance(Vector3.UnitX, go.transform.forward) < 1e-4f);
        go.transform.position = new Vector3(10, 0, 10);
        // The target lies 40 units along +z, so the earlier yaw of 90 must be replaced by 0, not
        // added to.
        go.transform.LookAt(new Vector3(10, 0, 50));
        Assert.True(Vector3.Distance(Vector3.UnitZ, go.transform.forward) < 1e-4f);
        Assert.Equal(0f, go.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void Children_follow_the_parent_and_keep_world_placement_when_reparented()
    {
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(100, 0, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c");
        child.transform.position = new Vector3(110, 0, 0);
        child.transform.SetParent(parent.transform);
        // The world offset of 10 is divided by the parent's scale of 2, giving 5. With the parent
        // moved to 0 the child then stands at 0 + 5 * 2 = 10.
        Assert.Equal(5f, child.transform.localPosition.X, 3);
        parent.transform.position = new Vector3(0, 0, 0);
        Assert.Equal(10f, child.transform.position.X, 3);
        Assert.Same(child.transform, parent.transform.Find("c"));
    }
}
