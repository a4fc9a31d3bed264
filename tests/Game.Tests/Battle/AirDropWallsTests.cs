/*
 * Checks the air drop that makes shield planes and obstacles passable and see-through for a while,
 * then puts them back. Blocker builds a target with two level models, and Field places the drop at
 * the origin with its vanish material. The first frame applies the effect and later frames reach
 * the end, where colliders and materials must return. Materials are compared by reference, so
 * every blocker gets its own instances.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class AirDropWallsTests
{
    private static readonly Material Vanish = new(Color.white, MaterialKind.Invisible, "Vanish");

    /// <summary>A plane or obstacle with two level models (the first shown), a box collider and hit points.</summary>
    private static (GameObject Go, MeshRenderer Shown, MeshRenderer Hidden) Blocker(string tag, Vector3 at, bool plane)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(2f, 5f, 10f);
        go.AddComponent<Health>().MaxHealth = 500f;
        var models = new GameObject[2];
        var renderers = new MeshRenderer[2];
        for (var k = 0; k < 2; k++)
        {
            models[k] = new GameObject("Look" + k);
            models[k].transform.SetParent(go.transform, false);
            renderers[k] = models[k].AddComponent<MeshRenderer>();
            renderers[k].material = new Material(Color.white, MaterialKind.Normal, tag + "Look" + k);
            // Only the first model is active, which lets a test tell whether the effect touches
            // the shown level alone.
            models[k].SetActive(k == 0);
        }
        if (plane) go.AddComponent<ShieldPlane>().LvlObjs = models;
        else go.AddComponent<Obstacle>().LvlObjs = models;
        return (go, renderers[0], renderers[1]);
    }

    private static Bomber Field()
    {
        var drop = AirDropRig.Drop("Wall", 1, Vector3.Zero, "Wall", "obs");
        // Set after the drop is initiated but before any frame runs, so it is in place when the
        // effect first needs it.
        drop.VanishMat = Vanish;
        return drop;
    }

    [Fact]
    public void Planes_and_obstacles_in_range_lose_their_colliders_and_show_through_until_the_end()
    {
        var rig = new AirDropRig();
        var plane = Blocker("Wall", new Vector3(15f, 0f, 0f), plane: true);
        var obstacle = Blocker("obs", new Vector3(0f, 0f, -20f), plane: false);
        // At 70 from the drop this plane is beyond the card's range of 40, while the other two, at
        // 15 and 20, are inside it.
        var far = Blocker("Wall", new Vector3(70f, 0f, 0f), plane: true);
        var planeLook = plane.Shown.material;
        var obstacleLook = obstacle.Shown.material;
        var drop = Field();

        BattleRig.Frames(1, 0.5f);
        Assert.False(plane.Go.GetComponent<BoxCollider>()!.enabled);
        Assert.False(obstacle.Go.GetComponent<BoxCollider>()!.enabled);
        Assert.True(far.Go.GetComponent<BoxCollider>()!.enabled);
        Assert.Same(Vanish, plane.Shown.material);
        Assert.Same(Vanish, obstacle.Shown.material);
        Assert.NotSame(Vanish, plane.Hidden.material);
        Assert.Equal(2, drop.VanishedWalls.Count);
        // The probe lies inside the plane's box, so an empty result shows that a disabled collider
        // also drops out of physics queries.
        Assert.Empty(CoreIsles.Engine.Physics.Physics.OverlapSphere(new Vector3(15f, 2f, 0f), 1f));

        BattleRig.Frames(10, 0.5f);
        Assert.True(drop.HasEnded);
        Assert.True(plane.Go.GetComponent<BoxCollider>()!.enabled);
        Assert.True(obstacle.Go.GetComponent<BoxCollider>()!.enabled);
        // With no named materials on the drop, each model gets back the very instance it had
        // before.
        Assert.Same(planeLook, plane.Shown.material);
        Assert.Same(obstacleLook, obstacle.Shown.material);
        Assert.Empty(drop.VanishedWalls);
        Assert.Equal(2, rig.Manager.TroopCount);
    }

    [Fact]
    public void The_end_restores_the_named_level_materials_when_the_template_gives_them()
    {
        _ = new AirDropRig();
        var plane = Blocker("Wall", new Vector3(15f, 0f, 0f), plane: true);
        var obstacle = Blocker("obs", new Vector3(-15f, 0f, 0f), plane: false);
        var drop = Field();
        // When set, these win over the remembered materials: element 0 goes to the plane's first,
        // shown model, and ObsMat goes to the obstacle.
        drop.WallMat = new Material?[] { new(Color.white, MaterialKind.Normal, "Plane0") };
        drop.ObsMat = new Material(Color.white, MaterialKind.Normal, "Obs");

        BattleRig.Frames(12, 0.5f);

        Assert.Same(drop.WallMat[0], plane.Shown.material);
        Assert.Same(drop.ObsMat, obstacle.Shown.material);
    }

    [Fact]
    public void A_plane_destroyed_while_see_through_does_not_stop_the_end_and_the_drop_frees_its_place()
    {
        var rig = new AirDropRig();
        var gone = Blocker("Wall", new Vector3(15f, 0f, 0f), plane: true);
        var stays = Blocker("obs", new Vector3(-15f, 0f, 0f), plane: false);
        var drop = Field();
        BattleRig.Frames(1, 0.5f);
        // Destroyed while the drop still remembers it as vanished, so the restore has to get past
        // a dead entry and still reach the obstacle.
        EngineObject.Destroy(gone.Go);

        BattleRig.Frames(10, 0.5f);

        Assert.True(drop.HasEnded);
        Assert.Equal(2, rig.Manager.TroopCount);
        Assert.True(stays.Go.GetComponent<BoxCollider>()!.enabled);
        // No timer may stay behind on the drop after the end, or the effect could run again.
        Assert.Equal(0, BattleRig.Timers(drop, "WallVanisher"));
    }
}
