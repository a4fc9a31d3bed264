using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// A mover that steps along one coordinate on the engine's time: at most one step of
/// <see cref="speed"/> a frame, and none until <see cref="period"/> seconds have passed since the last.
/// </summary>
public abstract class SteppedMover : Component
{
    public float StartPoint;
    public float EndPoint;
    public float CurrPoint;
    public float nextActionTime;
    public bool down;
    public float period = 0.01f;
    public float speed = 0.02f;

    protected override void Start()
    {
        CurrPoint = StartPoint;
        // From now: a mover made late in the run must not hurry through the time before it.
        nextActionTime = Time.time;
    }

    protected override void Update()
    {
        if (Time.time > nextActionTime)
        {
            nextActionTime += period;
            Step();
        }
        EveryFrame();
    }

    /// <summary>One step of the mover's rules.</summary>
    protected abstract void Step();

    protected virtual void EveryFrame() { }

    /// <summary>
    /// Up to <paramref name="end"/> (and one step past it), back down to one step below
    /// <paramref name="start"/>, a step's pause, and up again; true when it moved.
    /// </summary>
    protected bool Bounce(float start, float end, ref float point)
    {
        if (point < end && !down)
        {
            point += speed;
            return true;
        }
        if (point > end)
        {
            down = true;
            point -= speed;
            return true;
        }
        if (point > start && down)
        {
            point -= speed;
            return true;
        }
        if (point <= start) down = false;
        return false;
    }
}
