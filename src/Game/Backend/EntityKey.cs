namespace CoreIsles.Game.Backend;

/// <summary>The backend's key of an entity (a player or a group): its id and, optionally, its type.</summary>
public sealed class EntityKey
{
    public string Id = "";
    public string? Type;
}
