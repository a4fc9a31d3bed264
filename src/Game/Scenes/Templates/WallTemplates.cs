using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// The wall segment and its shield plane. Segments stand <see cref="Pitch"/> apart: each carries a
/// cross of colliders reaching just short of the next grid point along x and z, so the
/// neighbour search (radius 0.5 at a segment) finds the segments beside it and never a diagonal.
/// </summary>
public static class WallTemplates
{
    public const float Pitch = 10f;
    public const float Reach = Pitch - 0.4f;

    /// <summary>A segment's hit points, the same at every level: its shield planes carry the wall's strength.</summary>
    public const float SegmentHitPoints = 400f;
    public static readonly Color Post = Prim.Hex("#3C4763");
    /// <summary>The plane's glass; its top rail takes the colour of the wall's level tier.</summary>
    public static readonly Color Glass = Prim.Hex("#3FD3E0").WithAlpha(0.55f);

    public static GameObject Segment()
    {
        var root = new GameObject("Wall") { tag = ObjectTags.Wall };
        var building = root.AddComponent<Building>();
        building.isWall = true;
        building.minDist = 10;
        var wall = root.AddComponent<Wall>();
        wall.WallId = 5;
        wall.ShieldPlane = new Template("ShieldPlane", Plane);
        wall.hasDissolveEffect = true;
        wall.DissolveMat = new Material(Color.white, MaterialKind.Normal, "WallDissolve");
        Prim.Box(root, new Vector3(Reach * 2f, 12f, 2f), new Vector3(0f, 5f, 0f));
        Prim.Box(root, new Vector3(2f, 12f, Reach * 2f), new Vector3(0f, 5f, 0f));
        building.SelectMarker = Prim.Marker(root, 7f);
        building.WallSelectCanvas = Prim.Child(root, "WallSelectCanvas", active: false);

        var looks = new GameObject[10];
        var renderers = new List<MeshRenderer>();
        for (var level = 1; level <= 10; level++)
        {
            var look = Prim.Child(root, "Lvl" + level, active: level == 1);
            var h = 3.2f + 0.25f * level;
            renderers.Add(Prim.Stand(look, Mesh.Cube, new Vector3(3.2f, h, 3.2f), 0f, Post));
            renderers.Add(Prim.Stand(look, Mesh.Cube, new Vector3(3.8f, 0.9f, 3.8f), h, LevelBand.Of(level)));
            looks[level - 1] = look;
        }
        wall.LvlObjs = looks;
        wall.DissolveMeshObjects = renderers.ToArray();
        wall.WallDragArrow = EditTemplates.LayingHandle;
        EditTemplates.Movable(root);
        // The segment's own hit points: troops that go for walls break it, and it fades as it falls.
        var health = root.AddComponent<Health>();
        health.isBuilding = true;
        health.MaxHealth = health.CurrentHealth = SegmentHitPoints;
        health.hasDissolveEffect = true;
        health.DissolveMat = wall.DissolveMat;
        health.DissolveMeshObjects = wall.DissolveMeshObjects;
        HealthBarFill.Build(health, 9f, 5f);
        wall.DrawArrows = new GameObject[4];
        for (var k = 0; k < 4; k++)
        {
            var angle = k * MathF.PI / 2f;
            var anchor = Prim.Child(root, "DrawArrow" + k, new Vector3(MathF.Sin(angle) * Pitch, 10f, MathF.Cos(angle) * Pitch));
            anchor.transform.localRotation = EulerMath.FromEuler(0f, k * 90f, 0f);
            wall.DrawArrows[k] = anchor;
        }
        return root;
    }

    /// <summary>
    /// The plane a segment draws towards a neighbour: hung at the segment and turned away from
    /// the neighbour, so it spans local z from 0 to -<see cref="Pitch"/>; <c>Plane</c> marks its middle.
    /// </summary>
    public static GameObject Plane()
    {
        var root = new GameObject("ShieldPlane") { tag = ObjectTags.ShieldPlane };
        var shield = root.AddComponent<ShieldPlane>();
        var mid = new Vector3(0f, 2.5f, -Pitch / 2f);
        shield.Plane = Prim.Child(root, "Plane", mid);
        shield.ShieldScanRange = new Vector3(1f, 1f, 1f);
        Prim.Box(root, new Vector3(1f, 5f, Pitch), mid);
        var health = root.AddComponent<Health>();
        HealthBarFill.Build(health, 8f, 6f);
        var tiers = new[] { (3.2f, 0.55f, "#3FD3E0"), (3.8f, 0.6f, "#3FD3E0"), (4.4f, 0.62f, "#5FB8F5"), (5f, 0.65f, "#F5C542") };
        shield.LvlObjs = new GameObject[4];
        for (var k = 0; k < 4; k++)
        {
            var (h, alpha, hex) = tiers[k];
            var look = Prim.Child(root, "Look" + k, active: k == 0);
            Prim.Glow(look, Mesh.Cube, new Vector3(0.8f, h, Pitch - 3.2f), new Vector3(0f, 0.8f + h / 2f, -Pitch / 2f), Glass.WithAlpha(alpha), 0.6f);
            Prim.Glow(look, Mesh.Cube, new Vector3(1f, 0.5f, Pitch - 3.2f), new Vector3(0f, 0.8f + h, -Pitch / 2f), Prim.Hex(hex), 0.9f);
            shield.LvlObjs[k] = look;
        }
        return root;
    }
}
