namespace CoreIsles.Engine.Core;

/// <summary>
/// An object template: a factory that builds an object tree. Instantiating runs the factory
/// with wake-up held back, places the copy, then wakes it, so fields the factory sets are in
/// place before any wake.
/// </summary>
public sealed class Template
{
    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }

    public Func<GameObject> Build { get; }

    public override string ToString() => $"template {Name}";
}
