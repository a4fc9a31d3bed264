/*
 * Checks a building's life in a battle or at home: Initiate reads the item data and starts a
 * matching role, Death stops it and reports loot or the fallen core through BattleHooks, and the
 * templates give each sampled id its class, tag and look. Most role tests use Make, which pairs a
 * bare Building with a RoleProbe that records its calls. The remaining tests instantiate real
 * templates, because they need the marker, the core flag or the body parts. Time only moves when a
 * test runs WallShieldTests.Frames.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Templates;

namespace CoreIsles.Game.Tests.Base;

public sealed class BuildingTests
{
    public BuildingTests()
    {
        Fresh.World();
    }

    /// <summary>A role component that records what the building handed it.</summary>
    private sealed class RoleProbe : Component, IBuildingRole
    {
        /// <summary>
        /// The test picks the role through this field before Initiate, as the Role property only
        /// passes it on.
        /// </summary>
        public BuildingRole Kind;
        public InventoryItem? Data;
        public bool IdleMode, AttackMode;
        public int Starts, Stops;

        public BuildingRole Role => Kind;

        public void StartRole(InventoryItem data, bool idleMode, bool attackMode)
        {
            Data = data;
            IdleMode = idleMode;
            AttackMode = attackMode;
            Starts++;
            // The repeating call gives the death test something to find cancelled. The probe's own
            // StopRole does not cancel it, so the building has to.
            InvokeRepeating("Tick", 1f, 1f);
        }

        public void Tick() { }

        public void StopRole() => Stops++;
    }

    /// <summary>
    /// The flag has an effect only for the Defence kind, where it sets isPrimary. With false the
    /// probe still sits on the object but the building has no flag that allows its role.
    /// </summary>
    private static (Building Building, RoleProbe Role) Make(BuildingRole kind, bool flag, int cost = 60)
    {
        var go = new GameObject("b");
        var b = go.AddComponent<Building>();
        var probe = go.AddComponent<RoleProbe>();
        probe.Kind = kind;
        if (flag) b.isPrimary = kind == BuildingRole.Defence;
        // Level and cost are stored as strings, as in the item's custom data, so Initiate also has
        // to parse them: "4" becomes lvl 4 and "60" becomes cost 60.
        b.Data = new InventoryItem { ItemId = "2", ItemClass = "A", CustomData = new() { ["lvl"] = "4", ["cost"] = cost.ToString() } };
        return (b, probe);
    }

    /// <summary>
    /// Exactly one mode must be on for the role to start. With both or neither set it stays
    /// unstarted, yet the item data and position are still read.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, true)]
    [InlineData(false, true, 1, false)]
    [InlineData(true, true, 0, false)]
    [InlineData(false, false, 0, false)]
    public void The_mode_decides_how_the_role_starts(bool idle, bool attack, int starts, bool idleStart)
    {
        var (b, role) = Make(BuildingRole.Defence, flag: true);
        b.IdleMode = idle;
        b.AttackMode = attack;
        b.transform.position = new Vector3(30f, 0f, 40f);

        b.Initiate();

        Assert.Equal(starts, role.Starts);
        if (starts > 0)
        {
            Assert.Same(b.Data, role.Data);
            Assert.Equal(idleStart, role.IdleMode);
            Assert.Equal(!idleStart, role.AttackMode);
        }
        Assert.Equal((2, "A", 4, 60), (b.Id, b.BuildClass, b.lvl, b.cost));
        Assert.Equal(new Vector3(30f, 0f, 40f), b.Pos);
    }

    /// <summary>
    /// The level is still read as 4, which shows that only the role start depends on the flag and
    /// not the rest of Initiate.
    /// </summary>
    [Fact]
    public void Without_its_flag_no_role_starts()
    {
        var (b, role) = Make(BuildingRole.Defence, flag: false);
        b.IdleMode = true;

        b.Initiate();

        Assert.Equal(0, role.Starts);
        Assert.Equal(4, b.lvl);
    }

    /// <summary>
    /// The second Death call must change nothing: a cost of 60 adds up to 60 and not 120, and the
    /// role is stopped once. A cost of 0 leaves the total at 0.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(0, 0)]
    public void Death_runs_once_and_loots_the_cost_once(int cost, int looted)
    {
        var loot = 0;
        BattleHooks.LootAdded = c => loot += c;
        var (b, role) = Make(BuildingRole.Defence, flag: true, cost);
        b.AttackMode = true;
        b.Initiate();

        b.Death();
        b.Death();

        Assert.Equal(looted, loot);
        Assert.Equal(1, role.Stops);
        Assert.False(role.IsInvoking("Tick"));
    }

    /// <summary>
    /// The cost is 0 on purpose, so the core's report cannot depend on there being loot. The
    /// counter stays at 1 after the second Death.
    /// </summary>
    [Fact]
    public void A_dying_core_sets_the_core_status_whatever_its_cost()
    {
        var fell = 0;
        var loot = 0;
        BattleHooks.CoreFell = () => fell++;
        BattleHooks.LootAdded = c => loot += c;
        var go = EngineObject.Instantiate(BaseTemplates.Building(1)!, Vector3.Zero, Quaternion.Identity);
        var b = go.GetComponent<Building>()!;
        b.Data = new InventoryItem { ItemId = "1", ItemClass = "0", CustomData = new() { ["cost"] = "0", ["hit"] = "2000" } };
        b.AttackMode = true;
        b.Initiate();

        b.Death();
        b.Death();

        Assert.Equal(1, fell);
        Assert.Equal(0, loot);
    }

    [Fact]
    public void Attack_select_shows_the_marker_for_two_seconds()
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(2)!, Vector3.Zero, Quaternion.Identity);
        var b = go.GetComponent<Building>()!;

        b.AttackSelect();
        // The marker is still lit after 19 frames and dark after 21, so the test brackets the
        // switch-off instead of hitting its exact frame.
        WallShieldTests.Frames(19);
        Assert.True(b.SelectMarker!.activeSelf);
        WallShieldTests.Frames(2);
        Assert.False(b.SelectMarker.activeSelf);
    }

    /// <summary>
    /// The ids sample both ends of the range, 1 and 32, and each class from "0" to "D". Ids 0 and
    /// 33 lie just outside and give no template, which fits the count of 32.
    /// </summary>
    [Theory]
    [InlineData(1, "0", "bld")]
    [InlineData(2, "A", "def")]
    [InlineData(5, "D", "wll")]
    [InlineData(7, "B", "def")]
    [InlineData(8, "C", "trap")]
    [InlineData(32, "C", "trap")]
    public void Every_id_has_a_template_of_its_class(int id, string cls, string tag)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(id)!, Vector3.Zero, Quaternion.Identity);
        var b = go.GetComponent<Building>()!;

        Assert.Equal(tag, go.tag);
        // The class comes from the id alone, and the five flags below must agree with it, so
        // exactly one of them is set on a template.
        Assert.Equal(cls, BuildingKinds.ClassOf(id));
        Assert.Equal(cls == "0", b.isCore);
        Assert.Equal(cls == "A", b.isPrimary);
        Assert.Equal(cls == "B", b.isSecondary);
        Assert.Equal(cls == "C", b.isTrap);
        Assert.Equal(cls == "D", b.isWall);
        Assert.Null(BaseTemplates.Building(0));
        Assert.Null(BaseTemplates.Building(33));
        Assert.Equal(32, BaseTemplates.Buildings.Count);
    }

    [Fact]
    public void The_level_shows_in_the_band_and_the_height()
    {
        var low = EngineObject.Instantiate(BaseTemplates.Building(2)!, Vector3.Zero, Quaternion.Identity);
        var high = EngineObject.Instantiate(BaseTemplates.Building(2)!, Vector3.Zero, Quaternion.Identity);
        // Both objects come from the same template and differ only in level, 1 against 10, so a
        // difference in band colour, body height or visible details must come from the level.
        low.GetComponent<Building>()!.Data = BuildingTemplates.SampleItem(2, 1);
        high.GetComponent<Building>()!.Data = BuildingTemplates.SampleItem(2, 10);
        low.GetComponent<Building>()!.Initiate();
        high.GetComponent<Building>()!.Initiate();
        // One frame runs after Initiate before the look is read.
        WallShieldTests.Frames(1);

        var l = low.GetComponent<BuildingLook>()!;
        var h = high.GetComponent<BuildingLook>()!;
        Assert.Equal(LevelBand.Grey, l.Band!.color);
        Assert.Equal(LevelBand.Gold, h.Band!.color);
        Assert.True(h.Body!.localScale.Y > l.Body!.localScale.Y);
        Assert.True(h.Details.Count(d => d.activeSelf) > l.Details.Count(d => d.activeSelf));
    }
}
