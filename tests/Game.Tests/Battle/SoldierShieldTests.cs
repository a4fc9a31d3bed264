/*
 * Checks how a unit and the shield around it trade tags, so that enemies aim at the shield until
 * it breaks. Shielded prepares the pair, and Initiate then moves the unit's tag to the shield and
 * marks the unit "oth". The cases break the shield or repeat the set-up in between, because the
 * swap must hold in either order.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class SoldierShieldTests
{
    public SoldierShieldTests() => BattleRig.Reset();

    private static (Soldier Unit, Health Shield) Shielded()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var shield = new GameObject("Shield", null, unit.transform);
        shield.AddComponent<SphereCollider>().radius = 5f;
        var h = shield.AddComponent<Health>();
        unit.hasshield = true;
        unit.Shield = shield;
        // Health for the shield comes from this item: its hit of 405 is what the tests expect the
        // shield to have.
        unit.Data = new CoreIsles.Game.Backend.InventoryItem { ItemId = "13", CustomData = new() { ["hit"] = "405" } };
        return (unit, h);
    }

    [Fact]
    public void The_shield_takes_the_units_tag_and_gives_it_back_when_it_breaks()
    {
        var (unit, shield) = Shielded();

        unit.Initiate();

        Assert.Equal("oth", unit.tag);
        Assert.Equal("grd", shield.tag);
        Assert.Equal(405f, shield.CurrentHealth);
        shield.Damage(405f);
        Assert.Equal("grd", unit.tag);
    }

    [Fact]
    public void A_second_set_up_keeps_the_targetable_tag_and_does_not_stack_the_shield()
    {
        var (unit, shield) = Shielded();

        unit.Initiate();
        // The shield drops to 305, so the later 405 shows a refill, and MaxHealth shows that it
        // was not added on top. By now the unit's own tag is "oth", which a repeated swap must not
        // copy to the shield.
        shield.Damage(100f);
        BattleRig.Frames(1);   // the start's set-up
        unit.Initiate();       // a freeze release

        Assert.Equal("grd", shield.tag);
        Assert.Equal("grd", shield.tagstr);
        Assert.Equal(405f, shield.MaxHealth);
        Assert.Equal(405f, shield.CurrentHealth);
        shield.Damage(405f);
        Assert.True(shield.isDead);
        Assert.Equal("grd", unit.tag);
    }

    [Fact]
    public void A_set_up_after_the_shield_broke_leaves_the_unit_targetable()
    {
        var (unit, shield) = Shielded();
        unit.Initiate();
        shield.Damage(1000f);
        BattleRig.Frames(1);

        // With the shield gone, this set-up has nothing to swap with and must not hide the unit
        // again.
        unit.Initiate();

        Assert.False(unit.Shield);
        Assert.Equal("grd", unit.tag);
    }

    [Fact]
    public void An_enemy_search_finds_the_shield_and_not_the_unit_behind_it()
    {
        var (unit, _) = Shielded();
        unit.Initiate();
        // The searcher looks for "grd", the tag that the shield now carries, while the unit at the
        // same spot is "oth".
        var enemy = BattleRig.Unit(new Vector3(40f, 0f, 0f), primary: "grd", secondary: "air");

        enemy.UpdateTarget();

        Assert.Same(unit.Shield, enemy.CurrTarget);
    }
}
