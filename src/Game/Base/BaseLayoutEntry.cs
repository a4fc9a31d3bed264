namespace CoreIsles.Game.Base;

/// <summary>
/// One placed object of a layout on the ground plane: a building's id and position, or a
/// wall segment's or obstacle's position (Id 0, the text carries none).
/// </summary>
public readonly record struct BaseLayoutEntry(int Id, float X, float Z)
{
    public static BaseLayoutEntry At(float x, float z) => new(0, x, z);
}
