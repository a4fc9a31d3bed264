namespace CoreIsles.Game.Base;

/// <summary>
/// The stored form of one base: the island index, the core's position and typed sections of
/// buildings, wall segments, grass and brick obstacles. Pure data; the loader and the
/// layout editor build and place the objects.
/// </summary>
public sealed partial class BaseLayout
{
    public const int BuildingsType = 1;
    public const int WallsType = 2;
    public const int GrassType = 3;
    public const int BrickType = 4;

    /// <summary>0-based island index; the island item's id is one more.</summary>
    public int BaseIndex { get; set; }

    public float CoreX { get; set; }

    public float CoreZ { get; set; }

    /// <summary>The typed sections in text order (a text from elsewhere may repeat a type).</summary>
    public List<BaseLayoutSection> Sections { get; } = new();

    public int IslandItemId => BaseIndex + 1;

    /// <summary>
    /// A layout as the editor saves it: one section per non-empty list, in type order.
    /// </summary>
    public static BaseLayout FromLists(int baseIndex, float coreX, float coreZ,
        IEnumerable<BaseLayoutEntry> buildings, IEnumerable<BaseLayoutEntry> walls,
        IEnumerable<BaseLayoutEntry> grassWalls, IEnumerable<BaseLayoutEntry> brickWalls)
    {
        var layout = new BaseLayout { BaseIndex = baseIndex, CoreX = coreX, CoreZ = coreZ };
        layout.AddSection(BuildingsType, buildings);
        layout.AddSection(WallsType, walls);
        layout.AddSection(GrassType, grassWalls);
        layout.AddSection(BrickType, brickWalls);
        return layout;
    }

    /// <summary>Every entry of every section of that type, in text order.</summary>
    public IEnumerable<BaseLayoutEntry> EntriesOf(int type) =>
        Sections.Where(s => s.Type == type).SelectMany(s => s.Entries);

    /// <summary>The entries of the first section of that type only (the home build skips repeats).</summary>
    public IReadOnlyList<BaseLayoutEntry> FirstSectionOf(int type) =>
        Sections.FirstOrDefault(s => s.Type == type)?.Entries ?? (IReadOnlyList<BaseLayoutEntry>)Array.Empty<BaseLayoutEntry>();

    public bool HasSection(int type) => Sections.Any(s => s.Type == type);

    public IEnumerable<BaseLayoutEntry> Buildings => EntriesOf(BuildingsType);

    public IEnumerable<BaseLayoutEntry> Walls => EntriesOf(WallsType);

    public IEnumerable<BaseLayoutEntry> GrassWalls => EntriesOf(GrassType);

    public IEnumerable<BaseLayoutEntry> BrickWalls => EntriesOf(BrickType);

    /// <summary>Adds a section of that type unless it would be empty (an empty section is never written).</summary>
    public void AddSection(int type, IEnumerable<BaseLayoutEntry> entries)
    {
        var section = new BaseLayoutSection(type, entries);
        if (section.Entries.Count > 0) Sections.Add(section);
    }

    public override string ToString() => Write();
}
