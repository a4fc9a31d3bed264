/*
 * Builds the house of a class B id on the shared Frame, with a growing body and a roof chosen by
 * kind. The roof and its extras hang from the top, so they rise with the level, while door,
 * chimney, windows and banner hang from the look and keep their size and place. Body must run
 * before Top, which reads the transform Body stores.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Guard buildings: squat brown houses with a door; the roof tells the guard kind.</summary>
public static partial class BuildingTemplates
{
    public static readonly Color Roof = Prim.Hex("#B0452F");
    public static readonly Color Troop = Prim.Hex("#F08A2C");

    public static GameObject Guard(int id)
    {
        var kind = BuildingKinds.KindOf(id);
        var heavy = BuildingKinds.IsHeavy(id);
        var (root, building, look, levels) = Frame("Guard" + id, ObjectTags.Defence, 14f, 12f);
        building.isSecondary = true;

        Band(look, levels, Mesh.Cube, 14.6f);
        // 0.9 is Band's default height, so the body stands on the band; the door and chimney start
        // at the same height.
        var body = Body(look, levels, 0.9f, 5f);
        Prim.Stand(body, Mesh.Cube, new Vector3(heavy ? 13f : 12f, 5f, heavy ? 13f : 12f), 0f, Brown);
        var gate = kind == "Gate";
        // The door's z follows the front wall: the wall is at 6, or 6.5 when heavy, and the door's
        // centre lies 0.1 further out. Being 0.6 thick, it stands out by 0.4 in both cases.
        Prim.Stand(look, Mesh.Cube, new Vector3(gate ? 6f : 3.4f, gate ? 4.8f : 4.2f, 0.6f), 0.9f, gate ? BrownDark : Dark, 0f, heavy ? 6.6f : 6.1f);
        var top = Top(levels);
        switch (kind)
        {
            case "Spawner":
                Prim.Shape(top, Mesh.Sphere, new Vector3(11f, 8f, 11f), Vector3.Zero, Roof);
                Prim.Glow(top, Mesh.Cylinder, new Vector3(3f, 0.6f, 3f), new Vector3(0f, 3.9f, 0f), Prim.Hex("#F5B423"), 0.8f);
                break;
            case "Gate":
                Prim.Stand(top, Mesh.Cube, new Vector3(14f, 1.4f, 14f), 0f, BrownDark);
                Prim.Stand(top, Mesh.Cube, new Vector3(3f, 2f, 3f), 1.4f, BrownDark, 5f, 5f);
                Prim.Stand(top, Mesh.Cube, new Vector3(3f, 2f, 3f), 1.4f, BrownDark, -5f, 5f);
                break;
            // Stationary and Moving share this cone roof; the checks after the switch add the
            // figure or the flag that tells them apart.
            default:
                Prim.Stand(top, Mesh.Cone, new Vector3(15f, 5f, 15f), 0f, Roof);
                break;
        }
        if (kind == "Stationary")
        {
            Prim.Stand(top, Mesh.Capsule, new Vector3(2.4f, 4f, 2.4f), 4f, Troop);
            Prim.Shape(top, Mesh.Sphere, new Vector3(1.8f, 1.8f, 1.8f), new Vector3(0f, 8.6f, 0f), Prim.Hex("#F3C9A0"));
        }
        else if (kind == "Moving")
        {
            Prim.Stand(top, Mesh.Cylinder, new Vector3(0.4f, 8f, 0.4f), 2f, Dark, 3f, -3f);
            // The flag is 3 deep and centred at z -1.5, so its rear edge meets the pole at z -3.
            Prim.Stand(top, Mesh.Cube, new Vector3(0.2f, 2f, 3f), 7.6f, Troop, 3f, -1.5f);
        }

        var chimney = Detail(look, levels, 4, "Chimney");
        Prim.Stand(chimney, Mesh.Cube, new Vector3(1.6f, 9f, 1.6f), 0.9f, BrownDark, -4.5f, -4.5f);
        var windows = Detail(look, levels, 7, "Windows");
        Prim.Glow(windows, Mesh.Cube, new Vector3(0.4f, 1.6f, 2f), new Vector3(6.3f, 3.6f, 0f), Prim.Hex("#F5C542"), 0.8f);
        Prim.Glow(windows, Mesh.Cube, new Vector3(0.4f, 1.6f, 2f), new Vector3(-6.3f, 3.6f, 0f), Prim.Hex("#F5C542"), 0.8f);
        var banner = Detail(look, levels, 9, "Banner");
        Prim.Stand(banner, Mesh.Cube, new Vector3(2.4f, 3.4f, 0.3f), 1.8f, LevelBand.Purple, 3.8f, 6.4f);
        var crown = Detail(look, levels, 10, "Crown");
        Prim.Glow(crown, Mesh.Ring, new Vector3(17f, 6f, 17f), new Vector3(0f, 1f, 0f), LevelBand.Gold, 0.5f);
        return root;
    }
}
