namespace CoreIsles.Game.Backend;

/// <summary>One catalog by version.</summary>
public sealed class CatalogRequest
{
    public string CatalogVersion = "";
}
