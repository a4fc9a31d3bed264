namespace CoreIsles.Game.Base;

/// <summary>A typed section of a layout: its type and its entries in text order.</summary>
public sealed class BaseLayoutSection
{
    public BaseLayoutSection(int type, IEnumerable<BaseLayoutEntry> entries)
    {
        Type = type;
        Entries = entries.ToList();
    }

    public int Type { get; }

    public List<BaseLayoutEntry> Entries { get; }

    /// <summary>Type 1 entries carry a building id; walls and obstacles carry positions only.</summary>
    public bool HasIds => Type == BaseLayout.BuildingsType;
}
