namespace CoreIsles.App;

/// <summary>
/// The development login's credentials, from the developer's environment only
/// (COREISLES_DEV_USER, COREISLES_DEV_PASSWORD); without both the development login is off.
/// </summary>
public static class DevelopmentSettings
{
    public static string? UserName => Read("COREISLES_DEV_USER");

    public static string? Password => Read("COREISLES_DEV_PASSWORD");

    private static string? Read(string name)
    {
        var value = Environment.GetEnvironmentVariable(name);
        return string.IsNullOrEmpty(value) ? null : value;
    }
}
