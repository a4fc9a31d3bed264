/*
 * Spins the hologram every frame and compares the animator's "State" with the last one drawn, so
 * the mesh, size and colour of Shape are rewritten only on a change.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Draws the island hologram by its animator's "State" (0-3): a shape, a colour and a slow spin.</summary>
public sealed class HologramLook : Component
{
    public MeshRenderer? Shape;
    /// <summary>
    /// Starts at -1 so that state 0 already counts as a change on the first update.
    /// </summary>
    public int shownState = -1;

    private static readonly (Mesh Mesh, Vector3 Size, string Hex)[] States =
    {
        (Mesh.Sphere, new Vector3(14f, 14f, 14f), "#3FD3E0"),
        (Mesh.Cube, new Vector3(11f, 11f, 11f), "#4CC26B"),
        (Mesh.Ring, new Vector3(18f, 18f, 18f), "#F5C542"),
        (Mesh.Cone, new Vector3(13f, 16f, 13f), "#D94AD9"),
    };

    protected override void Update()
    {
        transform.Rotate(0f, 30f * Time.deltaTime, 0f);
        var state = GetComponent<Animator>()?.GetInteger("State") ?? 0;
        if (state == shownState || !Shape) return;
        shownState = state;
        // A state of 7 draws the cone, while shownState keeps 7, so the next frame returns early.
        var (mesh, size, hex) = States[Math.Clamp(state, 0, States.Length - 1)];
        Shape!.mesh = mesh;
        Shape.size = size;
        Shape.color = Prim.Hex(hex).WithAlpha(0.45f);
    }
}
