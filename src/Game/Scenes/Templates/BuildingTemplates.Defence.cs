/*
 * Builds the turret of a class A id: a level band and a fixed plinth, a body that grows, and on
 * top a head whose weapon Barrel picks by kind. Kind and heaviness both come from BuildingKinds,
 * from the id alone. Frame has to run first and Body before Top, because Body sets the transform
 * that Top reads. Each Detail call stores a part with its first level, and BuildingLook switches
 * it on from there.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Defences: steel-blue turrets on a plinth, each kind with its own barrel.</summary>
public static partial class BuildingTemplates
{
    public static GameObject Defence(int id)
    {
        var heavy = BuildingKinds.IsHeavy(id);
        var (root, building, look, levels) = Frame("Defence" + id, ObjectTags.Defence, 14f, 12f);
        // Guard buildings carry the same Defence tag; isPrimary here and isSecondary there tell
        // the two apart.
        building.isPrimary = true;

        Band(look, levels, Mesh.Cube, 15f);
        Prim.Stand(look, Mesh.Cube, new Vector3(14f, 2f, 14f), 0f, SteelDark);
        // The body's origin is at its foot, 2 up on the plinth, so the level's y scale stretches
        // it upward only. The top starts at 2 + 4 = 6.
        var body = Body(look, levels, 2f, 4f);
        Prim.Stand(body, Mesh.Cylinder, new Vector3(heavy ? 10f : 9f, 4f, heavy ? 10f : 9f), 0f, Steel);
        var head = Prim.Child(Top(levels), "Head");
        Barrel(head, BuildingKinds.KindOf(id), heavy);

        var plates = Detail(look, levels, 4, "Plates");
        Prim.Stand(plates, Mesh.Cube, new Vector3(1.2f, 3f, 8f), 2f, SteelLight, 6.2f, 0f);
        Prim.Stand(plates, Mesh.Cube, new Vector3(1.2f, 3f, 8f), 2f, SteelLight, -6.2f, 0f);
        // Antenna and lamp hang from the head and so rise with it, unlike the plates on the look.
        // The antenna reaches from 2 to 8, and the lamp at 8.4 caps its tip from level 9.
        var antenna = Detail(head, levels, 7, "Antenna");
        Prim.Stand(antenna, Mesh.Cylinder, new Vector3(0.4f, 6f, 0.4f), 2f, SteelLight, -2.2f, -2.2f);
        var lamp = Detail(head, levels, 9, "Lamp");
        Prim.Glow(lamp, Mesh.Sphere, new Vector3(1.4f, 1.4f, 1.4f), new Vector3(-2.2f, 8.4f, -2.2f), LevelBand.Purple, 0.9f);
        var crown = Detail(look, levels, 10, "Crown");
        Prim.Glow(crown, Mesh.Ring, new Vector3(16f, 6f, 16f), new Vector3(0f, 2.1f, 0f), LevelBand.Gold, 0.5f);
        return root;
    }

    /// <summary>The head and barrel of a weapon kind, pointing along +z.</summary>
    private static void Barrel(GameObject head, string kind, bool heavy)
    {
        // Only the default case reads this; the other weapons have the same head whether heavy or
        // not.
        var muzzle = heavy ? 1.5f : 1.1f;
        // A quarter turn about x lays an upright cylinder along +z. Smaller angles leave the
        // barrel raised: 70 points 20 degrees above level, and the mortar's 35 points 55 degrees
        // above it.
        var aim = new Vector3(90f, 0f, 0f);
        switch (kind)
        {
            case "Shotgun":
                Prim.Stand(head, Mesh.Cube, new Vector3(6f, 3.5f, 6f), 0f, Steel);
                Prim.Shape(head, Mesh.Cylinder, new Vector3(3.4f, 4f, 3.4f), new Vector3(0f, 1.8f, 4.5f), SteelDark, aim);
                break;
            case "Missile1":
            case "Missile2":
                Prim.Stand(head, Mesh.Cube, new Vector3(7f, 4f, 5f), 0f, Steel);
                var tilt = new Vector3(70f, 0f, 0f);
                Prim.Shape(head, Mesh.Cylinder, new Vector3(1.8f, 4f, 1.8f), new Vector3(1.8f, 3f, 2.5f), Prim.Hex("#E0504A"), tilt);
                Prim.Shape(head, Mesh.Cylinder, new Vector3(1.8f, 4f, 1.8f), new Vector3(-1.8f, 3f, 2.5f), Prim.Hex("#E0504A"), tilt);
                // Ids 6 and 21 get a third tube above the pair; id 4, a Missile1, keeps two.
                if (kind == "Missile2")
                    Prim.Shape(head, Mesh.Cylinder, new Vector3(1.8f, 4f, 1.8f), new Vector3(0f, 4.4f, 2.2f), Prim.Hex("#E0504A"), tilt);
                break;
            case "Mortar":
                Prim.Shape(head, Mesh.Sphere, new Vector3(6.5f, 6.5f, 6.5f), new Vector3(0f, 1.5f, 0f), Steel);
                Prim.Shape(head, Mesh.Cylinder, new Vector3(3.2f, 6f, 3.2f), new Vector3(0f, 4f, 1.8f), SteelDark, new Vector3(35f, 0f, 0f));
                break;
            case "FlameThrower":
                Prim.Stand(head, Mesh.Cube, new Vector3(6f, 3.5f, 6f), 0f, Steel);
                Prim.Shape(head, Mesh.Cylinder, new Vector3(1.8f, 5f, 1.8f), new Vector3(0f, 1.8f, 4.5f), SteelDark, aim);
                Prim.Glow(head, Mesh.Cone, new Vector3(2.6f, 2f, 2.6f), new Vector3(0f, 1.8f, 7.6f), Prim.Hex("#F58A23"), 0.8f, aim);
                break;
            case "Lightning":
                Prim.Stand(head, Mesh.Cylinder, new Vector3(2f, 8f, 2f), 0f, SteelDark);
                Prim.Shape(head, Mesh.Ring, new Vector3(6f, 6f, 6f), new Vector3(0f, 3f, 0f), SteelLight);
                Prim.Shape(head, Mesh.Ring, new Vector3(4.5f, 6f, 4.5f), new Vector3(0f, 5.5f, 0f), SteelLight);
                Prim.Glow(head, Mesh.Sphere, new Vector3(3f, 3f, 3f), new Vector3(0f, 8.6f, 0f), Prim.Hex("#BFE9FF"), 1f);
                break;
            // Of the defence kinds in the table, just Shoot lands here: id 2 gets one central
            // barrel, while id 18, being above 16, gets two thicker ones at x 1 and -1.
            default:
                Prim.Stand(head, Mesh.Cube, new Vector3(6f, 3.5f, 6f), 0f, Steel);
                Prim.Shape(head, Mesh.Cylinder, new Vector3(muzzle, 8f, muzzle), new Vector3(heavy ? 1f : 0f, 1.8f, 6.5f), SteelDark, aim);
                if (heavy) Prim.Shape(head, Mesh.Cylinder, new Vector3(muzzle, 8f, muzzle), new Vector3(-1f, 1.8f, 6.5f), SteelDark, aim);
                break;
        }
    }
}
