/*
 * Checks that CodeWarmup keeps each Step within its batch size and that CodeWarmupRunner spends
 * one batch per runtime frame, then destroys itself.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tests.Core;

public class CodeWarmupTests
{
    [Fact]
    public void Compiles_an_assemblys_methods_in_batches_until_none_is_left()
    {
        var warmup = new CodeWarmup(typeof(Fresh).Assembly);

        Assert.True(warmup.Step(5));
        Assert.InRange(warmup.Compiled, 1, 5);
        warmup.Finish();

        Assert.True(warmup.Compiled > 20);
        Assert.False(warmup.Step(5));
    }

    [Fact]
    public void The_runner_works_a_batch_a_frame_and_then_removes_itself()
    {
        Fresh.World();
        var runner = CodeWarmupRunner.Install(typeof(Fresh).Assembly);
        runner.PerFrame = 100;
        Runtime.Current.Step(0.1f);
        Assert.InRange(runner.Warmup!.Compiled, 1, 100);

        // The cap of 500 frames makes a runner that never goes away fail the assertion instead of
        // hanging.
        for (var k = 0; k < 500 && runner; k++) Runtime.Current.Step(0.1f);

        Assert.False(runner);
    }
}
