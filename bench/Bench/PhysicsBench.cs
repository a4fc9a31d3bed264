/*
 * Measures sphere overlaps, ray casts and the runtime's step separately over one seeded scene. Run
 * builds the colliders and query points once, then in each frame moves the trigger bodies and
 * times the three parts in turn with their own stopwatches. Ms and Us turn the summed times into
 * means.
 */
using System.Diagnostics;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using PhysicsApi = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Bench;

/// <summary>Cost of a battle's physics: 500 colliders on a base, 500 overlap queries and 500 rays per frame.</summary>
public static class PhysicsBench
{
    private const int Colliders = 500;
    private const int Queries = 500;
    private const int Frames = 120;

    public static void Run()
    {
        Runtime.Reset();
        Log.ToConsole = false;
        // The fixed seed repeats the layout from run to run. Coord draws from one sequence, so an
        // added or reordered call shifts every later position and changes the checksum.
        var rng = new System.Random(7);
        float Coord() => (float)rng.NextDouble() * 390f;
        var movers = new List<Transform>();
        for (var i = 0; i < Colliders; i++)
        {
            var go = new GameObject($"c{i}");
            go.transform.position = new Vector3(Coord(), 0, Coord());
            if (i % 2 == 0) go.AddComponent<BoxCollider>().size = new Vector3(6, 4, 6);
            else go.AddComponent<SphereCollider>().radius = 1f;
            // Every fifth object gives 100 movers: even indexes such as 10 are boxes and odd ones
            // such as 15 are spheres, 50 of each.
            if (i % 5 == 0)
            {
                // Troops: a kinematic body and a trigger, moved every frame.
                go.AddComponent<Rigidbody>().isKinematic = true;
                go.GetComponent<Collider>()!.isTrigger = true;
                movers.Add(go.transform);
            }
        }
        var ground = new GameObject("ground").AddComponent<BoxCollider>();
        ground.size = new Vector3(400, 1, 400);
        // Half the ground's height of 1 below zero puts its top face at y = 0.
        ground.transform.position = new Vector3(195, -0.5f, 195);

        var centres = Enumerable.Range(0, Queries).Select(_ => new Vector3(Coord(), 0, Coord())).ToArray();
        long found = 0;
        var overlap = new Stopwatch();
        var rays = new Stopwatch();
        var step = new Stopwatch();
        for (var f = 0; f < Frames; f++)
        {
            // Done outside the stopwatches; over 120 frames each body drifts 36 units in x and 24
            // in z.
            foreach (var t in movers) t.position += new Vector3(0.3f, 0, 0.2f);
            overlap.Start();
            foreach (var c in centres) found += PhysicsApi.OverlapSphere(c, 10f).Length;
            overlap.Stop();
            rays.Start();
            // Starting 80 up and 80 back along z, the slanted ray comes down to y = 0 exactly at
            // the query point.
            foreach (var c in centres)
                if (PhysicsApi.Raycast(new Ray(c + new Vector3(0, 80, -80), new Vector3(0, -1, 1)), out _)) found++;
            rays.Stop();
            step.Start();
            Runtime.Current.Step(1f / 60f);
            step.Stop();
        }
        Console.WriteLine($"physics: {Colliders} colliders, {movers.Count} moving trigger bodies, {Frames} frames");
        Console.WriteLine($"  {Queries} sphere overlaps (r 10): {Ms(overlap):0.000} ms per frame, {Us(overlap, Queries):0.00} us each");
        Console.WriteLine($"  {Queries} ray casts:             {Ms(rays):0.000} ms per frame, {Us(rays, Queries):0.00} us each");
        Console.WriteLine($"  step (bodies + triggers):  {Ms(step):0.000} ms per frame; checksum {found}");
    }

    private static double Ms(Stopwatch s) => s.Elapsed.TotalMilliseconds / Frames;

    /// <summary>
    /// Converts to microseconds per query: 60 ms in total over 120 frames of 500 queries is 1 us
    /// each.
    /// </summary>
    private static double Us(Stopwatch s, int perFrame) => s.Elapsed.TotalMilliseconds * 1000 / Frames / perFrame;
}
