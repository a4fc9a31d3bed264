using System.Diagnostics;
using System.Runtime.InteropServices;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>Starts the desktop's own opener on an address, as one argument and never through a shell.</summary>
public static class DesktopUrlOpener
{
    public static void Open(string url)
    {
        var start = new ProcessStartInfo
        {
            FileName = OpenerProgram(),
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Log.Warning($"No desktop opener for {url}: {e.Message}");
        }
    }

    /// <summary>xdg-open on Linux, open on macOS; on Windows the explorer (the "start" command is a shell built-in).</summary>
    public static string OpenerProgram()
    {
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows)) return "explorer.exe";
        if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX)) return "open";
        return "xdg-open";
    }
}
