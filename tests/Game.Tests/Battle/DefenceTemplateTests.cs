/*
 * Checks the real defence templates against the catalog and then in action. CatalogDefences reads
 * the catalog file from the source tree, and the first test compares the weapon on each template
 * with the tags found there. The second test places a template, gives it known stats, starts it in
 * attack mode and expects a troop in range to lose health.
 */
using System.Numerics;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Scenes.Templates.Roles;

namespace CoreIsles.Game.Tests.Battle;

public sealed class DefenceTemplateTests
{
    public DefenceTemplateTests() => BattleRig.Reset();

    /// <summary>Defence id with its two first catalog tags (what it aims at, its attack kind).</summary>
    private static List<(int Id, string Targets, string Kind)> CatalogDefences()
    {
        // Climbs from the test's output folder until a parent holds the catalog file. If the root
        // is passed without finding it, dir is null and the assertion below stops the test.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "src/Server/Catalog/catalog.json"))) dir = dir.Parent;
        Assert.NotNull(dir);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir!.FullName, "src/Server/Catalog/catalog.json")));
        return doc.RootElement.GetProperty("1").EnumerateArray()
            .Where(e => e.GetProperty("ItemClass").GetString() == BuildClasses.Defence)
            .Select(e =>
            {
                // The first two tags are read by index, so a defence entry with fewer than two
                // makes the helper throw.
                var tags = e.GetProperty("Tags").EnumerateArray().Select(t => t.GetString()!).ToArray();
                return (int.Parse(e.GetProperty("ItemId").GetString()!), tags[0], tags[1]);
            })
            .ToList();
    }

    [Fact]
    public void Every_defence_template_carries_the_weapon_its_catalog_entry_names()
    {
        var defences = CatalogDefences();
        // The fixed count keeps the loop from passing on an empty list, and has to change when a
        // defence is added to or removed from the catalog.
        Assert.Equal(12, defences.Count);
        foreach (var (id, targets, kind) in defences)
        {
            var go = EngineObject.Instantiate(BaseTemplates.Building(id)!);
            var w = go.GetComponent<Primary>();
            Assert.NotNull(w);
            Assert.Equal(kind, w!.MethodName);
            // GetMethod without flags finds public methods, so a misspelt or private attack method
            // fails here.
            Assert.NotNull(typeof(Primary).GetMethod(kind));
            // "All" means ground first and air second. Single-kind defences carry the same tag
            // twice, and a tag other than "Air" or "All" is taken as ground.
            var expected = targets switch
            {
                "Air" => ("air", "air"),
                "All" => ("grd", "air"),
                _ => ("grd", "grd"),
            };
            Assert.Equal(expected, (w.PrimaryTag, w.SecondaryTag));
            Assert.NotNull(w.Head);
            Assert.Equal("Head", w.Head!.name);
            // Weapons use different launch points, so unset ones are skipped, but at least one
            // must exist and those present must hang under the head to turn with it.
            var fires = new[] { w.FirePoint, w.FireExitPoint, w.LightningStartPoint }.Where(p => p != null).ToList();
            Assert.NotEmpty(fires);
            Assert.All(fires, p => Assert.True(p!.IsChildOf(w.Head), $"{id}: {p.name} off the barrel"));
            Assert.True(go.GetComponent<Building>()!.isPrimary);
            Assert.NotNull(go.GetComponent<TurretIdle>());
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(18)]
    public void A_defence_built_for_an_attack_hurts_a_troop_in_range(int id)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(id)!, new Vector3(100f, 0f, 100f), Quaternion.Identity);
        var item = BuildingTemplates.SampleItem(id, 3);
        // Range and damage are overridden so the result does not hang on the sample stats.
        item.CustomData["hit"] = "900";
        item.CustomData["range"] = "70";
        item.CustomData["dam"] = "600";
        var b = go.GetComponent<Building>()!;
        b.Data = item;
        b.AttackMode = true;
        b.Initiate();
        var tag = DefenceRoles.TargetsOf(id) == "Air" ? ObjectTags.AirTroop : ObjectTags.GroundTroop;
        // The ground troop stands 40 units away. The air troop is also 20 up, which makes about
        // 44.7, still inside the range of 70.
        var troop = BattleRig.Target(tag, new Vector3(100f, tag == ObjectTags.AirTroop ? 20f : 0f, 140f), hit: 5000f);

        // 120 frames of 0.05 make six seconds for aiming, firing and the shot's flight.
        BattleRig.Frames(120, 0.05f);

        Assert.True(troop.CurrentHealth < 5000f, $"defence {id}: troop at {troop.CurrentHealth}");
    }
}
