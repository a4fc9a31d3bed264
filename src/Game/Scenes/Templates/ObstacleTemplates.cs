/*
 * Builds the grass and brick obstacles as complete object trees. Grass and Brick both call Frame
 * first, for the root with its Obstacle component, collider, marker, death effect and arrows, and
 * then Looks, for three child objects that they fill with shapes. Looks reads the Obstacle back
 * from the root, so it can only run after Frame. Of the three looks only the first starts active.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>Grass bushes and brick stacks; three looks each, richer with the viewer's core level.</summary>
public static class ObstacleTemplates
{
    public static readonly Color Leaf = Prim.Hex("#3E8E3A");
    public static readonly Color LeafLight = Prim.Hex("#6CC25A");
    public static readonly Color BrickRed = Prim.Hex("#B5573B");
    public static readonly Color BrickDark = Prim.Hex("#7E3A28");

    public static GameObject Grass()
    {
        var (root, _) = Frame("Grass", Obstacle.Grass);
        var looks = Looks(root);
        Prim.Shape(looks[0], Mesh.Sphere, new Vector3(6f, 4f, 6f), new Vector3(0f, 1.6f, 0f), Leaf);
        Prim.Shape(looks[1], Mesh.Sphere, new Vector3(6f, 4.4f, 6f), new Vector3(-1f, 1.8f, 0f), Leaf);
        Prim.Shape(looks[1], Mesh.Sphere, new Vector3(4f, 3.4f, 4f), new Vector3(2.2f, 1.5f, 1f), LeafLight);
        Prim.Shape(looks[2], Mesh.Sphere, new Vector3(6f, 5f, 6f), new Vector3(-1f, 2f, 0f), Leaf);
        Prim.Shape(looks[2], Mesh.Sphere, new Vector3(4.4f, 3.6f, 4.4f), new Vector3(2.4f, 1.6f, 1.2f), LeafLight);
        Prim.Shape(looks[2], Mesh.Sphere, new Vector3(1.2f, 1.2f, 1.2f), new Vector3(0.6f, 4.4f, 0.4f), Prim.Hex("#F5C542"));
        return root;
    }

    public static GameObject Brick()
    {
        var (root, obstacle) = Frame("Brick", Obstacle.Brick);
        var health = root.AddComponent<Health>();
        HealthBarFill.Build(health, 9f, 6f);
        var looks = Looks(root);
        // Look k has k + 2 rows: two, three and four bricks high.
        for (var k = 0; k < 3; k++)
        {
            var rows = k + 2;
            for (var r = 0; r < rows; r++)
            {
                // Each row is 0.8 narrower than the one below, so the tallest look runs 6.4, 5.6,
                // 4.8 and 4 wide; the colours alternate, with red at the bottom.
                var w = 6.4f - r * 0.8f;
                Prim.Stand(looks[k], Mesh.Cube, new Vector3(w, 1.6f, w * 0.7f), r * 1.6f, r % 2 == 0 ? BrickRed : BrickDark);
            }
        }
        // The cap rests on the four rows of the last look: 4 * 1.6 = 6.4. Changing the row count
        // or height there means moving it too.
        Prim.Stand(looks[2], Mesh.Cube, new Vector3(2f, 0.6f, 2f), 6.4f, Prim.Hex("#C0C6D4"));
        obstacle.hitpoints = 0;
        return root;
    }

    private static (GameObject Root, Obstacle Obstacle) Frame(string name, int id)
    {
        var root = new GameObject(name) { tag = ObjectTags.Obstacle };
        var obstacle = root.AddComponent<Obstacle>();
        obstacle.ObstacleId = id;
        Prim.Box(root, new Vector3(7f, 6f, 7f), new Vector3(0f, 3f, 0f));
        obstacle.SelectMarker = Prim.Marker(root, 10f);
        obstacle.SelectCanvas = Prim.Child(root, "SelectCanvas", active: false);
        // With no play on awake, no loop and no steady emission, the effect stays still until it
        // is played, then gives a single burst of 24.
        var fx = Prim.Child(root, "DeathEffect", new Vector3(0f, 2f, 0f)).AddComponent<ParticleSystem>();
        fx.playOnAwake = false;
        fx.loop = false;
        fx.burstCount = 24;
        fx.emissionRate = 0f;
        fx.startColor = id == Obstacle.Brick ? BrickRed : LeafLight;
        fx.startSpeed = 8f;
        obstacle.DeathEffect = fx;
        obstacle.WallDragArrow = EditTemplates.LayingHandle;
        EditTemplates.Movable(root);
        obstacle.DrawArrows = new GameObject[4];
        for (var k = 0; k < 4; k++)
        {
            // The arrows stand on a circle of radius 8 at height 10: k = 0 at +z, 1 at +x, 2 at -z
            // and 3 at -x, each turned about y by the same angle.
            var angle = k * MathF.PI / 2f;
            var anchor = Prim.Child(root, "DrawArrow" + k, new Vector3(MathF.Sin(angle) * 8f, 10f, MathF.Cos(angle) * 8f));
            anchor.transform.localRotation = EulerMath.FromEuler(0f, k * 90f, 0f);
            obstacle.DrawArrows[k] = anchor;
        }
        return (root, obstacle);
    }

    private static GameObject[] Looks(GameObject root)
    {
        var looks = new GameObject[3];
        for (var k = 0; k < 3; k++) looks[k] = Prim.Child(root, "Lvl" + k, active: k == 0);
        root.GetComponent<Obstacle>()!.LvlObjs = looks;
        return looks;
    }
}
