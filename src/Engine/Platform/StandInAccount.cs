namespace CoreIsles.Engine.Platform;

/// <summary>
/// A local identity of a stand-in client: its id and name, the secret it proves itself with
/// to the issuer (never logged or shown), and whether the player stays signed in between starts.
/// </summary>
public sealed class StandInAccount
{
    public StandInAccount(string id, string name, string secret)
    {
        Id = id;
        Name = name;
        Secret = secret;
    }

    public string Id { get; }

    public string Name { get; }

    public string Secret { get; }

    public bool StaysSignedIn { get; set; }

    public override string ToString() => $"{Id} ({Name})";
}
