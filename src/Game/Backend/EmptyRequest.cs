namespace CoreIsles.Game.Backend;

/// <summary>A request without fields (unlinks, inventory, server time).</summary>
public sealed class EmptyRequest
{
}
