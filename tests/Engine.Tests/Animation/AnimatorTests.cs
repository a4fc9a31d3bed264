/*
 * Checks how an Animator moves between states, fires clip events and keeps its parameters, by
 * running a simulated world instead of real time. Each test starts from Fresh.World, puts a
 * controller on a GameObject, changes parameters or calls Play, then advances Runtime.Current by
 * fixed steps. Results are read from the state info or from the calls that a Receiver on the same
 * object has recorded. Frame counts stand for seconds at 60 steps a second, so changing the step
 * or a clip length means working the counts out again.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Animation;

public class AnimatorTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Stands in for game code that clip events call. Events find Fight and Step by their names as
    /// strings, so renaming a method here also means changing the strings in the controllers below.
    /// </summary>
    private sealed class Receiver : Component
    {
        /// <summary>
        /// At holds the game time of the call, which lets a test measure the gap between two
        /// events.
        /// </summary>
        public readonly List<(string Name, int? Arg, double At)> Calls = new();

        public void Fight(int strength) => Calls.Add((nameof(Fight), strength, Time.timeAsDouble));

        public void Step() => Calls.Add((nameof(Step), null, Time.timeAsDouble));
    }

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(Frame);
    }

    /// <summary>
    /// The receiver has to sit on the animator's own object, since that is where the events look
    /// for their method.
    /// </summary>
    private static (Animator Animator, Receiver Receiver) Make(AnimatorController controller)
    {
        var go = new GameObject("Unit");
        var receiver = go.AddComponent<Receiver>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (animator, receiver);
    }

    /// <summary>
    /// Idle comes first and is the state the tests start in. IsAttacking moves between Idle and
    /// Attack, and Fight(7) is due halfway through the 1 s Attack clip, at 0.5 s. The duration
    /// applies only to the way into Attack; with 0 the switch is complete within one frame.
    /// </summary>
    private static AnimatorController IdleAttack(float duration = 0f)
    {
        var c = new AnimatorController("Troop");
        c.AddState("Idle", 1f, loop: true).AddTransition(new AnimatorTransition("Attack", AnimatorCondition.True("IsAttacking")) { duration = duration });
        c.AddState("Attack", 1f, loop: true, AnimationEvent.AtNormalized(0.5f, "Fight", 7))
            .To("Idle", AnimatorCondition.False("IsAttacking"));
        // Damage can be entered from any state through Hit but has no transition out, so a test
        // must leave it with Play.
        c.AddState("Damage", 0.75f);
        c.AddAnyStateTransition(new AnimatorTransition("Damage", AnimatorCondition.Trigger("Hit")));
        return c;
    }

    [Fact]
    public void Events_call_the_method_by_name_with_the_int_at_the_marked_time_every_loop()
    {
        Fresh.World();
        var (animator, receiver) = Make(IdleAttack());
        animator.SetBool("IsAttacking", true);
        Frames(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Attack"));

        // 29 frames after entering Attack is 29/60 = 0.483 s, just short of the event at 0.5 s;
        // two more frames give 0.517 s and pass it.
        Frames(29);
        Assert.Empty(receiver.Calls);
        Frames(2);
        Assert.Equal(("Fight", (int?)7), (receiver.Calls.Single().Name, receiver.Calls.Single().Arg));

        // 60 frames are one full loop of the 1 s clip, so exactly one more call is due. The 0.02 s
        // tolerance allows for a slip of one frame (0.0167 s).
        Frames(60);
        Assert.Equal(2, receiver.Calls.Count);
        Assert.True(Math.Abs(receiver.Calls[1].At - receiver.Calls[0].At - 1.0) < 0.02, string.Join(",", receiver.Calls));
    }

    [Fact]
    public void A_parameterless_method_and_an_event_at_the_start_fire_when_the_state_is_entered()
    {
        Fresh.World();
        var c = new AnimatorController();
        c.AddState("Walk", 0.5f, false, AnimationEvent.AtSeconds(0f, "Step"), AnimationEvent.AtSeconds(0.4f, "Fight"));
        var (_, receiver) = Make(c);
        Frames(1);
        Assert.Equal("Step", receiver.Calls.Single().Name);
        // One second runs past both the 0.4 s event and the end of the 0.5 s clip. The clip does
        // not loop, so Step must not come a second time.
        Frames(60);
        Assert.Equal(new[] { "Step", "Fight" }, receiver.Calls.Select(x => x.Name));
        // The Fight event was given no int, and the method then receives 0.
        Assert.Equal(0, receiver.Calls[1].Arg);
    }

    [Fact]
    public void Bool_drives_transitions_both_ways()
    {
        Fresh.World();
        var (animator, _) = Make(IdleAttack());
        Frames(3);
        Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo(0).name);
        animator.SetBool("IsAttacking", true);
        Frames(1);
        Assert.Equal("Attack", animator.GetCurrentAnimatorStateInfo(0).name);
        animator.SetBool("IsAttacking", false);
        Frames(1);
        Assert.Equal(Animator.StringToHash("Idle"), animator.GetCurrentAnimatorStateInfo(0).shortNameHash);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_one_transition_it_fires()
    {
        Fresh.World();
        var (animator, _) = Make(IdleAttack());
        Frames(1);
        animator.SetTrigger("Hit");
        Frames(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Damage"));
        Assert.False(animator.GetBool("Hit"));

        // Damage has no way out, so Play forces Idle. Had the trigger survived, the any-state
        // transition would pull the animator back to Damage within the next five frames.
        animator.Play("Idle");
        Frames(5);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_can_use_it_and_reset_clears_it()
    {
        Fresh.World();
        var c = new AnimatorController();
        c.AddState("Closed", 1f).To("Open", AnimatorCondition.Trigger("Open"));
        c.AddState("Open", 1f);
        var (animator, _) = Make(c);
        // While disabled, the animator takes no transition, so the trigger stays pending. Keeping
        // state across the disable matters here: otherwise the reset that comes with re-enabling
        // could clear the trigger, and the test would not show that ResetTrigger does it.
        animator.enabled = false;
        animator.keepAnimatorStateOnDisable = true;
        animator.SetTrigger("Open");
        Frames(3);
        animator.ResetTrigger("Open");
        animator.enabled = true;
        Frames(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Closed"));
    }

    [Fact]
    public void A_timed_transition_reads_as_in_transition_until_its_duration_has_passed()
    {
        Fresh.World();
        var (animator, _) = Make(IdleAttack(duration: 0.25f));
        Frames(1);
        animator.SetBool("IsAttacking", true);
        Frames(1);
        // During the blend the state being left still counts as current, and the target is visible
        // only as the next state.
        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("Attack"));

        // The blend lasts 0.25 s, or 15 frames, so 16 more complete it. The target clip runs from
        // the start of the blend, not from its end: 16 to 17 frames of a 1 s clip give a
        // normalized time of about 0.27 to 0.28.
        Frames(16);
        Assert.False(animator.IsInTransition(0));
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Attack"));
        Assert.InRange(info.normalizedTime, 0.24f, 0.3f);
    }

    [Fact]
    public void Exit_time_holds_a_transition_back_until_the_clip_has_played()
    {
        Fresh.World();
        var c = new AnimatorController();
        // With no condition, the exit time alone decides. It is a fraction of the clip, so 1 means
        // 0.5 s or 30 frames: after 29 frames Open still holds, after 31 it has been left.
        c.AddState("Open", 0.5f).AddTransition(new AnimatorTransition("Idle") { exitTime = 1f });
        c.AddState("Idle", 1f, loop: true);
        var (animator, _) = Make(c);
        Frames(29);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        Frames(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Speed_scales_time_and_zero_freezes_events()
    {
        Fresh.World();
        var (animator, receiver) = Make(IdleAttack());
        // The bool must be true as well, or the transition back to Idle would end Attack as soon
        // as time runs.
        animator.SetBool("IsAttacking", true);
        animator.Play("Attack");
        animator.speed = 0f;
        Frames(120);
        Assert.Empty(receiver.Calls);
        animator.speed = 2f;
        // At double speed 16 frames play 0.533 s of the clip, enough to pass the event at 0.5 s
        // once.
        Frames(16);
        Assert.Single(receiver.Calls);
    }

    [Fact]
    public void Reenabling_resets_state_and_parameters_unless_kept()
    {
        Fresh.World();
        var (animator, _) = Make(IdleAttack());
        animator.SetBool("IsAttacking", true);
        Frames(2);
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);
        // No frame is stepped in between, so the reset has to come from switching the object off
        // and on, not from a later update.
        Assert.False(animator.GetBool("IsAttacking"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.keepAnimatorStateOnDisable = true;
        animator.SetInteger("State", 3);
        animator.enabled = false;
        animator.enabled = true;
        Assert.Equal(3, animator.GetInteger("State"));
    }

    [Fact]
    public void Clips_are_found_by_name_and_unknown_states_are_refused_with_a_warning()
    {
        Fresh.World();
        var (animator, _) = Make(IdleAttack());
        var damage = animator.runtimeAnimatorController!.animationClips.Single(clip => clip.name == "Damage");
        Assert.Equal(0.75f, damage.length);

        var warnings = new List<string>();
        void Listen(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        // Log.Written outlives the test, so the listener is removed in the finally block even if
        // Play throws.
        Log.Written += Listen;
        try { animator.Play("Nope"); }
        finally { Log.Written -= Listen; }
        Assert.Contains(warnings, w => w.Contains("Nope"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Parameters_work_without_a_controller()
    {
        Fresh.World();
        var animator = new GameObject("Arena").AddComponent<Animator>();
        // Parameters live on the animator and are created by setting them; without a controller
        // the state info just has an empty name.
        animator.SetBool("IsOpen", true);
        animator.SetFloat("Blend", 0.25f);
        Frames(2);
        Assert.True(animator.GetBool("IsOpen"));
        Assert.Equal(0.25f, animator.GetFloat("Blend"));
        Assert.Equal("", animator.GetCurrentAnimatorStateInfo(0).name);
    }

    [Fact]
    public void An_event_that_switches_state_stops_the_rest_of_the_old_clip()
    {
        Fresh.World();
        var c = new AnimatorController();
        c.AddState("A", 0.1f, false, AnimationEvent.AtSeconds(0.02f, "Switch"), AnimationEvent.AtSeconds(0.05f, "Step"));
        c.AddState("B", 5f);
        var go = new GameObject("Switcher");
        var receiver = go.AddComponent<Receiver>();
        var switcher = go.AddComponent<SwitchOnEvent>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        // One step of 0.2 s covers both events, at 0.02 s and 0.05 s. The first one plays B, so
        // the second, still due in the same step, must be dropped.
        Runtime.Current.Step(0.2f);
        Assert.True(switcher.Switched);
        Assert.Empty(receiver.Calls);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("B"));
    }

    private sealed class SwitchOnEvent : Component
    {
        public bool Switched;

        /// <summary>
        /// Called by the animator while it is going through the clip's events, so Play changes the
        /// state in the middle of that pass.
        /// </summary>
        public void Switch()
        {
            Switched = true;
            GetComponent<Animator>()!.Play("B");
        }
    }
}
