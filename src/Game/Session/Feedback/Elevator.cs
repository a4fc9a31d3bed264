namespace CoreIsles.Game.Session.Feedback;

/// <summary>Moves its object's depth coordinate up and down between <see cref="SteppedMover.StartPoint"/> and <see cref="SteppedMover.EndPoint"/>.</summary>
public sealed class Elevator : SteppedMover
{
    protected override void Step()
    {
        if (Bounce(StartPoint, EndPoint, ref CurrPoint)) transform.position = transform.position with { Z = CurrPoint };
    }
}
