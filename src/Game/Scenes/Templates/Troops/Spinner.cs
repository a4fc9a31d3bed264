using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>Turns its object about its own up axis: a flying blade, a sphere gun, a tornado.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond = 720f;

    protected override void Update() => transform.Rotate(0f, DegreesPerSecond * Time.deltaTime, 0f);
}
