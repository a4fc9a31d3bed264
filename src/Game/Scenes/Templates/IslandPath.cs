using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// Where a stepped mover on an island runs, in the island's own frame at its full size: it sets
/// the mover's ends in world depth from where the island stands, once it is placed and on each fit.
/// </summary>
public sealed class IslandPath : Component
{
    public float X;
    public float Y;
    public float From;
    public float To;
    public float Scale = 1f;

    /// <summary>Before the mover's own start, which begins its walk at the start point.</summary>
    protected override void Start() => Apply(Scale);

    /// <summary>Puts the object at its path's start for an island drawn at <paramref name="scale"/>, walking out.</summary>
    public void Apply(float scale)
    {
        Scale = scale;
        if (GetComponent<SteppedMover>() is not { } mover || !mover) return;
        transform.localPosition = new Vector3(X * scale, Y, From * scale);
        var z = transform.parent != null ? transform.parent.position.Z : 0f;
        (mover.StartPoint, mover.EndPoint) = (z + From * scale, z + To * scale);
        (mover.CurrPoint, mover.down) = (mover.StartPoint, false);
    }
}
