using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// A connection to the X display named by DISPLAY, opened before the window: Raylib crashes rather than
/// fails when it cannot open one, and the screen's size bounds the window that can be asked for. Keep it
/// open until the window is: an X server resets when its last client leaves, and refuses clients meanwhile.
/// </summary>
internal sealed partial class X11Display : IDisposable
{
    private const string Library = "libX11.so.6";
    private IntPtr m_display;

    private X11Display(IntPtr display)
    {
        m_display = display;
        var screen = XDefaultScreen(display);
        ScreenWidth = XDisplayWidth(display, screen);
        ScreenHeight = XDisplayHeight(display, screen);
    }

    public int ScreenWidth { get; }
    public int ScreenHeight { get; }

    /// <summary>The open display; throws <see cref="DisplayUnavailableException"/> when it cannot be opened.</summary>
    public static X11Display Open(string name)
    {
        IntPtr display;
        try
        {
            display = XOpenDisplay(name);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new DisplayUnavailableException($"The X library ({Library}) could not be loaded to open the display '{name}': {exception.Message}");
        }
        if (display == IntPtr.Zero)
            throw new DisplayUnavailableException($"The display '{name}' (DISPLAY) cannot be opened: no X server answers there. For a virtual one, run under xvfb-run -a.");
        return new X11Display(display);
    }

    public void Dispose()
    {
        if (m_display == IntPtr.Zero) return;
        _ = XCloseDisplay(m_display);
        m_display = IntPtr.Zero;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(Library)]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
