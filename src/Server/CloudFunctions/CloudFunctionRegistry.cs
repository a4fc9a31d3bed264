/*
 * Maps names to cloud functions, one shared instance each. CreateDefault finds them by reflection,
 * so a new class needs only a public parameterless constructor to be registered.
 */
namespace CoreIsles.Server.CloudFunctions;

/// <summary>The cloud functions by name.</summary>
public sealed class CloudFunctionRegistry
{
    /// <summary>
    /// Ordinal keys are case-sensitive: "upgradetroop" does not find "UpgradeTroop".
    /// </summary>
    private readonly Dictionary<string, ICloudFunction> functions = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => functions.Keys;

    /// <summary>Every <see cref="ICloudFunction"/> of this assembly with a parameterless constructor.</summary>
    public static CloudFunctionRegistry CreateDefault()
    {
        var registry = new CloudFunctionRegistry();
        // Abstract bases such as ChestOpening are skipped; sorting makes the registration order
        // independent of reflection's.
        var types = typeof(CloudFunctionRegistry).Assembly.GetTypes()
            .Where(t => typeof(ICloudFunction).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false }
                && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in types) registry.Add((ICloudFunction)Activator.CreateInstance(type)!);
        return registry;
    }

    public void Add(ICloudFunction function)
    {
        // A duplicate name throws and keeps the first entry, so a clash makes CreateDefault fail.
        if (!functions.TryAdd(function.Name, function))
            throw new InvalidOperationException($"two cloud functions are named {function.Name}");
    }

    /// <summary>
    /// Null when no function has that name.
    /// </summary>
    public ICloudFunction? Find(string name) => functions.GetValueOrDefault(name);
}
