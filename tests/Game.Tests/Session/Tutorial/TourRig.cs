using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;
using CoreIsles.Game.Tests.Economy;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Session.Tutorial;

/// <summary>The main scene on the chest screen's scripted backend, with a new account's tour switched on.</summary>
public sealed class TourRig : IDisposable
{
    /// <summary>A point on the overlay away from its buttons.</summary>
    public static readonly Vector2 Anywhere = new(300f, 500f);

    public TourRig()
    {
        Hub.isInitializing = true;
        Hub.Initalizer!.SetActive(true);
        Tour = Hub.Initalizer.GetComponent<Initializer>()!;
        Tour.typespeed = ChestRig.Step;
    }

    public ChestRig Scene { get; } = new();

    public GameManager Hub => Scene.Hub;

    public Initializer Tour { get; }

    /// <summary>The tour begun and shown at <paramref name="state"/> with no step change pending, as after its touch wait.</summary>
    public void At(int state)
    {
        if (!Tour.StartedInitialization) Tour.Jump(0);
        Tour.Jump(state);
    }

    /// <summary>The primary pointer held at <paramref name="at"/> (or anywhere) for <paramref name="seconds"/>, then let go.</summary>
    public static void Hold(float seconds, Vector2? at = null)
    {
        EngineInput.SetPointer(at ?? Anywhere, true);
        ChestRig.Run(seconds);
        EngineInput.SetPointer(at ?? Anywhere, false);
        ChestRig.Frames(1);
    }

    public static void Run(float seconds) => ChestRig.Run(seconds);

    public static bool Shown(GameObject? go) => go != null && go && go.activeInHierarchy;

    public void Dispose() => Scene.Dispose();
}
