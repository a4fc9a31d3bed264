namespace CoreIsles.Game.Cards;

/// <summary>
/// The press counter of building and troop cards: the timer "PressTime" adds 0.1 to a
/// single-precision counter every 0.1 s. In single precision ten ticks give 1.0000001, so a
/// release before the tenth tick is a tap (a quick click of less than 0.2 s too: a tap is never
/// lost) and the tenth tick starts a long press; the sums must stay in float for this bound.
/// </summary>
public static class CardPress
{
    public const float Step = 0.1f;
    public const float FirstTick = 0.1f;
    public const float Period = 0.1f;

    public static float Tick(float counter) => counter + Step;

    /// <summary>Any release before the long press.</summary>
    public static bool IsTap(float counter) => counter < 1.0f;

    public static bool IsLong(float counter) => counter >= 1.0f;
}
