/*
 * Checks emission, lifetime and play state of ParticleSystem by stepping the runtime in fixed
 * steps of 0.02 s. NewSystem sets up a system before it becomes active, Run moves time on, and the
 * tests then read the particle count and the state flags. Emitting and playing are separate
 * states: a stopped system goes on playing until its last particle has run out.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    private const float Step = 0.02f;

    private static ParticleSystem NewSystem(Action<ParticleSystem> setUp)
    {
        Fresh.World();
        Engine.Core.Random.InitState(1);
        var go = new GameObject("Fx");
        // The object stays inactive during setup, so the rate, burst and playOnAwake are in place
        // when activation starts the system.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        setUp(ps);
        go.SetActive(true);
        return ps;
    }

    private static void Run(float seconds)
    {
        // Rounding keeps a float error in the division from losing a step: 0.4 s must be 20 steps,
        // not 19.
        for (var i = 0; i < (int)Math.Round(seconds / Step); i++) Runtime.Current.Step(Step);
    }

    [Fact]
    public void EmitsAtTheRateAndBurstWhilePlaying()
    {
        var ps = NewSystem(p => { p.emissionRate = 10; p.burstCount = 3; p.startLifetime = 5; });
        Assert.True(ps.isPlaying);
        Assert.Equal(3, ps.particleCount);
        Run(1f);
        // The burst of 3 plus 10 in one second gives 13; one may still be pending through
        // rounding.
        Assert.InRange(ps.particleCount, 12, 13);
    }

    [Fact]
    public void StopEndsEmissionAndTheRestRunOut()
    {
        var ps = NewSystem(p => { p.emissionRate = 50; p.startLifetime = 0.5f; });
        Run(0.4f);
        Assert.True(ps.particleCount > 0);
        ps.Stop();
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);
        var left = ps.particleCount;
        Run(0.2f);
        Assert.True(ps.particleCount < left);
        // Now 0.6 s have passed since Stop, more than the lifetime of 0.5 s, so even the youngest
        // particle is gone.
        Run(0.4f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);

        ps.Play();
        Run(0.1f);
        Assert.True(ps.isPlaying && ps.particleCount > 0);
    }

    [Fact]
    public void StopWithClearAndDeactivationRemoveEverything()
    {
        var ps = NewSystem(p => p.emissionRate = 50);
        Run(0.2f);
        ps.Stop(clear: true);
        Assert.False(ps.isPlaying);

        ps.Play();
        Run(0.2f);
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        // Deactivation also takes the system out of the registry, so that it is no longer offered
        // for drawing.
        Assert.DoesNotContain(ps, RenderRegistry.Current.Particles);
    }

    [Fact]
    public void WithoutLoopItEmitsForItsDurationOnly()
    {
        var ps = NewSystem(p => { p.loop = false; p.duration = 0.5f; p.emissionRate = 20; p.startLifetime = 10; });
        Run(2f);
        Assert.False(ps.isEmitting);
        // 20 per second for 0.5 s makes 10, and the lifetime of 10 s keeps them all alive through
        // the 2 s run.
        Assert.InRange(ps.particleCount, 9, 10);
    }

    [Fact]
    public void NeverMoreThanTheMaximum()
    {
        var ps = NewSystem(p => { p.emissionRate = 1000; p.maxParticles = 25; p.startLifetime = 10; });
        Run(1f);
        // The rate asks for 1000 in this second and none expires, so only the cap holds the count
        // at 25.
        Assert.Equal(25, ps.particleCount);
    }

    [Fact]
    public void NotPlayingOnAwakeWaitsForPlayAndPlayReachesChildren()
    {
        var ps = NewSystem(p => { p.playOnAwake = false; p.emissionRate = 10; });
        var child = new GameObject("Child", null, ps.transform).AddComponent<ParticleSystem>();
        child.playOnAwake = false;
        // The child was added to an active object and may have started before playOnAwake was
        // cleared, so it is stopped explicitly.
        child.Stop();
        Run(0.5f);
        Assert.False(ps.isPlaying);
        ps.Play();
        Assert.True(ps.isEmitting && child.isEmitting);
    }

    [Fact]
    public void GravityPullsParticlesDown()
    {
        var ps = NewSystem(p => { p.emissionRate = 0; p.burstCount = 5; p.startSpeed = 0; p.gravityModifier = 1; p.startLifetime = 5; });
        Run(1f);
        // Start speed is 0, so the drop comes from gravity alone; falling from rest at 9.8
        // units/s² would cover about 4.9 in one second, well past 3.
        foreach (var p in ps.Particles.ToArray()) Assert.True(p.position.Y < -3f);
    }
}
