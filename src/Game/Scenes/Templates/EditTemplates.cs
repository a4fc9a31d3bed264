using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// What the layout editor needs of the base templates: the move component and grid snapper of
/// every placed object (the move switched off until the home build switches it on), and the
/// laying handle of wall segments and obstacles.
/// </summary>
public static class EditTemplates
{
    public static readonly Color HandleColor = Prim.Hex("#F5B423");

    public static Template LayingHandle { get; } = new("WallArrow", Handle);

    /// <summary>Makes a placed object movable in the editor.</summary>
    public static void Movable(GameObject root)
    {
        root.AddComponent<GridSnapper>();
        root.AddComponent<Drag>().enabled = false;
    }

    /// <summary>An amber arrow on a disc, pointing along its own z, lying over the next grid point.</summary>
    private static GameObject Handle()
    {
        var root = new GameObject("WallArrow");
        var arrow = root.AddComponent<WallArrow>();
        Prim.Box(root, new Vector3(7f, 4f, 7f), Vector3.Zero);
        Prim.Shape(root, Mesh.Cylinder, new Vector3(7f, 0.4f, 7f), Vector3.Zero, Prim.Hex("#1B2238").WithAlpha(0.75f));
        arrow.Look = Prim.Shape(root, Mesh.Cone, new Vector3(4.4f, 5.5f, 4.4f), new Vector3(0f, 0.8f, 0f), HandleColor, new Vector3(90f, 0f, 0f));
        return root;
    }
}
