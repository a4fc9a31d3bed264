using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

public sealed partial class InfoManager
{
    /// <summary>A catalog entry's custom data: the maxima of the stat bars; an absent key reads 0.</summary>
    public sealed class JsonData
    {
        public int hit;
        public int cap;
        public int mine;
        public int cost;
        public int dam;
        public int shield;
        public int diff;

        public static JsonData Of(CatalogEntry? entry) => BackendJson.Read<JsonData>(entry?.CustomData);

        /// <summary>The bar maximum of hit points, damage or shield: the entry's value plus 90 × "diff".</summary>
        public int Max(int value) => value + diff * 90;
    }
}
