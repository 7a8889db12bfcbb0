using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Coldbloom.Desktop;

/// <summary>
/// On X11, SDL hears each press and release of a mouse button twice: from the mouse itself and from the pointer that the
/// mouse moves. Mostly the two arrive interleaved, press, press, release, release, and SDL drops the second of each as no
/// change. But a window manager that holds the pointer's buttons until it has seen to focus, as openbox does at every
/// click, lets the mouse's press and release through first and the pointer's after them, and SDL then reports two clicks.
/// So only the mouse's own report of a button is let through: it is the one that comes at once, and the only one a pen has.
/// </summary>
static unsafe partial class X11Buttons
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>The input extension's number on this display, once asked; -1 where it has none.</summary>
    static int inputExtension;

    public static void HearEachButtonOnce()
    {
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetX11EventHook(&Pass, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Pass(nint userdata, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        if (cookie->Type != GenericEvent || cookie->Data is null || cookie->EventType is not (ButtonPress or ButtonRelease)) return true;
        if (inputExtension == 0) inputExtension = QueryExtension(cookie->Display, "XInputExtension", out var major, out _, out _) ? major : -1;
        var device = (DeviceEvent*)cookie->Data;
        return cookie->Extension != inputExtension || device->DeviceId == device->SourceId;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool QueryExtension(nint display, string name, out int major, out int firstEvent, out int firstError);

    /// <summary>The head of an extension's event, whose data the library has fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The head of a device's event: the device that reports it, and the one it came from, which differ for a pointer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
    }
}
