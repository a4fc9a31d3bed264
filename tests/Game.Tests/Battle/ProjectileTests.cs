/*
 * Checks how Bullet and TroopProjectile carry damage or healing to a target. A Bullet gets its
 * target and amount through Seek, a TroopProjectile through its fields, and the frames that follow
 * run flight, arrival and removal. The tests then compare hit points and ask whether the
 * projectile still exists. The bullet tests use frames of a sixtieth of a second, because flight
 * and lifetime depend on the time passed.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class ProjectileTests
{
    public ProjectileTests() => BattleRig.Reset();

    private static Bullet Shot(Vector3 at, bool heal = false)
    {
        var go = new GameObject("bullet");
        go.transform.position = at;
        var b = go.AddComponent<Bullet>();
        b.isHealBullet = heal;
        return b;
    }

    /// <summary>
    /// The target drifts 0.5 per frame, up to 30 in total, so a shot at its starting point could
    /// miss. A result of 50 - 7 = 43 proves exactly one hit.
    /// </summary>
    [Fact]
    public void A_bullet_homes_in_on_a_moving_target_and_damages_it_once()
    {
        var target = BattleRig.Target("grd", new Vector3(40f, 0f, 0f), hit: 50f);
        var b = Shot(Vector3.Zero);
        b.Seek(target.transform, 7f);

        for (var k = 0; k < 60; k++)
        {
            target.transform.position += new Vector3(0f, 0f, 0.5f);
            BattleRig.Frames(1, 1f / 60f);
        }

        Assert.Equal(43f, target.CurrentHealth);
        Assert.False(b);
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.01f, false)]
    public void A_target_exactly_accuracy_away_counts_as_hit(float distance, bool hit)
    {
        var target = BattleRig.Target("grd", new Vector3(distance, 0f, 0f), hit: 50f);
        var b = Shot(Vector3.Zero);
        // A speed of 0 holds the bullet in place, so only the starting distance decides: 10 is a
        // hit, 10.01 is not.
        b.speed = 0f;
        b.Seek(target.transform, 5f);

        BattleRig.Frames(1, 1f / 60f);

        Assert.Equal(hit ? 45f : 50f, target.CurrentHealth);
    }

    [Fact]
    public void A_bullet_whose_target_is_removed_vanishes_and_one_at_a_dissolving_target_deals_nothing()
    {
        var gone = BattleRig.Target("bld", new Vector3(50f, 0f, 0f));
        var first = Shot(Vector3.Zero);
        first.Seek(gone.transform, 5f);
        EngineObject.Destroy(gone.gameObject);
        BattleRig.Frames(2, 1f / 60f);
        Assert.False(first);

        // At distance 5 this target is already within reach, so the bullet arrives in its first
        // frame. The target is dead but still dissolving, and its health must stay at 0 instead of
        // falling to -5.
        var dying = BattleRig.Target("bld", new Vector3(5f, 0f, 0f), hit: 10f);
        dying.hasDissolveEffect = true;
        dying.Damage(10f);
        var second = Shot(Vector3.Zero);
        second.Seek(dying.transform, 5f);
        BattleRig.Frames(1, 1f / 60f);

        Assert.False(second);
        Assert.Equal(0f, dying.CurrentHealth);
    }

    [Fact]
    public void A_bullet_that_cannot_reach_its_target_in_2_s_vanishes()
    {
        var far = BattleRig.Target("bld", new Vector3(1000f, 0f, 0f), hit: 10f);
        var b = Shot(Vector3.Zero);
        b.Seek(far.transform, 5f);

        // 125 frames make about 2.08 s, just past the lifetime.
        BattleRig.Frames(125, 1f / 60f);

        Assert.False(b);
        Assert.Equal(10f, far.CurrentHealth);
    }

    /// <summary>
    /// The tag decides who is healed, not the nearness: the "bld" object is closer than the "air"
    /// one and gets nothing. The amount of 20 takes 50 to 70, while 95 stops at the maximum of 100.
    /// </summary>
    [Fact]
    public void A_healing_bullet_heals_friends_around_the_impact_up_to_full()
    {
        var hurt = BattleRig.Target("grd", new Vector3(5f, 0f, 0f), hit: 100f);
        hurt.CurrentHealth = 95f;
        var air = BattleRig.Target("air", new Vector3(0f, 0f, 30f), hit: 100f);
        air.CurrentHealth = 50f;
        var enemy = BattleRig.Target("bld", new Vector3(0f, 0f, 10f), hit: 100f);
        enemy.CurrentHealth = 50f;
        var b = Shot(Vector3.Zero, heal: true);
        b.Seek(hurt.transform, 20f);

        BattleRig.Frames(1, 1f / 60f);

        Assert.Equal(new[] { 100f, 70f, 50f }, new[] { hurt.CurrentHealth, air.CurrentHealth, enemy.CurrentHealth });
    }

    [Fact]
    public void A_troop_projectile_damages_its_target_on_arrival_and_an_air_bomb_hits_its_tag_around_it()
    {
        var target = BattleRig.Target("bld", new Vector3(5f, 0f, 0f), hit: 50f);
        var shell = new GameObject("shell").AddComponent<TroopProjectile>();
        shell.target = target.transform;
        shell.DamagePoint = 12f;
        BattleRig.Frames(1);
        Assert.Equal(38f, target.CurrentHealth);

        // The bomb is 5 below the plane and about 18 from the ground unit. Only the "air" object
        // loses the 9 points, and the bomb is gone after the blast.
        var plane = BattleRig.Target("air", new Vector3(0f, 20f, 0f), hit: 50f);
        var ground = BattleRig.Target("grd", new Vector3(0f, 0f, 10f), hit: 50f);
        var bomb = new GameObject("bomb").AddComponent<TroopProjectile>();
        bomb.transform.position = new Vector3(0f, 15f, 0f);
        bomb.isAirBommb = true;
        bomb.AirBombDamage = 9f;
        bomb.target = plane.transform;
        BattleRig.Frames(1);

        Assert.Equal((41f, 50f), (plane.CurrentHealth, ground.CurrentHealth));
        Assert.False(bomb);
    }

    /// <summary>
    /// The aimed object is only 5 away but tagged "grd", and it keeps its 50 points: being the
    /// target is not enough for an air bomb.
    /// </summary>
    [Fact]
    public void An_air_bomb_with_nothing_of_its_tag_in_range_deals_no_damage()
    {
        var target = BattleRig.Target("grd", new Vector3(0f, 0f, 5f), hit: 50f);
        var bomb = new GameObject("bomb").AddComponent<TroopProjectile>();
        bomb.isAirBommb = true;
        bomb.target = target.transform;

        BattleRig.Frames(1);

        Assert.Equal(50f, target.CurrentHealth);
    }
}
