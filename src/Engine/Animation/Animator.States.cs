/*
 * Keeps the animator's playing state: a current state with its clock and, while a blend runs, a
 * next state with a clock of its own. Play jumps through Enter, CrossFadeInFixedTime blends
 * through Begin, and Step moves the clocks, then either completes the running blend or looks for a
 * transition to start. A null next means that no blend is running. Moving a clock fires events
 * whose methods may change the state, so Step checks again after each Advance.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Bounds the event passes after one long frame; the clock itself still moves the full
    /// distance.
    /// </summary>
    private const int MaxLoopsPerFrame = 16;
    private AnimatorState? current;
    private float currentSeconds;
    /// <summary>
    /// Set on entry and cleared by the first Advance; it lets an event exactly at the starting time
    /// fire, which later windows leave out.
    /// </summary>
    private bool currentFresh;
    private AnimatorState? next;
    private float nextSeconds;
    private bool nextFresh;
    private float transitionElapsed;
    private float transitionDuration;

    /// <summary>The state playing now (the source while a transition runs); none before the first frame.</summary>
    public AnimatorState? CurrentState => current;

    /// <summary>0 at the start of a transition, 1 at its end; 0 when none runs.</summary>
    public float TransitionWeight => next == null || transitionDuration <= 0f ? 0f : Math.Clamp(transitionElapsed / transitionDuration, 0f, 1f);

    /// <summary>Only layer 0 exists; other layers read as empty.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex != 0) return default;
        if (current == null && controller != null) EnterDefault();
        return new AnimatorStateInfo(current, currentSeconds, speed);
    }

    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) =>
        layerIndex == 0 && next != null ? new AnimatorStateInfo(next, nextSeconds, speed) : default;

    public bool IsInTransition(int layerIndex) => layerIndex == 0 && next != null;

    public bool HasState(int layerIndex, int stateHash) => layerIndex == 0 && controller?.FindState(stateHash) != null;

    /// <summary>Jumps to a state (ending any transition); the start time is a fraction of its clip.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var state = controller?.FindState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator on {gameObject.name}: no state '{stateName}'");
            return;
        }
        // The fraction becomes seconds: 0.5 of a 2 s clip starts at 1 s. Enter raises a negative
        // start to 0.
        Enter(state, normalizedTime * state.clip.length);
    }

    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f)
    {
        var state = controller?.FindState(stateHash);
        if (state == null)
        {
            Log.Warning($"Animator on {gameObject.name}: no state with hash {stateHash}");
            return;
        }
        Enter(state, normalizedTime * state.clip.length);
    }

    /// <summary>Blends into a state over <paramref name="seconds"/>.</summary>
    public void CrossFadeInFixedTime(string stateName, float seconds)
    {
        var state = controller?.FindState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator on {gameObject.name}: no state '{stateName}'");
            return;
        }
        // A blend needs a source state, and before the first frame there may be none.
        if (current == null) EnterDefault();
        Begin(state, seconds);
    }

    private bool EnterDefault()
    {
        var state = controller?.Default;
        if (state == null) return false;
        Enter(state, 0f);
        return true;
    }

    private void Enter(AnimatorState state, float seconds)
    {
        // A target left in next would otherwise take over when its blend time ran out.
        CancelTransition();
        current = state;
        currentSeconds = Math.Max(seconds, 0f);
        currentFresh = true;
    }

    private void Begin(AnimatorState state, float duration)
    {
        // No blend time means a plain jump, so a running transition has a duration above 0.
        if (duration <= 0f)
        {
            Enter(state, 0f);
            return;
        }
        // Replaces the target of a blend already running; current stays the source and the blend
        // time starts again from 0.
        next = state;
        nextSeconds = 0f;
        nextFresh = true;
        transitionElapsed = 0f;
        transitionDuration = duration;
    }

    private void CancelTransition()
    {
        next = null;
        transitionElapsed = 0f;
        transitionDuration = 0f;
    }

    private void Step(float dt)
    {
        // The caller must have entered a state first; current may not be null here.
        var state = current!;
        Advance(state, ref currentSeconds, ref currentFresh, dt * state.speed);
        // An event method may have played another state or disabled the animator, and the rest of
        // the step would then act on a state already left.
        if (current != state || !isActiveAndEnabled) return;
        if (next is { } target)
        {
            Advance(target, ref nextSeconds, ref nextFresh, dt * target.speed);
            if (next != target || !isActiveAndEnabled) return;
            // Counts frame time without the states' own speeds, and forwards even when dt is
            // negative. With a duration of 0.25 and steps of 0.1, the third step reaches 0.3 and
            // ends the blend.
            transitionElapsed += Math.Abs(dt);
            if (transitionElapsed < transitionDuration) return;
            current = target;
            // The target keeps the time it gained during the blend, so its clip goes on instead of
            // starting over.
            currentSeconds = nextSeconds;
            currentFresh = nextFresh;
            CancelTransition();
            return;
        }
        // Reached only when no blend runs, so a controller transition does not interrupt another
        // one.
        var taken = FindTransition(state);
        if (taken == null) return;
        ConsumeTriggers(taken);
        // Ready has already found the destination, so the lookup is not null.
        Begin(controller!.FindState(taken.destination)!, taken.duration);
    }

    private AnimatorTransition? FindTransition(AnimatorState state)
    {
        // Not wrapped for loops: 5 s into a 2 s clip gives 2.5, so an exit time of 0.9 stays
        // passed after the first loop. A clip without length counts as finished.
        var normalized = state.clip.length > 0f ? currentSeconds / state.clip.length : 1f;
        // Any-state transitions come before the state's own, and within a list the first ready one
        // wins.
        var any = controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Without this, a condition that stays true would restart the same state again and
            // again.
            if (t.destination == state.name && !t.canTransitionToSelf) continue;
            if (Ready(t, normalized)) return t;
        }
        var own = state.transitions;
        for (var i = 0; i < own.Count; i++)
            if (Ready(own[i], normalized)) return own[i];
        return null;
    }

    // Walked by index: this runs for every animator every frame and must make no garbage.
    private bool Ready(AnimatorTransition t, float normalized)
    {
        if (t.exitTime is { } exit && normalized < exit) return false;
        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return controller!.FindState(t.destination) != null;
    }
}
