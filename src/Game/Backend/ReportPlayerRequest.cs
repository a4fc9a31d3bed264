/*
 * Carries the reported player's id and a comment, both empty until set.
 */
namespace CoreIsles.Game.Backend;

/// <summary>A player report.</summary>
public sealed class ReportPlayerRequest
{
    public string ReporteeId = "";
    public string Comment = "";
}
