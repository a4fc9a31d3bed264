using System.Runtime.InteropServices;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Hosting;

/// <summary>
/// Mouse button presses and releases as the X server saw them, one by one. The window library
/// keeps only the held state of each button, so a click whose press and release both land
/// between two frames would vanish; the X input extension's raw events keep every edge.
/// Unavailable (and silent) where there is no X display or no input extension.
/// </summary>
internal static unsafe partial class X11RawButtons
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;

    private static IntPtr display;
    private static int opcode;
    private static bool tried;

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public int Extension;
        [FieldOffset(36)] public int EventType;
        [FieldOffset(48)] public IntPtr Data;
    }

    [LibraryImport(X11)] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport(X11)] private static partial IntPtr XDefaultRootWindow(IntPtr display);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(X11)] private static partial int XPending(IntPtr display);
    [LibraryImport(X11)] private static partial int XNextEvent(IntPtr display, Event* e);
    [LibraryImport(X11)] private static partial int XGetEventData(IntPtr display, Event* cookie);
    [LibraryImport(X11)] private static partial void XFreeEventData(IntPtr display, Event* cookie);
    [LibraryImport(X11)] private static partial int XFlush(IntPtr display);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static partial int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);

    /// <summary>Opens a second connection to the display and listens for raw button events.</summary>
    public static bool Open()
    {
        if (tried) return display != IntPtr.Zero;
        tried = true;
        try
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero) return false;
            if (XQueryExtension(d, "XInputExtension", out opcode, out _, out _) == 0) return false;
            int major = 2, minor = 2;
            if (XIQueryVersion(d, ref major, ref minor) != 0) return false;
            var bits = stackalloc byte[4];
            bits[0] = 0;
            bits[1] = 0;
            bits[2] = 0;
            bits[3] = 0;
            bits[RawButtonPress / 8] |= (byte)(1 << (RawButtonPress % 8));
            bits[RawButtonRelease / 8] |= (byte)(1 << (RawButtonRelease % 8));
            // All master devices: every pointer the server merges into the one on screen.
            var mask = new EventMask { DeviceId = 1, MaskLength = 4, Mask = bits };
            XISelectEvents(d, XDefaultRootWindow(d), &mask, 1);
            XFlush(d);
            display = d;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info("raw mouse buttons unavailable: " + e.Message);
            return false;
        }
    }

    /// <summary>Hands each button edge since the last call to <paramref name="edge"/>: X button number and down.</summary>
    public static void Drain(Action<int, bool> edge)
    {
        if (display == IntPtr.Zero) return;
        Event e;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &e);
            if (e.Type != GenericEvent || e.Extension != opcode) continue;
            if (e.EventType is not (RawButtonPress or RawButtonRelease)) continue;
            if (XGetEventData(display, &e) == 0) continue;
            // XIRawEvent: the button number ("detail") sits after the time, device and source ids.
            var button = *(int*)((byte*)e.Data + 56);
            XFreeEventData(display, &e);
            edge(button, e.EventType == RawButtonPress);
        }
    }
}
