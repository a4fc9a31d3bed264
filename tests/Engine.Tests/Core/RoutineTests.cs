/*
 * Checks when coroutines resume for each kind of yield, and what ends them early. Runner's
 * routines add a mark at each stage, and the tests step the runtime in frames of 0.1 s and compare
 * the marks with the frames that have passed.
 */
using System.Collections;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Core;

public class RoutineTests
{
    public RoutineTests()
    {
        Fresh.World();
    }

    private sealed class Runner : Component
    {
        public readonly List<string> Marks = new();
        public bool Flag;

        public IEnumerator Seconds()
        {
            Marks.Add("begin");
            yield return new WaitForSeconds(1f);
            Marks.Add($"after1@{Time.time:0.0}");
            yield return null;
            Marks.Add("next-frame");
        }

        public IEnumerator Until()
        {
            yield return new WaitUntil(() => Flag);
            Marks.Add("flag");
        }

        public IEnumerator EndOfFrame()
        {
            yield return new WaitForEndOfFrame();
            Marks.Add("eof");
        }

        public IEnumerator Nested()
        {
            yield return Seconds();
            Marks.Add("outer-done");
        }
    }

    private static Runner NewRunner() => new GameObject("r").AddComponent<Runner>();

    [Fact]
    public void Runs_to_the_first_yield_at_once_then_waits_the_seconds()
    {
        var r = NewRunner();
        r.StartCoroutine(r.Seconds());
        Assert.Equal(new[] { "begin" }, r.Marks);
        // Nine frames reach 0.9 s, so the wait of 1 s must still hold; the tenth ends it.
        for (var i = 0; i < 9; i++) Runtime.Current.Step(0.1f);
        Assert.Single(r.Marks);
        Runtime.Current.Step(0.1f);
        Assert.Equal("after1@1.0", r.Marks[1]);
        Runtime.Current.Step(0.1f);
        Assert.Equal("next-frame", r.Marks[2]);
    }

    [Fact]
    public void Wait_until_resumes_in_the_frame_the_condition_holds()
    {
        var r = NewRunner();
        r.StartCoroutine(r.Until());
        Runtime.Current.Step(0.1f);
        Assert.Empty(r.Marks);
        r.Flag = true;
        Runtime.Current.Step(0.1f);
        Assert.Equal(new[] { "flag" }, r.Marks);
    }

    [Fact]
    public void End_of_frame_resumes_within_the_same_frame()
    {
        var r = NewRunner();
        // The routine has to be started from within a frame, because only then can it show that it
        // resumes before that same frame ends.
        var starter = r.gameObject.AddComponent<StartInUpdate>();
        starter.Runner = r;
        Runtime.Current.Step(0.1f);
        Runtime.Current.Step(0.1f); // the starter runs its update here
        Assert.Equal(new[] { "eof" }, r.Marks);
    }

    [Fact]
    public void Nested_routines_finish_before_the_outer_one_goes_on()
    {
        var r = NewRunner();
        r.StartCoroutine(r.Nested());
        // Ten frames cover the wait and one more the null yield, so fifteen leave room for the
        // outer routine to go on.
        for (var i = 0; i < 15; i++) Runtime.Current.Step(0.1f);
        Assert.Equal(new[] { "begin", "after1@1.0", "next-frame", "outer-done" }, r.Marks);
    }

    [Fact]
    public void Stop_one_stop_all_and_deactivation_end_routines()
    {
        var r = NewRunner();
        var one = r.StartCoroutine(r.Until());
        r.StopCoroutine(one);
        r.StartCoroutine(r.Seconds());
        // Seconds has already marked "begin" when it started, which is why that one mark remains.
        r.StopAllCoroutines();
        var again = r.StartCoroutine(r.Until());
        r.gameObject.SetActive(false);
        r.Flag = true;
        // With Flag set and 1.2 s passing, any of the three routines still running would add a
        // mark.
        for (var i = 0; i < 12; i++) Runtime.Current.Step(0.1f);
        Assert.Equal(new[] { "begin" }, r.Marks);
        Assert.True(again!.Finished);
    }

    private sealed class StartInUpdate : Component
    {
        public Runner? Runner;
        private bool done;

        protected internal override void Update()
        {
            // The first frame is skipped by the frame count, and done keeps later frames from
            // starting the routine again.
            if (done || Runner == null || Time.frameCount < 2) return;
            done = true;
            Runner.StartCoroutine(Runner.EndOfFrame());
            // The mark must be missing right after the start, which shows that the routine really
            // waited and did not run straight through.
            Assert.Empty(Runner.Marks);
        }
    }
}
