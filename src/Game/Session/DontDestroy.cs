using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>Keeps the first object that carries it alive through every later scene load.</summary>
public sealed class DontDestroy : Component
{
    public static DontDestroy? control;

    protected override void Awake()
    {
        if (IsCurrent(control)) return;
        DontDestroyOnLoad(gameObject);
        control = this;
    }

    // A keeper from a world that was reset (a new boot, a test) no longer counts.
    private static bool IsCurrent(DontDestroy? keeper) =>
        keeper && Runtime.Current.Objects.Contains(keeper!.gameObject);
}
