using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.Rules;

namespace CoreIsles.Bench;

/// <summary>
/// The battle bench's defending base, built the way the loader builds an attacked base: each
/// building from its template with its battle role, given its level-10 item from the catalog,
/// in attack mode, and started. The wall segments draw their own shield planes a second later.
/// </summary>
internal static class BattleBase
{
    public const int Level = 10;

    /// <summary>Around the core, alternately 45 and 75 out: nine defences, then four guard buildings.</summary>
    public static readonly int[] Ids = { 2, 3, 4, 6, 9, 12, 15, 18, 21, 7, 10, 13, 16 };

    public static List<GameObject> Build(Vector3 centre)
    {
        var catalog = CatalogData.Load();
        var list = new List<GameObject> { Place(catalog, BuildClasses.CoreId, centre) };
        for (var k = 0; k < Ids.Length; k++)
        {
            var angle = k * MathF.Tau / Ids.Length;
            var r = k % 2 == 0 ? 45f : 75f;
            list.Add(Place(catalog, Ids[k], centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * r));
        }
        // A square ring of wall segments one grid step apart, 100 from the core.
        for (var i = -10; i < 10; i++)
            foreach (var side in new[] { 0, 1, 2, 3 })
                list.Add(Place(catalog, BuildClasses.WallId, centre + Ring(side, i)));
        return list;
    }

    private static Vector3 Ring(int side, int i) => side switch
    {
        0 => new Vector3(i * WallTemplates.Pitch, 0f, -100f),
        1 => new Vector3(100f, 0f, i * WallTemplates.Pitch),
        2 => new Vector3(-i * WallTemplates.Pitch, 0f, 100f),
        _ => new Vector3(-100f, 0f, -i * WallTemplates.Pitch),
    };

    private static GameObject Place(CatalogData catalog, int id, Vector3 at)
    {
        var template = BaseTemplates.Building(id) ?? throw new InvalidOperationException($"no building template {id}");
        var go = EngineObject.Instantiate(template, at, Quaternion.Identity);
        var building = go.GetComponent<Building>() ?? throw new InvalidOperationException($"building {id} has no Building");
        building.Data = Item(catalog, id);
        building.Pos = at;
        building.IdleMode = false;
        building.AttackMode = true;
        building.Initiate();
        return go;
    }

    /// <summary>Building <paramref name="id"/>'s item at <see cref="Level"/>, its numbers as the server grants them.</summary>
    public static InventoryItem Item(CatalogData catalog, int id)
    {
        var entry = catalog.Get(CatalogVersions.Buildings, id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var item = new InventoryItem
        {
            ItemId = entry.ItemId,
            ItemInstanceId = "bench-" + id,
            CatalogVersion = entry.CatalogVersion,
            ItemClass = entry.ItemClass,
            DisplayName = entry.DisplayName,
        };
        ItemFactory.Stats(entry, Level, item.CustomData);
        return item;
    }
}
