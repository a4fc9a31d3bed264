using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// What rises: each time it is shown it starts at the world height <see cref="StartPosY"/> and
/// rises <see cref="speed"/> a frame up to <see cref="MaxPosY"/>, other coordinates kept.
/// </summary>
public abstract class Rising : Component
{
    public bool isActive;
    public float speed = 0.1f;
    public float StartPosY;
    public float MaxPosY = 1f;
    public float CurrPosY;

    protected override void OnEnable()
    {
        isActive = true;
        transform.position = transform.position with { Y = StartPosY };
        CurrPosY = StartPosY;
    }

    protected override void Update()
    {
        if (!isActive || CurrPosY >= MaxPosY) return;
        CurrPosY += speed;
        transform.position = transform.position with { Y = CurrPosY };
        Rose();
    }

    /// <summary>After each frame's rise.</summary>
    protected virtual void Rose() { }
}
