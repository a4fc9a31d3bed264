/*
 * Carries one player's id and info; both start non-null, so absent keys leave empty values.
 */
namespace CoreIsles.Game.Backend;

/// <summary>Combined player info.</summary>
public sealed class CombinedInfoResult
{
    public string PlayerId = "";
    public InfoPayload InfoPayload = new();
}
