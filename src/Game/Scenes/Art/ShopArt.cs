using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>The shop's pictures: coin packs by size, the epic chest, the advert, rank plates and the reward card's bars.</summary>
public static class ShopArt
{
    /// <summary>The rarity colours: common slate, rare blue, epic purple, legendary gold.</summary>
    public static readonly Color[] Ranks = CardArt.RarityHex.Select(GameArt.Hex).ToArray();

    private static readonly Dictionary<string, Sprite> cache = new();

    /// <summary>Coin pack 0 to 4: a growing pile of coins, each pile filling the picture.</summary>
    public static Sprite CoinPack(int k) => Once("coins" + k, () =>
    {
        var c = GameArt.Canvas();
        var rows = Math.Clamp(k, 0, 4) + 1;
        float[] radii = { 34, 26, 20, 16, 13 };
        var r = radii[rows - 1];
        for (var row = 0; row < rows; row++)
        {
            var count = rows - row;
            for (var i = 0; i < count; i++)
            {
                // The pile stands centred, wider at its foot.
                var x = 64 + (i - (count - 1) / 2f) * r * 1.75f;
                var y = 64 + (rows - 1) * r * 0.65f - row * r * 1.3f;
                c.FillCircle(x, y, r, GameArt.Hex("#B8912A"));
                c.FillCircle(x, y - r * 0.15f, r * 0.85f, GameArt.Hex("#F5C542"));
            }
        }
        return c.ToSprite("CoinPack" + k);
    });

    public static Sprite EpicChest() => Once("epic", () =>
    {
        var c = GameArt.Canvas();
        c.FillCircle(64, 70, 56, GameArt.Hex("#9B4DE0").WithAlpha(0.35f));
        c.FillRoundedRect(14, 40, 100, 34, 14, GameArt.Hex("#B57BEA"));
        c.FillRect(14, 68, 100, 44, GameArt.Hex("#6A2FA8"));
        c.FillRect(14, 68, 100, 6, GameArt.Hex("#F5C542"));
        c.FillRect(22, 40, 8, 72, GameArt.Hex("#F5C542"));
        c.FillRect(98, 40, 8, 72, GameArt.Hex("#F5C542"));
        c.FillPolygon(GameArt.Hex("#F2A8F2"), (64, 56), (74, 70), (64, 84), (54, 70));
        return c.ToSprite("EpicChest");
    });

    public static Sprite Advert() => Once("advert", () =>
    {
        var c = GameArt.Canvas();
        c.FillRoundedRect(8, 24, 112, 80, 14, GameArt.Hex("#27304D"));
        c.FillRoundedRect(14, 30, 100, 68, 10, GameArt.Hex("#3FD3E0"));
        c.FillPolygon(GameArt.Hex("#1B2238"), (52, 46), (84, 64), (52, 82));
        return c.ToSprite("Advert");
    });

    /// <summary>The card's backdrop in rank colour <paramref name="k"/> (0 to 3), shaped like the card.</summary>
    public static Sprite RankCard(int k) => Once("rankcard" + k, () => Plate(110, 154, 8, k, "RankCard"));

    /// <summary>The rank header's strip in rank colour <paramref name="k"/>.</summary>
    public static Sprite RankStrip(int k) => Once("rankstrip" + k, () => Plate(180, 34, 10, k, "RankStrip"));

    private static Sprite Plate(int w, int h, float radius, int k, string name)
    {
        var c = new SpriteCanvas(w, h).Clear(Color.clear);
        c.FillRoundedRect(0, 0, w, h, radius, Ranks[k]);
        return c.ToSprite(name + k);
    }

    /// <summary>The points bar and level badge: 0 counting (blue), 1 upgrade reached (green).</summary>
    public static Sprite Progress(int k) => Once("progress" + k, () =>
    {
        var c = new SpriteCanvas(32, 32).Clear(Color.clear);
        c.FillRoundedRect(0, 0, 32, 32, 8, GameArt.Hex(k == 0 ? "#3D7BE0" : "#4CC26B"));
        return c.ToSprite("Progress" + k);
    });

    /// <summary>A tick for claimed days.</summary>
    public static Sprite Tick() => Once("tick", () =>
    {
        var c = GameArt.Canvas();
        c.FillCircle(64, 64, 52, GameArt.Hex("#4CC26B"));
        c.Line(38, 66, 56, 84, 12, Color.white).Line(56, 84, 92, 44, 12, Color.white);
        return c.ToSprite("Tick");
    });

    private static Sprite Once(string key, Func<Sprite> make)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var sprite)) cache[key] = sprite = make();
            return sprite;
        }
    }
}
