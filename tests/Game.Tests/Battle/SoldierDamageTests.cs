/*
 * Checks how much health one Soldier hit takes and which objects an area hit reaches. The
 * constructor resets the shared battle state, and xUnit builds a new instance for each case, so
 * every case starts from a fresh rig. The damage figures are read from DamagePerHit, while the
 * area cases call Damage and compare health.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;

namespace CoreIsles.Game.Tests.Battle;

public sealed class SoldierDamageTests
{
    public SoldierDamageTests() => BattleRig.Reset();

    [Theory]
    [InlineData(93, false, 1f, 1.55f)]     // not a multiple of 60: a real division
    [InlineData(59, false, 1f, 0.98333f)]
    [InlineData(120, false, 1f, 2f)]
    [InlineData(120, true, 0.5f, 1f)]      // a drone's hit scales with its rate
    public void One_hit_deals_a_sixtieth_of_dam(int dam, bool drone, float rate, float expected)
    {
        var unit = BattleRig.Unit(Vector3.Zero, dam: dam);
        unit.isDrone = drone;
        unit.AttackRate = rate;

        // 93 / 60 = 1.55, where a whole-number division would give 1; for the drone, 120 / 60 *
        // 0.5 = 1.
        Assert.Equal(expected, unit.DamagePerHit(), 4);
    }

    [Fact]
    public void An_animated_hit_scales_with_the_length_of_the_playing_state()
    {
        var unit = BattleRig.Unit(Vector3.Zero, dam: 120);
        var c = new AnimatorController("t");
        c.AddState("Attack", 3f, loop: true);
        unit.Anim!.runtimeAnimatorController = c;
        unit.isAnimatedDamage = true;
        unit.DamageFrequency = 2;

        // 120 / 60 = 2 is scaled by the 3 s state over a DamageFrequency of 2: 2 * 3 / 2 = 3.
        Assert.Equal(3f, unit.DamagePerHit(), 4);
    }

    [Fact]
    public void Area_damage_hits_every_enemy_around_the_unit_not_around_the_target()
    {
        var unit = BattleRig.Unit(Vector3.Zero, dam: 60);
        unit.isAreaDamage = true;
        unit.AreaDamageRange = 20f;
        var near = BattleRig.Target("bld", new Vector3(10f, 0f, 0f), hit: 10f);
        var other = BattleRig.Target("def", new Vector3(0f, 0f, 15f), hit: 10f);
        var far = BattleRig.Target("bld", new Vector3(40f, 0f, 0f), hit: 10f);
        var friend = BattleRig.Target("grd", new Vector3(5f, 0f, 0f), hit: 10f);
        // The target stands at 40, outside the range of 20, so it keeps its 10 while the two
        // enemies at 10 and 15 lose 60 / 60 = 1 each.
        unit.CurrTarget = far.gameObject;

        unit.Damage();

        Assert.Equal(new[] { 9f, 9f, 10f, 10f }, new[] { near.CurrentHealth, other.CurrentHealth, far.CurrentHealth, friend.CurrentHealth });
    }

    [Fact]
    public void Damage_without_a_target_does_nothing()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var bld = BattleRig.Target("bld", new Vector3(5f, 0f, 0f), hit: 10f);

        unit.Damage();

        Assert.Equal(10f, bld.CurrentHealth);
    }
}
