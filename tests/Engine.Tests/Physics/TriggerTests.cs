/*
 * Checks when trigger contacts begin and end and who hears about them. Most scenes come from Pair,
 * which makes a fresh world with two overlapping boxes and a recording probe on each. The tests
 * then move, resize, switch off or destroy something, step frames so that contacts are evaluated
 * again, and compare the recorded events in order.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using static CoreIsles.Engine.Tests.Physics.PhysicsScene;

namespace CoreIsles.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>Two overlapping boxes a and b, each with a probe; optional triggers and bodies.</summary>
    private static (BoxCollider A, BoxCollider B, TriggerProbe PA, TriggerProbe PB) Pair(bool aTrigger, string aBody, bool bTrigger, string bBody)
    {
        Fresh.World();
        var a = Box("a", new Vector3(10, 0, 10), Vector3.One, trigger: aTrigger);
        // Along x, a covers 9.5 to 10.5 and b covers 10 to 11, so they overlap by half a unit from
        // the start.
        var b = Box("b", new Vector3(10.5f, 0, 10), Vector3.One, trigger: bTrigger);
        AddBody(a, aBody);
        AddBody(b, bBody);
        return (a, b, a.gameObject.AddComponent<TriggerProbe>(), b.gameObject.AddComponent<TriggerProbe>());
    }

    /// <summary>
    /// Adds nothing for "none". Gravity is off so that a dynamic body stays in the overlap instead
    /// of falling out of it.
    /// </summary>
    private static void AddBody(Collider c, string kind)
    {
        if (kind == "none") return;
        var body = c.gameObject.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.isKinematic = kind == "kinematic";
    }

    [Theory]
    [InlineData(true, "kinematic", false, "none", true)]
    [InlineData(false, "none", true, "dynamic", true)]
    [InlineData(true, "dynamic", true, "kinematic", true)]
    [InlineData(true, "none", false, "none", false)]     // no body on either side
    [InlineData(true, "none", true, "none", false)]
    [InlineData(false, "kinematic", false, "dynamic", false)] // no trigger
    public void Contacts_need_a_trigger_and_a_body(bool aTrigger, string aBody, bool bTrigger, string bBody, bool expected)
    {
        var (_, _, pa, pb) = Pair(aTrigger, aBody, bTrigger, bBody);
        // Three frames show that a lasting overlap raises enter once, not once per frame.
        Frames(3);
        Assert.Equal(expected ? new[] { "enter:b" } : Array.Empty<string>(), pa.Events);
        Assert.Equal(expected ? new[] { "enter:a" } : Array.Empty<string>(), pb.Events);
    }

    [Fact]
    public void Moving_through_raises_enter_once_and_exit_once()
    {
        var (a, _, pa, pb) = Pair(true, "kinematic", false, "none");
        Frames(2);
        // At 11 the box covers 10.5 to 11.5 and still overlaps b, so this move must raise nothing;
        // the move to 40 ends the contact.
        a.transform.position = new Vector3(11, 0, 10);
        Frames(2);
        a.transform.position = new Vector3(40, 0, 10);
        Frames(2);
        Assert.Equal(new[] { "enter:b", "exit:b" }, pa.Events);
        Assert.Equal(new[] { "enter:a", "exit:a" }, pb.Events);
    }

    [Fact]
    public void A_box_grown_at_run_time_starts_a_contact()
    {
        var (a, _, pa, _) = Pair(true, "kinematic", false, "none");
        // Moved away before the first frame, so the starting overlap is never seen and the first
        // enter comes from the new size.
        a.transform.position = new Vector3(20, 0, 10);
        Frames(1);
        // With a width of 20 around x = 20 the box reaches down to 10 and covers b, though its
        // transform has not moved.
        a.size = new Vector3(20, 1, 1);
        Frames(1);
        a.size = Vector3.One;
        Frames(1);
        Assert.Equal(new[] { "enter:b", "exit:b" }, pa.Events);
    }

    /// <summary>
    /// A destroyed or deactivated b takes its probe with it and hears no exit. With just its
    /// collider disabled, b's object is still active and hears one. Destroying a's body removes the
    /// only body of the pair, which ends the contact although both boxes still overlap.
    /// </summary>
    [Theory]
    [InlineData("destroy b", new[] { "enter:b", "exit:b" }, new[] { "enter:a" })]
    [InlineData("deactivate b", new[] { "enter:b", "exit:b" }, new[] { "enter:a" })]
    [InlineData("disable b's collider", new[] { "enter:b", "exit:b" }, new[] { "enter:a", "exit:a" })]
    [InlineData("destroy a's body", new[] { "enter:b", "exit:b" }, new[] { "enter:a", "exit:a" })]
    public void Exit_reaches_the_survivor_when_one_side_goes(string how, string[] aEvents, string[] bEvents)
    {
        var (a, b, pa, pb) = Pair(true, "kinematic", false, "none");
        Frames(1);
        switch (how)
        {
            case "destroy b": EngineObject.Destroy(b.gameObject); break;
            case "deactivate b": b.gameObject.SetActive(false); break;
            case "disable b's collider": b.enabled = false; break;
            case "destroy a's body": EngineObject.Destroy(a.GetComponent<Rigidbody>()); break;
        }
        Frames(3);
        Assert.Equal(aEvents, pa.Events);
        Assert.Equal(bEvents, pb.Events);
    }

    [Fact]
    public void Switching_a_collider_off_and_on_again_starts_a_new_contact()
    {
        // Nothing moves in this test; switching the collider alone must end the contact and start
        // another.
        var (_, b, pa, _) = Pair(true, "kinematic", false, "none");
        Frames(1);
        b.enabled = false;
        Frames(1);
        b.enabled = true;
        Frames(1);
        Assert.Equal(new[] { "enter:b", "exit:b", "enter:b" }, pa.Events);
    }

    [Fact]
    public void A_child_collider_reports_to_its_object_and_to_the_body_above()
    {
        Fresh.World();
        var root = new GameObject("unit");
        // The only body is on the root, so the part's trigger counts as belonging to it, and both
        // objects hear the contact.
        root.AddComponent<Rigidbody>().isKinematic = true;
        var rootProbe = root.AddComponent<TriggerProbe>();
        var part = Box("part", Vector3.Zero, Vector3.One, trigger: true);
        part.transform.SetParent(root.transform);
        var partProbe = part.gameObject.AddComponent<TriggerProbe>();
        Box("wall", new Vector3(0.5f, 0, 0), Vector3.One);
        Box("sibling", new Vector3(-0.5f, 0, 0), Vector3.One).transform.SetParent(root.transform); // same body: no contact
        Frames(1);
        Assert.Equal(new[] { "enter:wall" }, partProbe.Events);
        Assert.Equal(new[] { "enter:wall" }, rootProbe.Events);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_others_still_hear()
    {
        var (a, _, pa, pb) = Pair(true, "kinematic", false, "none");
        a.gameObject.AddComponent<ThrowingProbe>();
        // Added after the throwing probe, so it hears the contact only if the exception does not
        // end the round of calls.
        var after = a.gameObject.AddComponent<TriggerProbe>();
        var errors = new List<string>();
        Log.Written += OnLog;
        try { Frames(1); }
        finally { Log.Written -= OnLog; }
        Assert.Single(errors);
        Assert.Contains("boom", errors[0]);
        Assert.Equal(new[] { "enter:b" }, pa.Events);
        Assert.Equal(new[] { "enter:b" }, after.Events);
        Assert.Equal(new[] { "enter:a" }, pb.Events);

        void OnLog(LogLevel level, string text)
        {
            if (level == LogLevel.Error) errors.Add(text);
        }
    }
}
