/*
 * Checks obstacles and islands built from BaseTemplates, and the sprite lists that GameArt fills.
 * A test instantiates a template, supplies its data through BaseData, BaseHooks, GridSession or
 * GameManager, and then calls Initiate, which reads that data once. The setup must therefore come
 * before Initiate. Several of these sources are static, so Dispose puts them back for the next
 * test.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Base;

public sealed class ObstacleIslandTests : IDisposable
{
    public ObstacleIslandTests()
    {
        Fresh.World();
    }

    /// <summary>
    /// The attack flag, the island hook and the core hook are static and would otherwise steer
    /// obstacles in later tests.
    /// </summary>
    public void Dispose()
    {
        GameManager.isAttacking = false;
        GridSession.Reset();
        BaseHooks.Reset();
    }

    /// <summary>
    /// Custom data arrives as text and Initiate turns it into numbers; "brick" is the hit point
    /// value handed to brick obstacles.
    /// </summary>
    private static InventoryItem IslandItem(string id = "2") => new()
    {
        ItemId = id,
        CatalogVersion = "3",
        ItemClass = "I",
        DisplayName = "Desert Isle",
        CustomData = new() { ["cost"] = "8", ["brick"] = "450", ["lvl"] = "2" },
    };

    private static GameObject Obstacle(int index) =>
        EngineObject.Instantiate(BaseTemplates.Obstacles[index], new Vector3(50f, 0f, 50f), Quaternion.Identity);

    /// <summary>
    /// The look changes at level 4 and is the third one at 7 and 10. Level 11 is outside the range
    /// and leaves no look active, which FindIndex reports as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 2)]
    [InlineData(10, 2)]
    [InlineData(11, -1)]
    public void The_look_follows_the_players_own_core_level(int level, int look)
    {
        BaseHooks.UserCoreData = () => new InventoryItem { ItemId = "1", CustomData = new() { ["lvl"] = level.ToString() } };
        var o = Obstacle(0).GetComponent<Obstacle>()!;

        o.Initiate();

        Assert.Equal(0, o.ObstacleId);
        Assert.Equal(level, o.Level);
        Assert.Equal(look, Array.FindIndex(o.LvlObjs, l => l.activeSelf));
        Assert.Equal(new Vector3(50f, 0f, 50f), o.Pos);
    }

    /// <summary>
    /// Both conditions are needed: obstacle 1 gets 450 during an attack and 0 otherwise, and
    /// obstacle 0 gets 0 even during an attack.
    /// </summary>
    [Theory]
    [InlineData(1, true, 450)]
    [InlineData(1, false, 0)]
    [InlineData(0, true, 0)]
    public void Only_a_brick_on_an_attacked_island_gets_the_islands_brick_hit_points(int id, bool attack, int hit)
    {
        var island = EngineObject.Instantiate(BaseTemplates.Island(1)!);
        var b = island.GetComponent<Game.Base.Base>()!;
        b.BaseData = IslandItem();
        b.isAttackBase = true;
        // The island must have read its brick value before the obstacle is initiated, because the
        // obstacle takes its hit points from the island returned by the hook.
        b.Initiate();
        GridSession.AttackIsland = () => island;
        GameManager.isAttacking = attack;
        var o = Obstacle(id).GetComponent<Obstacle>()!;

        o.Initiate();

        Assert.Equal(id, o.ObstacleId);
        Assert.Equal(hit, o.hitpoints);
        if (id == 1 && attack) Assert.Equal(450f, o.GetComponent<Health>()!.MaxHealth);
        // Obstacle 1 carries a Health component even outside an attack; only its hit points depend
        // on the mode.
        Assert.Equal(id == 1, o.GetComponent<Health>() != null);
    }

    [Fact]
    public void Neighbour_search_lists_each_object_once_and_death_removes_after_two_seconds()
    {
        var o = Obstacle(1).GetComponent<Obstacle>()!;
        var beside = Obstacle(0);
        beside.transform.position = new Vector3(53f, 0f, 50f);
        WallShieldTests.Frames(1);

        o.FindNearestObjects();
        // The repeated search must not add the same neighbour again, and the obstacle must not
        // list itself.
        o.FindNearestObjects();
        Assert.Equal(new[] { beside }, o.NearestObjects);

        o.Death();
        // Frames are 0.1 seconds long, so 19 of them reach 1.9 seconds with the object still
        // present, and two more pass the two-second delay.
        WallShieldTests.Frames(19);
        Assert.True(o.gameObject);
        WallShieldTests.Frames(2);
        Assert.False(o.gameObject);
    }

    /// <summary>
    /// A league outside the sprite list, above it or negative, leaves the sign's sprite at null
    /// instead of failing on the index.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(99, -1)]
    [InlineData(-1, -1)]
    public void The_league_sign_takes_the_owners_league_and_leaves_an_unknown_one(int league, int shown)
    {
        var gmObj = new GameObject("hub");
        var gm = gmObj.AddComponent<GameManager>();
        // Initiate looks up the league sprites through the static instance, so the filled manager
        // has to be in place first.
        GameManager.Instance = gm;
        GameArt.Fill(gm);
        GameManager.AttackUserStatistics = new() { new PlayerStatistic { StatisticName = "League", Value = league } };
        var island = EngineObject.Instantiate(BaseTemplates.Island(1)!).GetComponent<Game.Base.Base>()!;
        island.BaseData = IslandItem();
        island.isAttackBase = true;

        island.Initiate();

        // Shows the text fields of IslandItem parsed into numbers: id 2, level 2, brick 450 and
        // cost 8.
        Assert.Equal((2, "Desert Isle", 2, 450, 8), (island.BaseId, island.DisplayName, island.lvl, island.BrickHitpoints, island.cost));
        Assert.Equal("Desert Isle", island.NameText!.text);
        Assert.Equal(shown < 0 ? null : gm.LeagueSprites[shown], island.LeagueSprite!.sprite);
        GameManager.Instance = null;
    }

    [Theory]
    [InlineData("2", true)]
    [InlineData("10", false)]
    [InlineData("", false)]
    public void The_hologram_runs_except_on_island_ten_or_without_an_item(string id, bool runs)
    {
        var island = EngineObject.Instantiate(BaseTemplates.Island(0)!).GetComponent<Game.Base.Base>()!;
        island.BaseData = IslandItem(id);
        island.isHomeBase = true;

        island.Initiate();
        WallShieldTests.Frames(1);

        // The hologram is a scheduled call. Id "10" and an empty id both leave it unscheduled, so
        // the animator state is checked only for the running case.
        Assert.Equal(runs, island.IsInvoking("Hologram"));
        if (runs) Assert.InRange(island.HologramObj!.GetComponent<Animator>()!.GetInteger("State"), 0, 3);
    }

    [Fact]
    public void Every_sprite_list_is_full_and_distinct()
    {
        var gm = new GameObject("hub").AddComponent<GameManager>();
        GameArt.Fill(gm);
        // The second fill must replace or skip rather than append; otherwise the counts below
        // would double.
        GameArt.Fill(gm);

        Assert.Equal(32, gm.BuildSprites.Count);
        Assert.Equal(35, gm.TroopSprites.Count);
        Assert.Equal(10, gm.GuardSprites.Count);
        Assert.Equal(3, gm.CurrencySprites.Count);
        Assert.Equal(6, gm.AchievementSprites.Count);
        Assert.Equal(4, gm.ChestSprites.Count);
        Assert.Equal(3, gm.BaseSprites.Count);
        Assert.True(gm.Flags.Count >= 2);
        // Pixel arrays compare by reference, so they are turned into text to compare content. Two
        // sprites with equal pixels would make the distinct count smaller.
        foreach (var list in new[] { gm.BuildSprites, gm.TroopSprites, gm.LeagueSprites, gm.AvatarSprites })
            Assert.Equal(list.Count, list.Select(s => Convert.ToBase64String(s.Pixels)).Distinct().Count());
    }
}
