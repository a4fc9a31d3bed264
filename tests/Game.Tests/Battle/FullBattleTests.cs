/*
 * Plays matches from first drop to exit, with the server's answers scripted on the rig. Item
 * builds stats from the catalog, Place and BuildBase set up the defended island from them, and
 * DropAnswer wraps them as the reply to a drop. The long test compares the living objects before
 * and after the match to find leftovers, while the shorter one follows the units that two special
 * troops bring in. Frames are stepped by hand, so waits are counted in simulated time.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Scenes.Templates.Troops;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.Rules;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>
/// A whole match on the headless host against a base that fights back (every defence, guard and
/// trap kind, and walls): each troop and air drop of the catalog is paid and dropped once, the
/// match is settled and left, and nothing the battle made outlives the exit.
/// </summary>
public sealed class FullBattleTests
{
    private static readonly CatalogData catalog = CatalogData.Load();
    private static readonly Vector3 Centre = new(195f, 0f, 195f);

    /// <summary>
    /// Buildings, drop answers and the expected bill all get their stats here, so the prices
    /// compared at the end come from the same catalog entry and level.
    /// </summary>
    private static InventoryItem Item(string version, int id, int level)
    {
        var entry = catalog.Get(version, id.ToString(CultureInfo.InvariantCulture));
        var item = new InventoryItem { ItemId = entry.ItemId, CatalogVersion = version, ItemClass = entry.ItemClass, DisplayName = entry.DisplayName };
        ItemFactory.Stats(entry, level, item.CustomData);
        return item;
    }

    /// <summary>Core, one building of every id but 2 (the rig's standing one keeps the base from counting as cleared), and a row of walls.</summary>
    private static void BuildBase(AttackRig rig, GameObject parent)
    {
        var ids = Enumerable.Range(1, BuildingKinds.Count).Where(id => id != 2 && id != BuildClasses.WallId).ToList();
        for (var k = 0; k < ids.Count; k++)
        {
            var angle = k * MathF.Tau / ids.Count;
            // The first id stands at the centre and the others are spread evenly by angle. Odd
            // positions lie 85 out and even ones 50, so neighbours on the circle are staggered: k
            // = 1 is at 85, k = 2 at 50.
            var at = k == 0 ? Centre : Centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (k % 2 == 0 ? 50f : 85f);
            var go = Place(ids[k], at, parent);
            // The loader keeps buildings by id and in a list, and traps in a list of their own as
            // well, so a trap is entered three times.
            rig.Loader.AttackBuildings[ids[k]] = go;
            rig.Loader.AttackBuildingObjects.Add(go);
            if (BuildingKinds.ClassOf(ids[k]) == BuildClasses.Trap) rig.Loader.AttackTrapObjects.Add(go);
        }
        // Thirteen walls, from -6 to 6, form a row at z = 85, between the centre at 195 and the
        // drop points at 45.
        for (var i = -6; i <= 6; i++)
            rig.Loader.AttackWalls.Add(Place(BuildClasses.WallId, Centre + new Vector3(i * WallTemplates.Pitch, 0f, -110f), parent));
    }

    private static GameObject Place(int id, Vector3 at, GameObject parent)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(id)!, at, Quaternion.Identity, parent.transform);
        var building = go.GetComponent<Building>()!;
        // Data and mode go in before Initiate, which sets the building up from them.
        building.Data = Item(CatalogVersions.Buildings, id, 3);
        building.AttackMode = true;
        building.Initiate();
        return go;
    }

    /// <summary>
    /// Returns the JSON text of a successful drop, with the troop's level 3 stats copied into
    /// CustomData as strings.
    /// </summary>
    private static string DropAnswer(int id)
    {
        var item = Item(CatalogVersions.Troops, id, 3);
        var data = new JsonObject();
        foreach (var (k, v) in item.CustomData) data[k] = v;
        return new JsonObject
        {
            ["Status"] = "OK",
            ["TroopData"] = new JsonObject
            {
                ["ItemId"] = item.ItemId,
                ["ItemClass"] = item.ItemClass,
                ["CatalogVersion"] = item.CatalogVersion,
                ["CustomData"] = data,
            },
        }.ToJsonString();
    }

    [Fact]
    public void Every_troop_and_air_drop_fights_once_and_nothing_of_the_match_outlives_the_exit()
    {
        var rig = new AttackRig();
        var parent = new GameObject("AttackParent");
        rig.Loader.AttackParent = parent;
        HealthHooks.AttackParent = () => parent.transform;
        // Taken after the rig and the parent exist but before the base is built, so those two are
        // not reported as leftovers while buildings, troops and effects are.
        var before = Runtime.Current.Objects.Where(o => o.IsAlive).ToHashSet();
        var errors = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (level == LogLevel.Error) errors.Add(line);
        }
        // The log event outlives the test, so the handler is removed in the finally block even
        // when an assertion fails halfway.
        Log.Written += Keep;
        try
        {
            BuildBase(rig, parent);
            rig.Running(1_000_000);
            rig.Manager.MatchTimer = 10_000f;                // time enough for every drop
            rig.Manager.TroopTemplates = TroopTemplates.List();
            rig.Answers["DropTroop"] = p => DropAnswer((int)p!["TroopId"]!);
            // False sorts before true, so troops come first and air drops last. Within each group
            // the remainder by 7 mixes the ids: 7 and 14 precede 1, 8 and 15 where they are in the
            // same group.
            var ids = Enumerable.Range(1, TroopTemplates.Count).OrderBy(id => TroopTemplates.IsAirDrop(id)).ThenBy(id => id % 7).ToList();
            Assert.False(TroopTemplates.IsAirDrop(ids[0]));

            foreach (var id in ids)
            {
                // A place must be free before the drop, or the troop limit could turn it away.
                FreeAPlace(rig);
                rig.Army(id, TroopTemplates.IsAirDrop(id) ? TroopClasses.AirDrop : "A", cost: 1);
                rig.Manager.selectedTroopId = id;
                // The x offset runs from -40 to 40 in steps of 20, so neighbouring ids land apart:
                // id 7 gives 0 and id 8 gives 20.
                rig.Manager.DropPos = Centre + new Vector3((id % 5 - 2) * 20f, 0.2f, -150f);
                rig.Manager.isDropping = true;
                var spent = rig.Manager.TotalDbUsed;
                rig.Manager.DropTroop();
                // 45 frames at a thirtieth of a second give the drop one and a half seconds to be
                // answered, placed and charged.
                rig.Frames(45, 1f / 30f);
                Assert.True(rig.Manager.TotalDbUsed > spent, $"troop {id} was not placed: {AttackRig.Toast}");
                Assert.True(rig.Manager.IsMatchRunning, $"the match ended before troop {id}");
            }
            Assert.Equal(TroopTemplates.Count, rig.Count("DropTroop"));
            // Each answer's troop was placed: its price is on the match's bill.
            Assert.Equal(ids.Sum(id => int.Parse(Item(CatalogVersions.Troops, id, 3).CustomData["cost"], CultureInfo.InvariantCulture)), rig.Manager.TotalDbUsed);
            rig.Frames(300, 1f / 30f);

            // The answer is registered before ConfirmExit so that it is there when the match asks
            // to be settled.
            rig.Answers["FinishMatch"] = _ => """{"Damage":40,"WinTrophy":12,"DefeatTrophy":0,"Loot":100,"UsedDB":35}""";
            rig.Manager.ConfirmExit();
            rig.Frames(90, 1f / 30f);
            Assert.True(rig.Manager.MatchResultPanel!.activeSelf);
            rig.Manager.ExitAttackModule();
            rig.Frames(300, 1f / 30f);                       // every delayed removal has come due
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.Empty(errors);
        // Objects are compared by reference with the earlier set; their names serve just for the
        // message, which lists at most 30 different ones.
        var left = Runtime.Current.Objects.Where(o => o.IsAlive && !before.Contains(o)).Select(o => o.name).ToList();
        Assert.True(left.Count == 0, "left after the exit: " + string.Join(", ", left.Distinct().Take(30)));
    }

    [Fact]
    public void Spawned_troops_and_shadows_fall_with_their_owners_at_the_end_of_the_match()
    {
        var rig = new AttackRig();
        rig.Running(1_000_000);
        rig.Manager.TroopTemplates = TroopTemplates.List();
        rig.Answers["DropTroop"] = p => DropAnswer((int)p!["TroopId"]!);
        // A million hit points keep this building standing, and the last assertion shows that the
        // exit does not sweep it away with the troops.
        var target = BattleRig.Target(ObjectTags.Building, Centre, hit: 1e6f, building: true);
        foreach (var id in new[] { 15, 19 })
        {
            rig.Army(id, "A", cost: 1);
            rig.Manager.selectedTroopId = id;
            rig.Manager.DropPos = Centre + new Vector3(id, 0.2f, -90f);
            rig.Manager.DropTroop();
            rig.Frames(2);
        }
        var units = rig.Manager.SpawnedTroops.Select(t => t.GetComponent<Soldier>()!).ToList();
        // Single throws unless exactly one of the two dropped troops is a spawner and exactly one
        // a shadow master, so ids 15 and 19 must keep those roles.
        var spawner = units.Single(u => u.isSpawner);
        var master = units.Single(u => u.isShadowMaster);
        // Steps until both have brought in their units, for at most 900 frames or 30 seconds; the
        // assertions below catch a timeout.
        for (var k = 0; k < 900 && (spawner.SpawnedTroops.Count == 0 || !master.isShadowInitiated); k++) rig.Frames(1, 1f / 30f);
        Assert.NotEmpty(spawner.SpawnedTroops);
        Assert.True(master.isShadowInitiated);
        // Copies are taken before the exit, so the units can still be checked if their owners'
        // lists change.
        var shadows = master.Shadows.ToList();
        var spawned = spawner.SpawnedTroops.ToList();

        rig.Answers["FinishMatch"] = _ => """{"Damage":10,"WinTrophy":0,"DefeatTrophy":3}""";
        rig.Manager.ConfirmExit();
        rig.Frames(30);

        // A destroyed object reads as false, so this asks that the unit is gone and not merely
        // dead.
        Assert.All(spawned, t => Assert.False(t));
        Assert.All(shadows, s => Assert.False(s));
        Assert.True(target);
    }

    /// <summary>With five on the field the oldest dropped troop falls; air drops end on their own.</summary>
    private static void FreeAPlace(AttackRig rig)
    {
        // Each try lasts half a second, so a full field gets up to 20 seconds to clear before the
        // assertion fails.
        for (var tries = 0; rig.Manager.TroopCount >= AttackManager.MaxTroops && tries < 40; tries++)
        {
            // Dead troops are passed over because they can stay listed for a while. If no living
            // dropped troop is found, the loop just waits for places to free up.
            var oldest = rig.Manager.SpawnedTroops.FirstOrDefault(t => t && t.GetComponent<Soldier>() is { isDroppedTroop: true, isDead: false });
            if (oldest) oldest!.GetComponent<Health>()!.Damage(1e7f);
            rig.Frames(15, 1f / 30f);
        }
        Assert.True(rig.Manager.TroopCount < AttackManager.MaxTroops);
    }
}
