/*
 * Talks to the X server through Xlib on a connection of its own, apart from the one the game
 * holds. Send opens the display, lets FindTitled walk the window tree from the root, sends the
 * event to the window found and closes the connection on every way out. A true result means that
 * the request was sent, not that the window has closed, so a caller has to wait for that itself.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// Asks a window to close the way a window manager's close button does: a WM_DELETE_WINDOW message of the
/// WM_PROTOCOLS kind, sent to the window itself.
/// </summary>
internal static partial class X11CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    /// <summary>Sends one close request to the top-level window titled <paramref name="title"/>; false when there is none.</summary>
    public static bool Send(string display, string title)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != IntPtr.Zero, $"The display {display} cannot be opened.");
        try
        {
            var window = FindTitled(connection, XDefaultRootWindow(connection), title);
            if (window == 0) return false;
            // Format 32 marks the data as long values, the first of which names the protocol. With
            // onlyIfExists at 0 the server creates an atom it does not know yet. Fields left unset
            // stay zero.
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
                Data0 = (nint)XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            // With an event mask of 0 the server delivers the event to the client that created the
            // window, whatever events that client selected.
            Assert.True(XSendEvent(connection, window, propagate: 0, eventMask: 0, ref message) != 0, "The close request was not sent.");
            // XSendEvent only queues the request in Xlib's buffer; the flush hands it to the
            // server.
            _ = XFlush(connection);
            return true;
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>
    /// Searches depth first and returns 0 for no match. It goes below the root's children because a
    /// window manager may wrap a window in a frame of its own.
    /// </summary>
    private static nuint FindTitled(IntPtr connection, nuint window, string title)
    {
        if (XFetchName(connection, window, out var name) != 0 && name != IntPtr.Zero)
        {
            // The comparison works on a managed copy, so Xlib's string can be freed before the
            // result is used.
            var found = Marshal.PtrToStringUTF8(name) == title;
            _ = XFree(name);
            if (found) return window;
        }
        if (XQueryTree(connection, window, out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                // The list is an array of C longs, as wide as a pointer here, hence the step of
                // IntPtr.Size.
                var child = FindTitled(connection, (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size), title);
                if (child != 0) return child;
            }
            return 0;
        }
        finally
        {
            // Runs after an early return from the loop too. The pointer is null for a window
            // without children.
            if (children != IntPtr.Zero) _ = XFree(children);
        }
    }

    // XClientMessageEvent inside the 24-long XEvent union (LP64 layout).
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        /// <summary>
        /// The gaps are the fields serial (8), send_event (16) and display (24), which are not set
        /// here, and the padding that aligns the data to 8 bytes. The struct has the size of the
        /// whole union because XSendEvent takes a pointer to an XEvent.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nuint Window;
        [FieldOffset(40)] public nuint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint Data0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    /// <summary>
    /// The name comes back as a raw pointer because Xlib owns its allocation and it must go back
    /// through XFree.
    /// </summary>
    [LibraryImport(Library)]
    private static partial int XFetchName(IntPtr display, nuint window, out IntPtr name);

    [LibraryImport(Library)]
    private static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out IntPtr children, out uint count);

    [LibraryImport(Library)]
    private static partial int XSendEvent(IntPtr display, nuint window, int propagate, nint eventMask, ref ClientMessageEvent message);

    [LibraryImport(Library)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(Library)]
    private static partial int XFree(IntPtr data);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
