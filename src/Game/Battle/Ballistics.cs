using System.Numerics;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The launch velocity of a ballistic flight: a body leaving <c>origin</c> with it and pulled only
/// by gravity passes through <c>target</c> after <c>time</c> seconds. Every battle launch uses 1 s.
/// </summary>
public static class Ballistics
{
    public const float FlightTime = 1f;

    /// <summary>The velocity under the physics engine's gravity.</summary>
    public static Vector3 CalculateVelocity(Vector3 target, Vector3 origin, float time) =>
        CalculateVelocity(target, origin, time, CoreIsles.Engine.Physics.Physics.gravity.Y);

    /// <summary>The velocity under a vertical gravity <paramref name="gravityY"/> (its sign does not matter).</summary>
    public static Vector3 CalculateVelocity(Vector3 target, Vector3 origin, float time, float gravityY)
    {
        var d = new Vector3(target.X - origin.X, 0f, target.Z - origin.Z);
        var h = d.Length();
        var horizontal = h > 0f ? d / h * (h / time) : Vector3.Zero;
        var vertical = (target.Y - origin.Y) / time + MathF.Abs(gravityY) * time * 0.5f;
        return new Vector3(horizontal.X, vertical, horizontal.Z);
    }
}
