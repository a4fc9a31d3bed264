namespace CoreIsles.Game.Backend;

/// <summary>A catalog answer, in catalog order.</summary>
public sealed class CatalogResult
{
    public List<CatalogEntry> Catalog = new();
}
