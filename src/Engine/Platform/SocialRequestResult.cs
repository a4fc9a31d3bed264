namespace CoreIsles.Engine.Platform;

/// <summary>The answer to a share, an invitation or a picture request; a picture comes as 4 bytes (RGBA) per pixel, rows from the top.</summary>
public sealed record SocialRequestResult(bool Cancelled, string Error, string Id = "", int Width = 0, int Height = 0, byte[]? Rgba = null)
{
    public bool IsValid => !Cancelled && Error.Length == 0;
}
