namespace CoreIsles.Game.Backend;

/// <summary>A title-data answer by key.</summary>
public sealed class TitleDataResult
{
    public Dictionary<string, string> Data = new();
}
