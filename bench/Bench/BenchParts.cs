/*
 * Equips a benchmark object according to its tag with a collider, perhaps a kinematic body, and an
 * animator whose two-state controller is built once and shared.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;

namespace CoreIsles.Bench;

/// <summary>The parts of a battle object that the frame benchmark adds besides its own component.</summary>
internal static class BenchParts
{
    private static readonly AnimatorController controller = MakeController();

    private static AnimatorController MakeController()
    {
        var c = new AnimatorController("unit");
        c.AddState("Walk", 0.8f, loop: true);
        c.AddState("Attack", 0.5f, loop: true, AnimationEvent.AtNormalized(0.5f, "Hit"));
        // The indices follow the AddState order above: 0 is Walk, 1 is Attack.
        c.States[0].To("Attack", AnimatorCondition.True("IsAttacking"));
        c.States[1].To("Walk", AnimatorCondition.False("IsAttacking"));
        return c;
    }

    public static void AddColliderAndAnimator(GameObject go)
    {
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = 2f;
        // The tag is read only during this call, so set it beforehand.
        sphere.isTrigger = go.tag == "bld";
        if (go.tag == "grd")
        {
            var body = go.AddComponent<Rigidbody>();
            body.isKinematic = true;
        }
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // Ids divisible by 3 get true: 9 attacks, 10 stays walking.
        animator.SetBool("IsAttacking", go.InstanceId % 3 == 0);
    }
}
