/*
 * Resumes an iterator step by step and turns what it yields into a wait. RoutineSet calls Advance
 * at the start, then asks IsDue after the frame's updates and calls Advance again once the wait is
 * over; its RunEndOfFrame resumes end-of-frame waits instead. A routine ends when its stack runs
 * empty, when it throws, or when RoutineSet marks it Finished.
 */
using System.Collections;

namespace CoreIsles.Engine.Core;

/// <summary>A running routine: an iterator resumed on the main loop by what it yields.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    public bool Finished { get; internal set; }

    internal double WakeTime { get; set; }

    internal int WakeFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal bool AtEndOfFrame { get; set; }

    internal Routine? WaitingFor { get; set; }

    public override string ToString() => $"routine of {Owner.GetType().Name}{(Finished ? " (finished)" : "")}";

    /// <summary>Runs the routine up to its next yield and records what it waits for.</summary>
    internal void Advance(RoutineSet set)
    {
        // The old wait is cleared first, because IsDue tests these fields before the clock and a
        // leftover would hide the new wait.
        Condition = null;
        AtEndOfFrame = false;
        WaitingFor = null;
        while (stack.Count > 0 && !Finished)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, ToString());
                Finished = true;
                return;
            }
            if (!moved)
            {
                // A nested iterator has ended, so the one that yielded it goes on in this same
                // call, without waiting a frame.
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    WaitFrames(0);
                    return;
                case WaitForSeconds w:
                    WaitFrames(w.Seconds);
                    return;
                case WaitUntil u:
                    Condition = u.Condition;
                    return;
                case WaitWhile w:
                    Condition = () => !w.Condition();
                    return;
                case WaitForEndOfFrame:
                    AtEndOfFrame = true;
                    return;
                case Routine r:
                    WaitingFor = r;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    WaitFrames(0);
                    return;
            }
        }
        Finished = true;
        set.Forget(this);
    }

    private void WaitFrames(float seconds)
    {
        // The frame number makes even a zero wait last until the next frame. At frame 10 and time
        // 2.0, a wait of 0.5 gives WakeFrame 11 and WakeTime 2.5.
        WakeFrame = Time.frameCount + 1;
        WakeTime = Time.timeAsDouble + seconds;
    }

    internal bool IsDue(double now)
    {
        if (AtEndOfFrame) return false;
        // A routine that was stopped or threw also counts as finished, so its waiters resume.
        if (WaitingFor != null) return WaitingFor.Finished;
        if (Condition != null)
        {
            try { return Condition(); }
            catch (Exception e) { Log.Exception(e, ToString()); Finished = true; return false; }
        }
        // The small tolerance absorbs rounding in the summed clock, which could otherwise cost an
        // extra frame.
        return Time.frameCount >= WakeFrame && WakeTime <= now + 1e-9;
    }
}
