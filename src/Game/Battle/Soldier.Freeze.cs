namespace CoreIsles.Game.Battle;

/// <summary>The freeze trap's hold: every timer stops, and the release restarts only what it stopped.</summary>
public sealed partial class Soldier
{
    private bool frozenCounting;
    private bool frozenSpawning;

    /// <summary>Stops the attack and every timer; the unit keeps its hit points, shield and place.</summary>
    public void Freeze()
    {
        frozenCounting = IsInvoking(nameof(InTimer));
        frozenSpawning = SpawnMethod != "" && IsInvoking(SpawnMethod);
        Cancel();
        CancelInvoke();
    }

    /// <summary>
    /// The release: the loop steps again, a running invisibility count and a running spawner go
    /// on. Unlike a second set-up it heals nothing and arms no shield.
    /// </summary>
    public void Thaw()
    {
        if (isDead) return;
        if (!GuardMode || isMovingGuard) StartLoop();
        if (frozenCounting && !IsInvoking(nameof(InTimer))) InvokeRepeating(nameof(InTimer), 1f, 1f);
        if (frozenSpawning && !IsInvoking(SpawnMethod)) InvokeRepeating(SpawnMethod, 0f, SpawnRate);
        frozenCounting = frozenSpawning = false;
    }
}
