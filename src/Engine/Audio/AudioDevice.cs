using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using Raylib_cs;

namespace CoreIsles.Engine.Audio;

/// <summary>
/// Raylib's audio device, opened once on the first sound that needs it, and only when a
/// window exists or <see cref="Enabled"/> is set. When it cannot open, every source stays
/// silent and keeps its timing.
/// </summary>
public static class AudioDevice
{
    private static bool tried;

    /// <summary>Allows opening the device without a window (a tool that plays sounds).</summary>
    public static bool Enabled { get; set; }

    public static bool IsReady { get; private set; }

    /// <summary>Counts opens, so clips know when their device copy is stale.</summary>
    internal static int Generation { get; private set; }

    /// <summary>Opens the device if allowed and not tried yet; true when it is ready.</summary>
    public static bool TryOpen()
    {
        if (IsReady) return true;
        if (tried || !(Enabled || RenderPipeline.HasWindow)) return false;
        tried = true;
        try
        {
            Raylib.InitAudioDevice();
            IsReady = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            IsReady = false;
        }
        if (IsReady) Generation++;
        else Log.Warning("Audio device did not open; sounds stay silent");
        return IsReady;
    }

    /// <summary>Closes the device (hosts call it on exit); a later play may open it again.</summary>
    public static void Close()
    {
        if (IsReady) Raylib.CloseAudioDevice();
        IsReady = false;
        tried = false;
    }
}
