namespace CoreIsles.Game.Backend;

/// <summary>Title data, all keys or the ones named.</summary>
public sealed class TitleDataRequest
{
    public List<string>? Keys;
}
