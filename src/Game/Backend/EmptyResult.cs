namespace CoreIsles.Game.Backend;

/// <summary>The answer of a request that returns nothing.</summary>
public sealed class EmptyResult
{
}
