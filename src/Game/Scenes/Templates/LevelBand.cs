using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>The level colours: grey 1-3, green 4-6, blue 7-8, purple 9, gold 10 and above.</summary>
public static class LevelBand
{
    public static readonly Color Grey = Prim.Hex("#9AA3B8");
    public static readonly Color Green = Prim.Hex("#4CC26B");
    public static readonly Color Blue = Prim.Hex("#3F7FE0");
    public static readonly Color Purple = Prim.Hex("#9B59D9");
    public static readonly Color Gold = Prim.Hex("#F5C542");

    public static Color Of(int level) => level switch
    {
        <= 3 => Grey,
        <= 6 => Green,
        <= 8 => Blue,
        9 => Purple,
        _ => Gold,
    };

    /// <summary>Height factor of a building's body: grows by a tenth per level.</summary>
    public static float Height(int level) => 1f + 0.1f * (Math.Clamp(level, 1, 10) - 1);
}
