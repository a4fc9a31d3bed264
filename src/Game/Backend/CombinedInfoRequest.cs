namespace CoreIsles.Game.Backend;

/// <summary>Combined player info of one player.</summary>
public sealed class CombinedInfoRequest
{
    public string PlayerId = "";
    public InfoRequest InfoRequest = new();
}
