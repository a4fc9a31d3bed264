/*
 * Draws its values from one shared generator, so InitState repeats a run only if the later calls
 * come in the same order.
 */
namespace CoreIsles.Engine.Core;

/// <summary>The engine's random numbers: seedable, with an exclusive upper bound for integers.</summary>
public static class Random
{
    private static System.Random rng = new();

    public static void InitState(int seed) => rng = new System.Random(seed);

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    /// <summary>A real number in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    public static float value => (float)rng.NextDouble();

    public static System.Numerics.Quaternion rotation
    {
        get
        {
            var q = new System.Numerics.Quaternion(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            // A draw this close to zero has no usable direction, so it gives the identity
            // rotation.
            return q.LengthSquared() < 1e-6f ? System.Numerics.Quaternion.Identity : System.Numerics.Quaternion.Normalize(q);
        }
    }

    public static System.Numerics.Vector3 insideUnitSphere
    {
        get
        {
            // Points of the cube outside the sphere are drawn again, which keeps the spread even;
            // about half are accepted, so the count of numbers consumed varies.
            while (true)
            {
                var v = new System.Numerics.Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }
}
