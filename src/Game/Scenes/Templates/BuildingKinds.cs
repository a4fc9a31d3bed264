namespace CoreIsles.Game.Scenes.Templates;

/// <summary>The class and kind of every building id (1..32), as the catalog describes them.</summary>
public static class BuildingKinds
{
    public const int Count = 32;

    private static readonly (string Class, string Kind)[] Table =
    {
        ("0", "Core"), ("A", "Shoot"), ("A", "Shotgun"), ("A", "Missile1"), ("D", "Wall"), ("A", "Missile2"),
        ("B", "Gate"), ("C", "Explode"), ("A", "Mortar"), ("B", "Stationary"), ("C", "Freeze"), ("A", "FlameThrower"),
        ("B", "Spawner"), ("C", "Gravity"), ("A", "Lightning"), ("B", "Moving"), ("C", "AirAttack"), ("A", "Shoot"),
        ("B", "Gate"), ("C", "Lightning"), ("A", "Missile2"), ("B", "Stationary"), ("C", "Magnet"), ("A", "Mortar"),
        ("B", "Spawner"), ("C", "Bomber"), ("A", "FlameThrower"), ("B", "Moving"), ("C", "Rocket"), ("A", "Lightning"),
        ("B", "Gate"), ("C", "Disrupt"),
    };

    /// <summary>Class of id 1..32; "" for any other id.</summary>
    public static string ClassOf(int id) => id >= 1 && id <= Count ? Table[id - 1].Class : "";

    public static string KindOf(int id) => id >= 1 && id <= Count ? Table[id - 1].Kind : "";

    /// <summary>The later, stronger building of a kind gets a heavier look.</summary>
    public static bool IsHeavy(int id) => id > 16;
}
