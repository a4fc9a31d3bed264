/*
 * Runs air drops through their whole life, from template or paid request to the end that frees
 * their place in the match. The first test takes each drop listed in the server's catalog, lets it
 * fall and checks that it acts, ends and is destroyed. The second goes through the attack manager:
 * a scripted server answer pays for each drop, and the frames run afterwards deliver it. Both rely
 * on the rigs for a fresh world, so a rig must be built before anything else is created.
 */
using System.Numerics;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Tests.Battle;

public sealed class AirDropRoadTests
{
    /// <summary>Troop id and kind (the second tag) of each air drop in the server's catalog file.</summary>
    public static TheoryData<int, string> CatalogDrops()
    {
        // Climbs from the test binaries' folder until a parent holds the catalog, so the tests
        // depend on running inside the source tree. If no parent has it, dir ends as null and the
        // next read throws.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "src/Server/Catalog/catalog.json"))) dir = dir.Parent;
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir!.FullName, "src/Server/Catalog/catalog.json")));
        var data = new TheoryData<int, string>();
        foreach (var e in doc.RootElement.GetProperty("2").EnumerateArray())
            if (e.GetProperty("ItemClass").GetString() == TroopClasses.AirDrop)
                data.Add(int.Parse(e.GetProperty("ItemId").GetString()!), e.GetProperty("Tags")[1].GetString()!);
        return data;
    }

    [Theory]
    [MemberData(nameof(CatalogDrops))]
    public void Each_air_drop_template_falls_from_above_the_point_acts_as_its_catalog_kind_and_ends(int id, string kind)
    {
        var rig = new AirDropRig();
        var go = EngineObject.Instantiate(TroopTemplates.Get(id)!, Vector3.Zero, Quaternion.Identity);
        var drop = go.GetComponent<Bomber>()!;
        Assert.Equal(kind, drop.MethodName);
        Assert.Equal(ObjectTags.Untargetable, go.tag);
        Assert.NotNull(go.GetComponent<Rigidbody>());
        Assert.NotEmpty(go.GetComponentsInChildren<CoreIsles.Engine.Rendering.MeshRenderer>());
        drop.Data = AirDropRig.Card(id, 1);
        drop.DropPos = new Vector3(195f, 0.2f, 195f);
        drop.Initiate();

        // One second of falling: the drop must still be above its acting height and untriggered.
        // The next 100 frames add ten seconds, enough for each kind to land, act and end.
        BattleRig.Frames(10, 0.1f);
        Assert.False(drop.Trigger);
        Assert.True(go.transform.position.Y > drop.ExplodeHeight);
        BattleRig.Frames(100, 0.1f);

        Assert.True(drop.Trigger);
        Assert.True(drop.HasEnded, $"{kind} never ended");
        Assert.False(go);
        // The rig starts the count at 3, so 2 means the drop gave back just its own place, even
        // for kinds that put down troops.
        Assert.Equal(2, rig.Manager.TroopCount);
        if (kind is "Barrell" or "Spawn") Assert.Equal(5, rig.Manager.SpawnedTroops.Count(t => t));
    }

    [Fact]
    public void A_paid_air_drop_is_placed_above_the_tap_counts_on_the_field_and_frees_its_place_when_it_ends()
    {
        var rig = new AttackRig();
        rig.Running(1000);
        rig.Manager.TroopTemplates = TroopTemplates.List();
        rig.Answers["DropTroop"] = p =>
        {
            var id = (int)p!["TroopId"]!;
            var cls = id == 4 ? "C" : "A";
            return "{\"Status\":\"OK\",\"TroopData\":{\"ItemId\":\"" + id + "\",\"ItemClass\":\"" + cls +
                "\",\"CatalogVersion\":\"2\",\"CustomData\":{\"hit\":\"200\",\"dam\":\"200\",\"range\":\"40\",\"lvl\":\"1\",\"cost\":\"30\"}}}";
        };
        var bld = BattleRig.Target("bld", new Vector3(300f, 0f, 310f), hit: 1000f);

        rig.Manager.selectedTroopId = 1;
        rig.Manager.DropPos = new Vector3(20f, 0.2f, 20f);
        rig.Manager.DropTroop();
        rig.Frames(2);
        rig.Manager.selectedTroopId = 4;
        rig.Manager.DropPos = new Vector3(300f, 0.2f, 300f);
        rig.Manager.DropTroop();
        rig.Frames(2);

        Assert.Equal(2, rig.Count("DropTroop"));
        Assert.Equal(2, rig.Manager.TroopCount);
        // Both requests raise TroopCount, but only one of the two enters totaltroopscalled.
        Assert.Equal(1, rig.Manager.totaltroopscalled);
        var drop = Assert.Single(rig.Manager.SpawnedDrops).GetComponent<Bomber>()!;
        Assert.Equal("4", drop.Data.ItemId);
        Assert.Equal(new Vector3(300f, 0.2f, 300f), drop.DropPos);
        Assert.Equal((40, 200), (drop.attackrange, drop.damagepoints));
        Assert.True(drop.transform.position.Y > 40f);

        rig.Frames(40);

        // The target stands 10 from the drop point, inside the range of 40, and loses the card's
        // 200 once: 1000 - 200 = 800. The first troop is about 400 away.
        Assert.Equal(800f, bld.CurrentHealth);
        Assert.Equal(1, rig.Manager.TroopCount);
        Assert.False(drop.gameObject);
    }
}
