/*
 * Checks wall segments, the shield planes that join neighbours, and how a segment dissolves when
 * it dies. Tests place segments with Lay and advance the engine with Frames, because planes appear
 * only after some time has passed. Planes are then found by tag. Death pays loot through
 * BattleHooks and schedules Dissolve, which raises the material's dissolve amount step by step
 * until the object is removed.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Base;

public sealed class WallShieldTests
{
    public WallShieldTests()
    {
        Fresh.World();
    }

    /// <summary>
    /// In attack mode the shield value becomes the hit points and the cost is the loot paid when
    /// the segment falls.
    /// </summary>
    internal static InventoryItem WallItem(int lvl, int shield = 400, int cost = 10) => new()
    {
        ItemId = "5",
        CatalogVersion = "1",
        ItemClass = "D",
        CustomData = new() { ["lvl"] = lvl.ToString(), ["shield"] = shield.ToString(), ["cost"] = cost.ToString() },
    };

    internal static GameObject Lay(float x, float z, int lvl = 1, bool attack = false)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(5)!, new Vector3(x, 0f, z), Quaternion.Identity);
        var b = go.GetComponent<Building>()!;
        // Data and mode have to be set before Initiate, which uses them to choose the look and the
        // hit points.
        b.Data = WallItem(lvl);
        if (attack) b.AttackMode = true; else b.IdleMode = true;
        b.Initiate();
        return go;
    }

    /// <summary>
    /// Input is begun before each step so a frame sees its own input state. With the default step,
    /// 15 frames are 1.5 seconds, enough for the planes to appear.
    /// </summary>
    internal static void Frames(int count, float dt = 0.1f)
    {
        for (var k = 0; k < count; k++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(dt);
        }
    }

    private static int Planes() => GameObject.FindGameObjectsWithTag(ObjectTags.ShieldPlane).Count;

    /// <summary>
    /// Segments 10 apart are neighbours and 20 apart are not. A pair shares one plane rather than
    /// getting one from each side, so 0, 10, 30, 40 gives two planes: 0 to 10 and 30 to 40.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f }, 0)]
    [InlineData(new[] { 0f, 10f }, 1)]
    [InlineData(new[] { 0f, 10f, 20f }, 2)]
    [InlineData(new[] { 0f, 10f, 20f, 30f, 40f }, 4)]
    [InlineData(new[] { 0f, 20f }, 0)]
    [InlineData(new[] { 0f, 10f, 30f, 40f }, 2)]
    public void One_plane_stands_between_each_pair_of_neighbours_and_none_across_gaps(float[] xs, int planes)
    {
        foreach (var x in xs) Lay(100f + x, 100f);
        Frames(15);

        Assert.Equal(planes, Planes());
    }

    [Fact]
    public void Neighbour_search_finds_the_segments_beside_and_not_the_diagonal()
    {
        var centre = Lay(100f, 100f);
        Lay(110f, 100f);
        Lay(100f, 90f);
        // This one is diagonal to the centre, about 14.1 away, and must not count.
        Lay(110f, 110f);
        Frames(15);

        var wall = centre.GetComponent<Wall>()!;
        Assert.Equal(2, wall.NearestWalls.Count);
        wall.FindNearestObjects();
        // Searching again must leave the list at two, without duplicates.
        wall.FindNearestObjects();
        Assert.Equal(2, wall.NearestWalls.Count);
    }

    [Fact]
    public void A_plane_lies_between_its_two_segments()
    {
        Lay(100f, 100f);
        Lay(100f, 110f);
        Frames(15);

        var plane = GameObject.FindGameObjectsWithTag(ObjectTags.ShieldPlane).Single().GetComponent<ShieldPlane>()!;
        // The visible child is measured, not the root object. Between z 100 and z 110 the middle
        // is 105, with half a unit of tolerance.
        var mid = plane.Plane!.transform.position;
        Assert.InRange(mid.X, 99.5f, 100.5f);
        Assert.InRange(mid.Z, 104.5f, 105.5f);
    }

    [Fact]
    public void Attack_planes_carry_the_shield_as_hit_points_and_idle_planes_none()
    {
        Lay(100f, 100f, attack: true);
        Lay(110f, 100f, attack: true);
        Lay(200f, 100f);
        Lay(210f, 100f);
        Frames(15);

        var healths = GameObject.FindGameObjectsWithTag(ObjectTags.ShieldPlane)
            .OrderBy(p => p.transform.position.X).Select(p => p.GetComponent<Health>()!).ToList();
        Assert.Equal(2, healths.Count);
        Assert.Equal(400f, healths[0].MaxHealth);
        Assert.Equal(400f, healths[0].CurrentHealth);
        Assert.Equal(0f, healths[1].MaxHealth);
    }

    /// <summary>
    /// Levels 1 and 5 share look 0, and looks 1, 2 and 3 are seen at levels 6, 8 and 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(8, 2)]
    [InlineData(10, 3)]
    public void Plane_look_follows_the_wall_level(int lvl, int look)
    {
        Lay(100f, 100f, lvl);
        Lay(110f, 100f, lvl);
        Frames(15);

        var plane = GameObject.FindGameObjectsWithTag(ObjectTags.ShieldPlane).Single().GetComponent<ShieldPlane>()!;
        Assert.Equal(look, Array.FindIndex(plane.LvlObjs, o => o.activeSelf));
        // FindIndex stops at the first active look, so a second one left on would go unnoticed
        // without this check.
        Assert.Single(plane.LvlObjs, o => o.activeSelf);
    }

    /// <summary>
    /// The look index is the level minus one, so level 3 shows index 2. Level 12 has no look of its
    /// own and the one already active, index 0, stays.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(12, 0)]
    public void Segment_shows_the_look_of_its_level_and_keeps_it_past_the_last(int lvl, int shown)
    {
        var wall = Lay(100f, 100f, lvl).GetComponent<Wall>()!;

        Assert.Equal(shown, Array.FindIndex(wall.LvlObjs, o => o.activeSelf));
    }

    [Fact]
    public void A_segment_dying_twice_loots_once_and_dissolves_once()
    {
        var loot = 0;
        BattleHooks.LootAdded = c => loot += c;
        var wall = Lay(100f, 100f, attack: true).GetComponent<Wall>()!;

        wall.Death();
        // Two short frames let the dissolve begin without finishing, so the second Death meets a
        // fade in progress. It must neither restart the amount nor pay the cost of 10 again.
        Frames(2, 0.03f);
        var amount = wall.DissolveAmount;
        wall.Death();

        Assert.Equal(10, loot);
        Assert.True(wall.IsInvoking("Dissolve"));
        Assert.Equal(amount, wall.DissolveAmount);
        Frames(12, 0.1f);
        Assert.False(wall.gameObject);
    }

    [Fact]
    public void A_segment_falls_to_hits_once_with_its_loot_and_a_hit_after_the_sweep_starts_no_second_fall()
    {
        var loot = 0;
        BattleHooks.LootAdded = c => loot += c;
        var hit = Lay(100f, 100f, attack: true);
        var swept = Lay(200f, 100f, attack: true);
        var health = hit.GetComponent<Health>()!;
        Assert.Equal(400f, health.MaxHealth);

        // 399 of 400 leaves one hit point, and the frame in between shows that the segment
        // survives until the last point goes.
        health.Damage(399f);
        Frames(1, 0.1f);
        Assert.True(hit);
        health.Damage(1f);
        swept.GetComponent<Wall>()!.Death();
        // The two segments die in opposite orders: this one by Death and then damage, the other by
        // damage and then Death. Each pays its 10 once, giving 20.
        swept.GetComponent<Health>()!.Damage(1000f);
        hit.GetComponent<Wall>()!.Death();
        Frames(12, 0.1f);

        Assert.False(hit);
        Assert.False(swept);
        Assert.Equal(20, loot);
    }

    [Fact]
    public void The_ninth_dissolve_step_removes_the_segment()
    {
        var go = Lay(100f, 100f, attack: true);
        var wall = go.GetComponent<Wall>()!;

        // The amount reads 0.2 after one step and grows by 0.1, so eight steps give 0.9 and the
        // ninth reaches the end and removes the object.
        for (var step = 1; step <= 8; step++) wall.Dissolve();
        Frames(1, 0.01f);
        Assert.True(go);
        // The segment fades its own copy: the template's material stays whole for the next one.
        Assert.NotSame(wall.DissolveMat, wall.DissolveMeshObjects[0].material);
        Assert.Equal(0.9f, wall.DissolveMeshObjects[0].material!.GetFloat("_DissolveAmount"), 3);
        Assert.Equal(0f, wall.DissolveMat!.GetFloat("_DissolveAmount"));

        wall.Dissolve();
        Frames(1, 0.01f);
        Assert.False(go);
    }

    [Fact]
    public void Segments_that_share_a_dissolve_material_fade_apart()
    {
        var a = Lay(100f, 100f, attack: true).GetComponent<Wall>()!;
        var b = Lay(200f, 100f, attack: true).GetComponent<Wall>()!;
        // Forces both segments onto one source material. Four steps give 0.5 and one step gives
        // 0.2, which only holds if each fades its own instance.
        b.DissolveMat = a.DissolveMat;

        for (var step = 1; step <= 4; step++) a.Dissolve();
        b.Dissolve();

        Assert.Equal(0.5f, a.DissolveMeshObjects[0].material!.GetFloat("_DissolveAmount"), 3);
        Assert.Equal(0.2f, b.DissolveMeshObjects[0].material!.GetFloat("_DissolveAmount"), 3);
    }

    [Fact]
    public void Edit_selection_takes_the_planes_down()
    {
        var a = Lay(100f, 100f);
        Lay(110f, 100f);
        Frames(15);
        Assert.Equal(1, Planes());

        a.GetComponent<Building>()!.EditSelect();
        // Single also fails if there is not exactly one other wall, so the test knows it selects
        // the second end of the plane.
        var b = GameObject.FindGameObjectsWithTag(ObjectTags.Wall).Single(w => w != a).GetComponent<Building>()!;
        b.EditSelect();
        Frames(1);

        Assert.Equal(0, Planes());
        // The flag has to fall together with the planes, or the segment would still count its
        // shields as drawn.
        Assert.False(a.GetComponent<Wall>()!.isShieldsDrawn);
    }
}
