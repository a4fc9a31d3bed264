using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Stores the caller's edited base layout {"Data"} once it reads as a layout, names only an
/// island and buildings the caller owns, keeps within the limits of the caller's core level and
/// the grid, and puts no two objects on one grid point. Answers {"Base": the stored text}, in the
/// layout's own written form; a refused layout is a backend error (1012) saying why, and the
/// stored layout stays as it was.
/// </summary>
public sealed class SaveBase : ICloudFunction
{
    /// <summary>Far more than the largest base the limits allow.</summary>
    public const int MaxLength = 8192;

    public string Name => "SaveBase";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var text = parameter.Required("Data");
        if (text.Length > MaxLength) throw Refused("the layout is too long");
        var layout = BaseLayout.Parse(text) ?? throw Refused("the layout does not read as a base layout");
        var items = Inventory.All(ctx.Db, ctx.Caller);
        if (Unowned(layout, items) is { } missing) throw Refused(missing);
        var core = items.LastOrDefault(i => i.CatalogVersion == "1" && i.ItemClass == "0")
            ?? throw Refused("you have no core");
        if (layout.Violation(Math.Max(1, core.IntData("lvl"))) is { } broken) throw Refused(broken);
        var stored = layout.ToString();
        ctx.Db.Execute("UPDATE players SET base = $b WHERE id = $id", ("$b", stored), ("$id", ctx.Caller));
        return new JsonObject { ["Base"] = stored };
    }

    /// <summary>What the layout names that the caller does not own, or null.</summary>
    private static string? Unowned(BaseLayout layout, List<StoredItem> items)
    {
        bool Owns(string version, string id, params string[] classes) =>
            items.Any(i => i.CatalogVersion == version && i.ItemId == id && (classes.Length == 0 || classes.Contains(i.ItemClass)));

        var island = (layout.BaseIndex + 1).ToString(CultureInfo.InvariantCulture);
        if (layout.BaseIndex < 0 || !Owns("3", island)) return $"you do not own island {island}";
        foreach (var id in layout.Buildings.Select(b => b.Id).Distinct())
            if (!Owns("1", id.ToString(CultureInfo.InvariantCulture), "A", "B", "C")) return $"you do not own building {id}";
        if (layout.Walls.Count > 0 && !items.Any(i => i.CatalogVersion == "1" && i.ItemClass == "D")) return "you own no walls";
        return null;
    }

    private static ServerError Refused(string why) => new(ErrorCodes.CloudFunctionRefused, why);
}
