using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// The island's small life on the grass outside the placement square: a service rover that walks
/// to and fro on the near side, turning round at each end, and a survey drone that glides to and
/// fro over the far side, spinning. Their movers step in world depth, so the island's fit sets
/// their ends from where the island stands and how large it is drawn.
/// </summary>
public static class IslandDecor
{
    /// <summary>Steps of a thirtieth of a second, so they move alike at any frame rate above it.</summary>
    private const float Period = 1f / 30f;

    // Island-local paths at the full island's size: the spot's x and height, and the depth walked.
    private static readonly (float X, float Y, float From, float To) RoverPath = (-238f, 0f, -10f, 140f);
    private static readonly (float X, float Y, float From, float To) DronePath = (215f, 40f, -70f, 80f);

    public static void Build(GameObject island)
    {
        var rover = Prim.Child(island, "Rover");
        Prim.Stand(rover, Mesh.Cube, new Vector3(12f, 7f, 16f), 2f, Prim.Hex("#9AA3B8"));
        Prim.Stand(rover, Mesh.Cube, new Vector3(14f, 3f, 18f), 0f, Prim.Hex("#3C4763"));
        Prim.Shape(rover, Mesh.Sphere, new Vector3(7f, 7f, 7f), new Vector3(0f, 12f, -3f), Prim.Hex("#C8CEDC"));
        // The front looks down local -z: the walker turns half round for the way out.
        Prim.Glow(rover, Mesh.Cube, new Vector3(5f, 2f, 1f), new Vector3(0f, 12.5f, -6.6f), Prim.Hex("#3FD3E0"), 0.9f);
        Prim.Shape(rover, Mesh.Cylinder, new Vector3(0.8f, 8f, 0.8f), new Vector3(3f, 17f, 2f), Prim.Hex("#3C4763"));
        Prim.Glow(rover, Mesh.Sphere, new Vector3(2f, 2f, 2f), new Vector3(3f, 21f, 2f), Prim.Hex("#F5B423"), 0.9f);
        Mover<Oscilator>(rover, RoverPath, 0.6f);

        var drone = Prim.Child(island, "Drone");
        Prim.Shape(drone, Mesh.Sphere, new Vector3(14f, 5f, 14f), Vector3.Zero, Prim.Hex("#C8CEDC"));
        Prim.Glow(drone, Mesh.Ring, new Vector3(22f, 2f, 22f), Vector3.Zero, Prim.Hex("#3FD3E0").WithAlpha(0.8f), 0.9f);
        Prim.Glow(drone, Mesh.Cube, new Vector3(3f, 2f, 3f), new Vector3(9f, 1f, 0f), Prim.Hex("#F5B423"), 0.9f);
        Mover<Elevator>(drone, DronePath, 0.4f);
        drone.AddComponent<SpinOrbit>().spinspeed = 60f;
    }

    /// <summary>Moves both paths with the island drawn at <paramref name="scale"/> of its full size.</summary>
    public static void Fit(GameObject island, float scale)
    {
        foreach (var path in island.GetComponentsInChildren<IslandPath>(true)) path.Apply(scale);
    }

    private static void Mover<T>(GameObject go, (float X, float Y, float From, float To) at, float speed) where T : SteppedMover, new()
    {
        var path = go.AddComponent<IslandPath>();
        (path.X, path.Y, path.From, path.To) = at;
        var mover = go.AddComponent<T>();
        (mover.period, mover.speed) = (Period, speed);
        path.Apply(1f);
    }
}
