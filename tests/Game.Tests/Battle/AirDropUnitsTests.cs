/*
 * Checks the air drops that act on units already standing in range: one speeds up their animation,
 * the other copies them. Each test builds the rig first, since its constructor resets the world
 * and supplies the template that copies are made from. Time then advances in half-second frames,
 * and the tests compare units before, during and after the drop's effect.
 */
using System.Numerics;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class AirDropUnitsTests
{
    [Fact]
    public void Rage_speeds_up_units_in_range_and_at_its_end_slows_only_those_still_in_range()
    {
        _ = new AirDropRig();
        var stays = AirDropRig.StandingUnit(new Vector3(10f, 0f, 0f));
        var leaves = AirDropRig.StandingUnit(new Vector3(-10f, 0f, 0f));
        var outside = AirDropRig.StandingUnit(new Vector3(80f, 0f, 0f));
        AirDropRig.Drop("Rage", 7, Vector3.Zero, "grd", "air");

        BattleRig.Frames(1, 0.5f);
        // The card's range is 40, so the units 10 away are sped up to 7 by the level 7 drop, and
        // the one 80 away keeps 1.
        Assert.Equal((7f, 7f, 1f), (stays.Anim!.speed, leaves.Anim!.speed, outside.Anim!.speed));
        // Moved out of range before the end, this unit misses the reset and keeps speed 7, because
        // the reset looks at who is in range at that moment.
        leaves.transform.position = new Vector3(-90f, 0f, 0f);
        BattleRig.Frames(16, 0.5f);

        Assert.Equal((1f, 7f, 1f), (stays.Anim!.speed, leaves.Anim!.speed, outside.Anim!.speed));
    }

    [Fact]
    public void Clone_copies_each_unit_without_a_copy_once_per_tick_and_copies_are_cloned_in_turn()
    {
        _ = new AirDropRig();
        var a = AirDropRig.StandingUnit(new Vector3(10f, 0f, 0f));
        var b = AirDropRig.StandingUnit(new Vector3(-10f, 0f, 10f));
        var drop = AirDropRig.Drop("Clone", 1, Vector3.Zero, "grd", "air");

        BattleRig.Frames(1, 0.5f);
        // ClonedObjs maps each unit to its copy, and that entry is what stops a unit from being
        // copied twice.
        Assert.Equal(2, drop.ClonedObjs.Count);
        Assert.Equal(4, AirDropRig.Units().Count);
        var copy = drop.ClonedObjs[a.gameObject].GetComponent<Soldier>()!;
        Assert.False(copy.GuardMode);
        Assert.Same(a.Data, copy.Data);
        var shift = copy.transform.position - a.transform.position;
        Assert.Equal(shift.X, shift.Z);
        Assert.InRange(shift.X, -5f, 4f);

        BattleRig.Frames(2, 0.5f);
        // On the next tick the two originals already have entries, so only their two copies are
        // cloned: 2 + 2 = 4 entries and 4 + 2 = 6 units.
        Assert.Equal(4, drop.ClonedObjs.Count);
        Assert.Equal(6, AirDropRig.Units().Count);
    }

    [Fact]
    public void A_copy_goes_when_its_unit_dies_and_every_copy_goes_at_the_end()
    {
        _ = new AirDropRig();
        var a = AirDropRig.StandingUnit(new Vector3(10f, 0f, 0f));
        var b = AirDropRig.StandingUnit(new Vector3(-10f, 0f, 10f));
        var drop = AirDropRig.Drop("Clone", 1, Vector3.Zero, "grd", "air");
        BattleRig.Frames(1, 0.5f);
        // The copies are fetched now because their entries are gone from the map by the time they
        // are checked.
        var copyOfA = drop.ClonedObjs[a.gameObject];
        var copyOfB = drop.ClonedObjs[b.gameObject];

        a.GetComponent<Health>()!.Damage(10000f);
        BattleRig.Frames(2, 0.5f);
        Assert.False(copyOfA);
        Assert.False(drop.ClonedObjs.ContainsKey(a.gameObject));
        Assert.True(copyOfB);

        BattleRig.Frames(10, 0.5f);
        Assert.True(drop.HasEnded);
        Assert.Empty(drop.ClonedObjs);
        Assert.False(copyOfB);
        // Only the surviving original is left, so copies made from copies have gone too.
        Assert.Equal(new[] { b }, AirDropRig.Units());
    }
}
