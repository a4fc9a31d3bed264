using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>An interface element that rises from the world height <see cref="StartPosY"/> to <see cref="MaxPosY"/>, <see cref="speed"/> a frame, each time it is shown.</summary>
public sealed class UIFly : Component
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
    }
}
