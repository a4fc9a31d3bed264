/*
 * Checks how turrets share out damage and keep time. Tests of a single volley start the turret
 * with attack: false, set Target by hand and call the firing method themselves; the others let the
 * turret find a troop and step frames of 0.05 s. One hit is dam / 60, so the usual dam of 120
 * makes 2 points, and the expected values follow from that number. Projectile kinds are judged by
 * what each shot carries, flames and lightning by the health the troop loses.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class DefenceFireTests
{
    public DefenceFireTests() => BattleRig.Reset();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shotgun_volley_splits_one_hit_among_its_pellets_and_fires_even_without_a_target(bool withTarget)
    {
        var rig = new DefenceRig();
        var w = rig.Turret("Shotgun");
        w.Pellet = rig.Shell;
        w.pelletCount = 4;
        w.spreadAngle = 10f;
        DefenceRig.Start(w, DefenceRig.Item(1, dam: 120), attack: false);
        var troop = DefenceRig.Troop(30f);
        if (withTarget) w.Target = troop.transform;

        w.Shotgun();

        var pellets = EngineObject.FindObjectsOfType<TroopProjectile>();
        Assert.Equal(4, pellets.Count);
        // 120 / 60 = 2 points for the volley, and 2 / 4 = 0.5 for each pellet.
        Assert.All(pellets, p => Assert.Equal(0.5f, p.DamagePoint, 5));
        // Without a target the pellets still leave, carrying a null target.
        Assert.All(pellets, p => Assert.Equal(withTarget ? troop.transform : null, p.target));
    }

    /// <summary>
    /// The count is 2 s divided by the rate: 2 / 0.1 = 20, 2 / 0.25 = 8 and 2 / 0.5 = 4.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 20)]
    [InlineData(0.25f, 8)]
    [InlineData(0.5f, 4)]
    public void An_engaged_turret_fires_once_every_attack_rate(float rate, int shotsIn2s)
    {
        var rig = new DefenceRig();
        var w = rig.Turret(rate: rate);
        DefenceRig.Start(w, DefenceRig.Item(1));
        // A million hit points keep the troop alive, so the turret never has to stop for want of a
        // target.
        DefenceRig.Troop(30f, hit: 1e6f);

        // Found at the first step, engaged at the second, 0.5 s later; the first shot a frame after.
        BattleRig.Frames(10, 0.05f);
        Assert.Equal(0, rig.Bullets);
        Assert.False(w.isCanceled);
        BattleRig.Frames(1, 0.05f);
        var first = rig.Bullets;
        // 40 steps of 0.05 s make the 2 s, counted from the first shot, which is why that one is
        // subtracted below.
        BattleRig.Frames(40, 0.05f);

        Assert.Equal(1, first);
        Assert.Equal(shotsIn2s, rig.Bullets - first);
    }

    /// <summary>
    /// 90 / 60 = 1.5 shows that fractions are kept, and a dam of 0 gives harmless hits.
    /// </summary>
    [Theory]
    [InlineData(120, 2f)]
    [InlineData(90, 1.5f)]
    [InlineData(0, 0f)]
    public void One_hit_is_a_sixtieth_of_dam(int dam, float hit)
    {
        var w = new DefenceRig().Turret();
        DefenceRig.Start(w, DefenceRig.Item(1, dam: dam), attack: false);
        Assert.Equal(hit, w.DamagePerHit(), 5);
    }

    [Fact]
    public void Every_bullet_that_arrives_takes_one_hit_off_the_troop()
    {
        var rig = new DefenceRig();
        var w = rig.Turret(rate: 0.5f);
        DefenceRig.Start(w, DefenceRig.Item(1, dam: 120));
        var troop = DefenceRig.Troop(30f, hit: 1000f);

        BattleRig.Frames(40, 0.05f);

        // Every arrived bullet took exactly 2; the last one fired may still be flying.
        var lost = 1000f - troop.CurrentHealth;
        // Makes sure shots were fired at all, since the two checks below could pass on too few.
        Assert.True(rig.Bullets >= 3);
        Assert.Equal(0f, lost % 2f, 3);
        // With 3 bullets fired the loss is 6, or 4 while the last one is still in the air.
        Assert.InRange(lost, 2f * (rig.Bullets - 1), 2f * rig.Bullets);
    }

    /// <summary>Kind, two points, and the damage each projectile carries for dam 120 (a hit of 2).</summary>
    [Theory]
    [InlineData("Shoot", false, false, new[] { 2f })]
    [InlineData("Shoot", true, false, new[] { 1f, 1f })]
    [InlineData("Shoot", true, true, new[] { 2f })]
    [InlineData("Missile1", false, false, new[] { 2f })]
    [InlineData("Missile1", true, false, new[] { 2f, 2f })]
    [InlineData("Missile2", false, false, new[] { 1f, 1f })]
    [InlineData("Mortar", false, false, new[] { 2f })]
    public void Each_kind_shares_one_hit_among_its_projectiles(string kind, bool two, bool oneByOne, float[] damages)
    {
        var w = new DefenceRig().Turret(kind);
        DefenceRig.Start(w, DefenceRig.Item(1), attack: false);
        w.Target = DefenceRig.Troop(30f).transform;
        w.hastwobarrells = w.hastwomissilepoints = two;
        w.isShootingOnebyOne = oneByOne;

        w.SendMessage(kind);

        // Kinds fire either bullets or troop projectiles, so both are gathered into one list.
        var carried = EngineObject.FindObjectsOfType<Bullet>().Select(b => b.DamageAmount)
            .Concat(EngineObject.FindObjectsOfType<TroopProjectile>().Select(p => p.DamagePoint));
        // Two barrels split the hit into 1 and 1, but firing one by one gives a single shot the
        // full 2. Missile1 with two points does not split: each missile carries 2. Missile2 fires
        // two halves without the flag.
        Assert.Equal(damages, carried.ToArray());
    }

    [Theory]
    [InlineData("Shoot")]
    [InlineData("Missile1")]
    [InlineData("Missile2")]
    [InlineData("Mortar")]
    public void Kinds_that_need_a_target_fire_nothing_without_one(string kind)
    {
        var rig = new DefenceRig();
        var w = rig.Turret(kind);
        DefenceRig.Start(w, DefenceRig.Item(1), attack: false);

        w.SendMessage(kind);

        // Bullets and shells are added up, so the check holds whichever of them the kind would
        // fire.
        Assert.Equal(0, rig.Bullets + rig.Shells);
    }

    [Theory]
    [InlineData("FlameThrower", 0.1f)]
    [InlineData("Lightning", 0.1f)]
    [InlineData("FlameThrower", 0.4f)]
    public void Flames_and_lightning_hurt_once_a_second_however_fast_the_method_repeats(string kind, float rate)
    {
        var w = new DefenceRig().Turret(kind, rate);
        w.isFlameThrower = kind == "FlameThrower";
        w.isLightning = kind == "Lightning";
        // The bolt is built for both kinds, so the flame thrower can be seen to leave it dark.
        var bolt = new GameObject("bolt", null, w.transform).AddComponent<LightningBolt>();
        bolt.source = new GameObject("from");
        bolt.destination = new GameObject("to");
        bolt.gameObject.SetActive(false);
        w.LightningLines = new LightningBolt?[] { bolt };
        DefenceRig.Start(w, DefenceRig.Item(1, dam: 120));
        var troop = DefenceRig.Troop(30f, hit: 1000f);

        // Engaged at 0.5 s; hits at about 0.55, 1.55, 2.55 and 3.55 s.
        BattleRig.Frames(80, 0.05f);

        // Four hits of 2 points leave 992. At a rate of 0.1 or 0.4 s the method itself repeats far
        // more often, so the damage must come from its own timer of 1 s.
        Assert.Equal(1000f - 4 * 2f, troop.CurrentHealth, 3);
        Assert.Equal(kind == "Lightning", bolt.gameObject.activeSelf);
        // The bolt ends 15 above the troop's position, not at its feet.
        if (kind == "Lightning") Assert.Equal(troop.transform.position.Y + 15f, bolt.destination.transform.position.Y, 3);
    }

    [Fact]
    public void Losing_the_target_stops_the_flames_and_their_damage()
    {
        var w = new DefenceRig().Turret("FlameThrower", 0.1f);
        w.isFlameThrower = true;
        DefenceRig.Start(w, DefenceRig.Item(1, dam: 120));
        var troop = DefenceRig.Troop(30f, hit: 1000f);
        // One second is past the 0.5 s it takes to engage, so the damage timer is already running.
        BattleRig.Frames(20, 0.05f);
        Assert.True(w.IsInvoking("Damage"));

        EngineObject.Destroy(troop.gameObject);
        // 0.6 s covers one more of the turret's 0.5 s target steps, in which it finds the troop
        // gone.
        BattleRig.Frames(12, 0.05f);

        // Both timers have to end: the one that deals the damage and the one that repeats the
        // firing method.
        Assert.False(w.IsInvoking("Damage"));
        Assert.False(w.IsInvoking("FlameThrower"));
    }
}
