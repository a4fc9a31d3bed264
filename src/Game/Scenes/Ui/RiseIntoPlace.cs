using CoreIsles.Engine.Core;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// Gives the element's <see cref="UIFly"/> its heights each time it is shown: from <see cref="Rise"/>
/// reference pixels below where the layout put it, up to that spot, in <see cref="Frames"/> frames.
/// Stands before the flyer on its object, so the flyer starts from these values.
/// </summary>
public sealed class RiseIntoPlace : Component
{
    public float Rise = 60f;
    public int Frames = 10;

    protected override void OnEnable()
    {
        if (GetComponent<UIFly>() is not { } fly || !fly) return;
        var rest = transform.position.Y;
        var rise = Rise * transform.lossyScale.Y;
        (fly.StartPosY, fly.MaxPosY, fly.speed) = (rest - rise, rest, rise / Math.Max(1, Frames));
    }

    /// <summary>A flyer stopped halfway leaves the element in its spot, not below it.</summary>
    protected override void LateUpdate()
    {
        if (GetComponent<UIFly>() is not { } fly || !fly || fly.enabled || !fly.isActive) return;
        transform.position = transform.position with { Y = fly.MaxPosY };
        fly.isActive = false;
    }
}
