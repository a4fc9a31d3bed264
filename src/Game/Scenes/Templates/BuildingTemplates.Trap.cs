/*
 * Builds the flat disc of a class C id, with a ring as its level band and a sign from Symbol on
 * top. The visible parts go under the look, so switching that one object off hides the trap while
 * root and collider remain. Symbol draws on the top node that Body creates, so the sign rises as
 * the disc thickens, while bolts, spikes and crown stay at their height.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Traps: flat dark-red discs with a sign of their kind in the middle.</summary>
public static partial class BuildingTemplates
{
    public static GameObject Trap(int id)
    {
        var kind = BuildingKinds.KindOf(id);
        var (root, building, look, levels) = Frame("Trap" + id, ObjectTags.Trap, 10f, 3f);
        building.isTrap = true;
        building.minDist = 10;

        var band = Prim.Shape(look, Mesh.Ring, new Vector3(11.5f, 4f, 11.5f), new Vector3(0f, 0.5f, 0f), LevelBand.Grey);
        // The ring is made without the Band helper, so it has to be stored here; otherwise
        // BuildingLook would find no band and the ring would stay grey at every level.
        levels.Band = band;
        var body = Body(look, levels, 0f, 1f);
        Prim.Stand(body, Mesh.Cylinder, new Vector3(10f, 1f, 10f), 0f, TrapRed);
        Symbol(Top(levels), kind, BuildingKinds.IsHeavy(id));

        var bolts = Detail(look, levels, 4, "Bolts");
        Prim.Shape(bolts, Mesh.Ring, new Vector3(7f, 3f, 7f), new Vector3(0f, 1.1f, 0f), Prim.Hex("#4A1010"));
        var spikes = Detail(look, levels, 7, "Spikes");
        Prim.Stand(spikes, Mesh.Cone, new Vector3(1.2f, 2f, 1.2f), 1f, Prim.Hex("#C0C6D4"), 3.8f, 0f);
        Prim.Stand(spikes, Mesh.Cone, new Vector3(1.2f, 2f, 1.2f), 1f, Prim.Hex("#C0C6D4"), -3.8f, 0f);
        var crown = Detail(look, levels, 10, "Crown");
        Prim.Glow(crown, Mesh.Ring, new Vector3(13f, 3f, 13f), new Vector3(0f, 0.6f, 0f), LevelBand.Gold, 0.5f);
        return root;
    }

    private static void Symbol(GameObject top, string kind, bool heavy)
    {
        // Enlarges the sizes of the parts; offsets stay as written, except for the lightning ball.
        var s = heavy ? 1.25f : 1f;
        switch (kind)
        {
            case "Explode":
                Prim.Glow(top, Mesh.Sphere, new Vector3(3f, 2f, 3f) * s, new Vector3(0f, 0.6f, 0f), Prim.Hex("#E0504A"), 0.7f);
                break;
            case "Freeze":
                Prim.Glow(top, Mesh.Cube, new Vector3(2.4f, 2.4f, 2.4f) * s, new Vector3(0f, 1f, 0f), Prim.Hex("#BFE9FF"), 0.6f, new Vector3(45f, 0f, 45f));
                break;
            case "Gravity":
                Prim.Glow(top, Mesh.Ring, new Vector3(5f, 5f, 5f) * s, new Vector3(0f, 0.3f, 0f), LevelBand.Purple, 0.7f);
                break;
            // Ids 17 and 29 are both above 16, so these two kinds show the same enlarged cone.
            case "AirAttack":
            case "Rocket":
                Prim.Stand(top, Mesh.Cone, new Vector3(2.4f, 4f, 2.4f) * s, 0f, Prim.Hex("#E0504A"));
                break;
            case "Lightning":
                Prim.Stand(top, Mesh.Cylinder, new Vector3(0.8f, 3f, 0.8f) * s, 0f, Prim.Hex("#C0C6D4"));
                // The ball's height scales too, to stay on the rod's tip: for id 20 the rod is 3 *
                // 1.25 = 3.75 high and the ball's centre is at 3.2 * 1.25 = 4.
                Prim.Glow(top, Mesh.Sphere, new Vector3(1.6f, 1.6f, 1.6f) * s, new Vector3(0f, 3.2f * s, 0f), Prim.Hex("#BFE9FF"), 1f);
                break;
            case "Magnet":
                Prim.Stand(top, Mesh.Cube, new Vector3(1f, 2.4f, 1f) * s, 0f, Prim.Hex("#E0504A"), 1.2f, 0f);
                Prim.Stand(top, Mesh.Cube, new Vector3(1f, 2.4f, 1f) * s, 0f, Prim.Hex("#3F7FE0"), -1.2f, 0f);
                break;
            case "Bomber":
                Prim.Stand(top, Mesh.Cube, new Vector3(3f, 1.4f, 3f) * s, 0f, Prim.Hex("#4A5578"));
                Prim.Shape(top, Mesh.Sphere, new Vector3(1.8f, 1.8f, 1.8f) * s, new Vector3(0f, 2f, 0f), Dark);
                break;
            // Of the trap kinds in the table, only Disrupt, id 32, comes here.
            default:
                Prim.Glow(top, Mesh.Sphere, new Vector3(2.6f, 2.6f, 2.6f) * s, new Vector3(0f, 1.2f, 0f), Prim.Hex("#D94AD9"), 0.8f);
                break;
        }
    }
}
