namespace CoreIsles.Game.Cards;

/// <summary>
/// The press counter of building and troop cards: the timer "PressTime" adds 0.1 to a
/// single-precision counter every 0.1 s. In single precision two ticks give 0.2000000030 and
/// ten give 1.0000001, so a release after 2 to 9 ticks is a tap and the tenth tick starts a
/// long press; the sums must stay in float for these bounds to hold.
/// </summary>
public static class CardPress
{
    public const float Step = 0.1f;
    public const float FirstTick = 0.1f;
    public const float Period = 0.1f;

    public static float Tick(float counter) => counter + Step;

    /// <summary>Above 0.2 (compared in double) and below 1.0.</summary>
    public static bool IsTap(float counter) => counter > 0.2 && counter < 1.0f;

    public static bool IsLong(float counter) => counter >= 1.0f;
}
