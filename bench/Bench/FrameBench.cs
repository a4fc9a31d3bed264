/*
 * Times a fixed number of 1/60 s world steps over 500 seeded objects. Run resets the runtime,
 * fills it, steps it untimed, then divides the stopwatch's total by the number of timed steps.
 * Each Unit supplies load through its own Update and two repeating timers, which the runtime calls
 * by method name.
 */
using System.Diagnostics;
using System.Numerics;
using CoreIsles.Engine.Core;
using Random = CoreIsles.Engine.Core.Random;

namespace CoreIsles.Bench;

/// <summary>Headless frame cost of a battle-sized world: 500 objects, each with timers and a per-frame update.</summary>
public static class FrameBench
{
    private sealed class Unit : Component
    {
        private Vector3 velocity = new(1, 0, 0.5f);

        protected override void Start()
        {
            // The random first delay, up to 0.1 s, spreads the units' Step calls over several
            // frames instead of landing all 500 in one.
            InvokeRepeating(nameof(Step), Random.Range(0f, 0.1f), 0.1f);
            InvokeRepeating(nameof(Tick), 1f, 1f);
        }

        protected override void Update() => transform.position += velocity * Time.deltaTime;

        private void Step()
        {
            var p = transform.position;
            if (p.X > 390 || p.X < 0) velocity.X = -velocity.X;
            if (p.Z > 390 || p.Z < 0) velocity.Z = -velocity.Z;
        }

        private void Tick() { }

        private void Hit() { }
    }

    public static void Run(string[] args)
    {
        Runtime.Reset();
        Log.ToConsole = false;
        Random.InitState(7);
        const int count = 500;
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject($"unit{i}") { tag = i % 2 == 0 ? "grd" : "bld" };
            go.transform.position = new Vector3(Random.Range(0f, 390f), 0, Random.Range(0f, 390f));
            go.AddComponent<Unit>();
            BenchParts.AddColliderAndAnimator(go);
        }
        const float dt = 1f / 60f;
        // 120 steps make 2 s of game time, so both timers have begun firing before the clock
        // starts.
        for (var i = 0; i < 120; i++) Runtime.Current.Step(dt);
        const int frames = 1200;
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Runtime.Current.Step(dt);
        sw.Stop();
        Console.WriteLine($"objects: {count}, frames: {frames}, ms per frame: {sw.Elapsed.TotalMilliseconds / frames:0.000}");
        Log.ToConsole = true;
    }
}
