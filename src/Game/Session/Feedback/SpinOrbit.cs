using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>Turns its object <see cref="spinspeed"/> degrees a second about its vertical axis (<see cref="type"/> 0) or its depth axis (1).</summary>
public sealed class SpinOrbit : Component
{
    public float spinspeed = 5f;
    public int type;

    protected override void Update()
    {
        var step = spinspeed * Time.deltaTime;
        if (type == 0) transform.Rotate(new Vector3(0f, step, 0f));
        else if (type == 1) transform.Rotate(new Vector3(0f, 0f, step));
    }
}
