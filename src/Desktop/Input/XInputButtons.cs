/*
 * Reads left-button edges straight from the X server, so that taps shorter than a frame are kept.
 * Open checks the platform, the extension and its version, asks the root window for raw button
 * events, and only then builds an instance around the open connection. Drain empties that
 * connection's queue into the caller's list without waiting, and Dispose closes it. The structs at
 * the end mirror Xlib's C layouts, because events are read through raw pointers.
 */
using System.Runtime.InteropServices;

namespace Elfling.Desktop.Input;

/// <summary>
/// The mouse button's presses and releases as X11 sends them, through XInput2 raw events on a
/// connection of our own (libXi). Raylib only samples the button once a frame, so a touchpad's
/// tap-to-click, whose press and release arrive together, never reaches it; the raw events keep
/// every edge in order. Raw events come from the whole screen, so a press counts only while the
/// pointer is over the window.
/// </summary>
public sealed unsafe partial class XInputButtons : IButtonSource
{
    private const int GenericEvent = 35;
    private const int XiRawButtonPress = 15;
    private const int XiRawButtonRelease = 16;
    /// <summary>
    /// Selecting the master devices rather than all devices avoids hearing one click twice, from
    /// the physical device and again from its master.
    /// </summary>
    private const int XiAllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly nint _display;
    /// <summary>
    /// The server assigns this number to the extension at run time; Drain compares it to recognise
    /// XInput2's events.
    /// </summary>
    private readonly int _opcode;

    /// <summary>
    /// Takes over the connection: from here on Dispose is what closes it.
    /// </summary>
    private XInputButtons(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>The hook, or null (with the reason) where X11 or XInput2 is missing.</summary>
    public static XInputButtons? Open(out string? whyNot)
    {
        whyNot = null;
        if (!OperatingSystem.IsLinux())
        {
            whyNot = "this system has no X11";
            return null;
        }
        try
        {
            // A null name means the display given by the DISPLAY environment variable.
            nint display = XOpenDisplay(0);
            if (display == 0)
            {
                whyNot = "the X display cannot be opened";
                return null;
            }
            // 2.1 or later: raw events keep coming while the window holds the pointer grab of a press.
            int major = 2, minor = 2;
            // The version goes in as the one wanted and comes back as the one the server supports:
            // 2.0 gives 20 and is refused, 2.2 gives 22 and passes.
            if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0 || major * 10 + minor < 21)
            {
                XCloseDisplay(display);
                whyNot = "the X server lacks XInput2";
                return null;
            }
            byte* bits = stackalloc byte[4];
            // One bit per event type: 15 is bit 7 of byte 1, and 16 is bit 0 of byte 2.
            bits[XiRawButtonPress >> 3] |= 1 << (XiRawButtonPress & 7);
            bits[XiRawButtonRelease >> 3] |= 1 << (XiRawButtonRelease & 7);
            var mask = new XIEventMask { deviceid = XiAllMasterDevices, mask_len = 4, mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            // Xlib buffers requests; flushing sends the selection now, so edges are queued before
            // the first Drain.
            XFlush(display);
            return new XInputButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            whyNot = "libXi (XInput2, Debian package libxi6) is not installed";
            return null;
        }
    }

    public void Drain(List<bool> into)
    {
        // Sampled once, so it applies to every press in this batch. Releases skip the test, so a
        // drag that ends outside the window still lets go.
        bool over = Raylib.IsCursorOnScreen();
        XEvent e;
        // XNextEvent blocks on an empty queue, so it is called only when something is pending.
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, &e);
            XGenericEventCookie* cookie = (XGenericEventCookie*)&e;
            // The order matters: data is fetched only for this extension's events, and when the
            // fetch fails there is nothing to free.
            if (cookie->type != GenericEvent || cookie->extension != _opcode || !XGetEventData(_display, cookie)) continue;
            var raw = (XIRawEvent*)cookie->data;
            if (raw->detail == LeftButton)
            {
                if (cookie->evtype == XiRawButtonPress && over) into.Add(true);
                else if (cookie->evtype == XiRawButtonRelease) into.Add(false);
            }
            // Each successful XGetEventData needs this call; raw points into that data and must
            // not be used afterwards.
            XFreeEventData(_display, cookie);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    /// <summary>
    /// XNextEvent writes a whole XEvent union, 24 C longs or 192 bytes on 64-bit, so the size must
    /// stay although only one field is declared.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XEvent
    {
        public int type;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public uint cookie;
        public void* data;
    }

    /// <summary>
    /// Only the leading fields are declared, which is enough as the struct is read in place and
    /// never allocated here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
        public int flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] private static partial int XFlush(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static partial int XNextEvent(nint display, XEvent* e);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)] private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}
