using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Lets a floating text drift upwards while it lives.</summary>
public sealed class FloatUp : Component
{
    public float speed = 4f;

    protected override void Update() => transform.position += new Vector3(0f, speed * Time.deltaTime, 0f);
}
