namespace CoreIsles.Game.Session.Feedback;

/// <summary>
/// Walks its object's depth coordinate from <see cref="SteppedMover.StartPoint"/> to
/// <see cref="SteppedMover.EndPoint"/> and back, in either order of the two, facing the way it
/// goes: turned 180° about the vertical axis on the way out, 0° on the way back.
/// </summary>
public sealed class Oscilator : SteppedMover
{
    protected override void Step()
    {
        // Walked in the direction from start to end, so the same turning rules serve both orders.
        var sign = EndPoint >= StartPoint ? 1f : -1f;
        var point = CurrPoint * sign;
        if (!Bounce(StartPoint * sign, EndPoint * sign, ref point)) return;
        CurrPoint = point * sign;
        transform.position = transform.position with { Z = CurrPoint };
        CheckRot();
    }

    public void CheckRot() => transform.eulerAngles = transform.eulerAngles with { Y = down ? 0f : 180f };
}
