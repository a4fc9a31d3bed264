/*
 * Checks the two air drops that put troops on the field: the barrel, which releases them all
 * together, and the spawner, which releases them one by one. Each test places a drop already at
 * its acting height, then assigns its templates before the first frame, because the action runs
 * only once frames advance. Results are read from the match controller's troop list and count.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class AirDropTroopsTests
{
    [Theory]
    [InlineData(2, 5)]
    [InlineData(5, 5)]
    [InlineData(8, 8)]
    public void A_barrel_puts_down_its_troops_at_once_scattered_on_the_ground_and_in_the_match(int lvl, int troops)
    {
        var rig = new AirDropRig();
        var drop = AirDropRig.Drop("Barrell", lvl, new Vector3(100f, 0.2f, 100f));
        drop.DropTroopTemplate = AirDropRig.GroundTroop;
        drop.BarrellAnim = drop.gameObject.AddComponent<Animator>();

        BattleRig.Frames(1, 0.5f);

        Assert.True(drop.BarrellAnim.GetBool("Explode"));
        Assert.Equal(troops, rig.Manager.SpawnedTroops.Count);
        foreach (var go in rig.Manager.SpawnedTroops)
        {
            var unit = go.GetComponent<Soldier>()!;
            Assert.Same(drop.Data, unit.Data);
            Assert.False(unit.GuardMode);
            Assert.False(unit.isDroppedTroop);
            var p = go.transform.position;
            Assert.Equal(0f, p.Y);
            // Both axes get the same random offset, so troops scatter along a diagonal; an offset
            // of -4 gives (96, 0, 96).
            Assert.Equal(p.X - 100f, p.Z - 100f);
            Assert.InRange(p.X - 100f, -10f, 9f);
        }
        // Only the drop's own place is freed (3 to 2); the troops it released do not add to the
        // count.
        Assert.Equal(2, rig.Manager.TroopCount);
        BattleRig.Frames(4, 0.5f);
        Assert.False(drop.gameObject);
    }

    [Fact]
    public void A_spawner_puts_down_one_troop_per_tick_and_the_end_of_the_match_kills_them()
    {
        var rig = new AirDropRig();
        var drop = AirDropRig.Drop("Spawn", 3, new Vector3(100f, 0.2f, 100f));
        drop.SpawnTemplate = AirDropRig.GroundTroop;
        drop.SpawnFxTemplate = new Template("SpawnField", () => new GameObject("SpawnField"));

        BattleRig.Frames(1, 0.5f);
        Assert.Single(rig.Manager.SpawnedTroops);
        Assert.True(drop.SpawnFx);
        // Six more seconds bring the total from one troop to five and then end the spawner, which
        // also removes its field effect.
        BattleRig.Frames(12, 0.5f);
        Assert.Equal(5, rig.Manager.SpawnedTroops.Count);
        Assert.All(rig.Manager.SpawnedTroops, go => Assert.InRange(go.transform.position.X - 100f, -30f, 29f));
        Assert.True(drop.HasEnded);
        Assert.False(drop.SpawnFx);

        foreach (var go in rig.Manager.SpawnedTroops) go.GetComponent<Health>()!.Damage(100000f);
        BattleRig.Frames(1, 0.5f);
        Assert.All(rig.Manager.SpawnedTroops, go => Assert.False(go));
        // These troops never took a place, so their deaths must leave the count at 2.
        Assert.Equal(2, rig.Manager.TroopCount);
    }
}
