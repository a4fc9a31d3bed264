/*
 * Holds the troop templates against the server's catalog and tries some of them out.
 * CatalogClasses reads the raw JSON file for ids and item classes, while the test of fighting
 * kinds goes through the server's own catalog loader. The remaining tests check that ids map to
 * the right template, that a template has the components and named methods its attack calls, and
 * that dropped troops do hurt a building. A troop added to the catalog without a template or
 * roster row fails here.
 */
using System.Numerics;
using System.Text.Json;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Tests.Battle;

public sealed class TroopTemplatesTests
{
    public TroopTemplatesTests() => BattleRig.Reset();

    /// <summary>Troop id and item class from the server's catalog file.</summary>
    private static Dictionary<int, string> CatalogClasses()
    {
        // Climbs from the folder of the test binary until a parent holds the catalog file, so the
        // test does not depend on the build's output depth. At the root Parent is null, which ends
        // the loop and fails the assertion below.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "src/Server/Catalog/catalog.json"))) dir = dir.Parent;
        Assert.NotNull(dir);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir!.FullName, "src/Server/Catalog/catalog.json")));
        // Property "2" holds the troops. ToDictionary throws on a repeated id, so a duplicate in
        // the catalog fails the tests that use this.
        return doc.RootElement.GetProperty("2").EnumerateArray()
            .ToDictionary(e => int.Parse(e.GetProperty("ItemId").GetString()!), e => e.GetProperty("ItemClass").GetString()!);
    }

    [Fact]
    public void Every_troop_of_the_catalog_has_a_template_a_unit_for_ground_and_air_and_a_drop_for_air_drops()
    {
        var classes = CatalogClasses();
        // Equal counts together with a template for each catalog id leave no room for a template
        // that the catalog does not know.
        Assert.Equal(TroopTemplates.Count, classes.Count);
        foreach (var (id, itemClass) in classes)
        {
            Assert.NotNull(TroopTemplates.Get(id));
            // Has answers for units that walk or fly and IsAirDrop for the rest, so for a given id
            // one is true and the other false.
            Assert.True(TroopTemplates.Has(id) == (itemClass != TroopClasses.AirDrop), $"troop {id} ({itemClass})");
            Assert.True(TroopTemplates.IsAirDrop(id) == (itemClass == TroopClasses.AirDrop), $"troop {id} ({itemClass})");
        }
        var list = TroopTemplates.List();
        Assert.Equal(TroopTemplates.Count, list.Count);
        // The list is in id order and ids start at 1, so troop 5 is at index 4. Same also shows
        // that Get hands out the one shared template and not a fresh copy, which is why tests
        // instantiate it before changing it.
        Assert.Same(TroopTemplates.Get(5), list[4]);
    }

    [Fact]
    public void Every_ground_and_air_troop_fights_the_way_its_catalog_entry_names()
    {
        var kinds = new HashSet<TroopKind>();
        foreach (var e in CoreIsles.Server.Catalog.CatalogData.Load().Items("2").Where(e => e.ItemClass != TroopClasses.AirDrop))
        {
            var row = TroopRoster.Find(int.Parse(e.ItemId));
            Assert.NotNull(row);
            // The third tag of a catalog entry is the name of its fighting kind and must match the
            // enum member letter for letter.
            Assert.Equal(e.Tags[2], row!.Kind.ToString());
            kinds.Add(row.Kind);
        }
        // Every kind the templates know is one some troop of the catalog fights with, or a part of one.
        var parts = new[] { TroopKind.Shotgun, TroopKind.Missile, TroopKind.Sword };
        // Taking away the kinds in use and the three parts must leave nothing. A new TroopKind
        // that no catalog troop has shows up here by name.
        Assert.Empty(Enum.GetValues<TroopKind>().Except(kinds).Except(parts));
    }

    /// <summary>
    /// An id outside the table must give null and not throw. The largest int also checks that no
    /// sum on the id overflows into a valid place.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(36)]
    [InlineData(int.MaxValue)]
    public void Ids_out_of_range_have_no_template(int id) => Assert.Null(TroopTemplates.Get(id));

    [Fact]
    public void Each_template_is_a_whole_unit_whose_attack_events_name_its_methods()
    {
        foreach (var (id, itemClass) in CatalogClasses().Where(p => p.Value != TroopClasses.AirDrop))
        {
            var go = EngineObject.Instantiate(TroopTemplates.Get(id)!);
            var unit = go.GetComponent<Soldier>();
            Assert.NotNull(unit);
            Assert.Equal(itemClass == TroopClasses.Air ? "air" : "grd", go.tag);
            Assert.Equal(go.tag, unit!.typetag);
            // The pattern is false for a missing Health as well as for wrong values, so one
            // assertion covers both.
            Assert.True(go.GetComponent<Health>() is { isSoldier: true, DissolveMeshObjects.Length: > 2 });
            Assert.NotNull(go.GetComponent<Collider>());
            var controller = go.GetComponent<Animator>()!.runtimeAnimatorController!;
            Assert.Empty(controller.BrokenReferences());
            // What the attack calls: its animation's events and the kind's timers.
            var names = controller.States.SelectMany(s => s.clip.events).Select(e => e.functionName)
                .Concat(new[] { unit.MethodName, unit.JumpMethodName, unit.CircularAttackMethodName }.Where(n => n != ""))
                .ToList();
            // These methods are called by name, which the compiler cannot check. An empty list
            // would let the check below pass without testing anything, so it is ruled out first.
            Assert.NotEmpty(names);
            Assert.All(names, n => Assert.True(MethodCache.Has(typeof(Soldier), n), $"troop {id}: {n}"));
            if (unit.isSpawner) Assert.True(MethodCache.Has(typeof(Soldier), unit.SpawnMethod));
            // The true includes inactive children, so hands that are hidden at the start are
            // checked too. Their events are looked up on GoddessHands and not on Soldier.
            foreach (var hands in go.GetComponentsInChildren<GoddessHands>(true))
            {
                var handEvents = hands.GetComponent<Animator>()!.runtimeAnimatorController!.States.SelectMany(s => s.clip.events).ToList();
                Assert.NotEmpty(handEvents);
                Assert.All(handEvents, e => Assert.True(MethodCache.Has(typeof(GoddessHands), e.functionName), $"troop {id}: {e.functionName}"));
            }
            // Clears the unit away before the next id, so the units do not pile up in the scene
            // during the loop.
            EngineObject.Destroy(go);
        }
    }

    [Theory]
    [InlineData(1)]    // sword
    [InlineData(2)]    // fists
    [InlineData(5)]    // gun
    [InlineData(9)]    // air missiles
    [InlineData(26)]   // shotgun
    [InlineData(30)]   // exploder
    public void A_dropped_troop_walks_to_a_building_and_damages_it(int id)
    {
        var bld = BattleRig.Target("bld", new Vector3(200f, 0f, 260f), hit: 5000f, building: true);
        // The collider gives the building a body 16 units wide, so a troop meets its side before
        // it reaches the centre.
        bld.gameObject.AddComponent<BoxCollider>().size = new Vector3(16f, 14f, 16f);
        var go = EngineObject.Instantiate(TroopTemplates.Get(id)!, new Vector3(200f, 0.2f, 100f), Quaternion.Identity);
        var unit = go.GetComponent<Soldier>()!;
        // Ids 5 and 9 shoot and get a range of 35; the others have to come within 10. The level
        // "2" is what the label must show at the end.
        unit.Data = new InventoryItem
        {
            ItemId = id.ToString(),
            CustomData = new() { ["hit"] = "400", ["dam"] = "600", ["range"] = id is 5 or 9 ? "35" : "10", ["lvl"] = "2" },
        };
        unit.GuardMode = false;
        unit.Initiate();

        var host = new CoreIsles.Engine.Hosting.HeadlessHost(new CoreIsles.Engine.Hosting.HostOptions { FixedStep = 1f / 30f });
        // Any loss from the full 5000 ends the run, so a single hit within 20 s, or 600 steps, is
        // enough.
        Assert.True(host.RunUntil(() => bld.CurrentHealth < 5000f, 20f), $"troop {id} never hurt the building");
        Assert.Equal("2", unit.LevelText!.text);
    }
}
