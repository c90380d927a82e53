using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Tests;

/// <summary>
/// A display of its own for a test, served by Xvfb on the first free number, whose pixels the test can read
/// straight from the X server.
/// </summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    public const int Width = 720;
    public const int Height = 1280;

    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;
    private const int ClientMessage = 33;

    private readonly Process _server;
    private readonly IntPtr _connection;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
        _connection = XOpenDisplay(name);
        if (_connection == IntPtr.Zero)
        {
            throw new InvalidOperationException($"The display {name} started but does not answer.");
        }
    }

    /// <summary>The display's name, such as ":3", for DISPLAY.</summary>
    public string Name { get; }

    public static bool IsAvailable => Tool.IsInstalled("Xvfb");

    public static VirtualDisplay Start()
    {
        // Xvfb picks the number itself and writes it once it accepts clients.
        var server = Process.Start(new ProcessStartInfo("Xvfb")
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb ended without naming its display.");
        }

        return new VirtualDisplay(server, $":{number.Trim()}");
    }

    /// <summary>The colour of a screen pixel as 0xRRGGBB.</summary>
    public int PixelAt(int x, int y)
    {
        var image = XGetImage(_connection, XDefaultRootWindow(_connection), x, y, width: 1, height: 1, AllPlanes,
            ZPixmap);
        if (image == IntPtr.Zero)
        {
            throw new InvalidOperationException($"The pixel at {x}, {y} could not be read.");
        }

        var pixel = (int)(XGetPixel(image, 0, 0) & 0xFFFFFF);
        XDestroyImage(image);
        return pixel;
    }

    /// <summary>Asks a window to close, as a window manager's close button does.</summary>
    public unsafe void RequestClose(ulong window)
    {
        // An XClientMessageEvent in the 192 bytes of an XEvent: type, serial, send_event, display, window,
        // message_type, format, then five longs of data.
        var message = stackalloc long[24];
        ((int*)message)[0] = ClientMessage;
        message[4] = (long)window;
        message[5] = (long)XInternAtom(_connection, "WM_PROTOCOLS", onlyIfExists: 0);
        ((int*)(message + 6))[0] = 32;
        message[7] = (long)XInternAtom(_connection, "WM_DELETE_WINDOW", onlyIfExists: 0);
        if (XSendEvent(_connection, window, propagate: 0, eventMask: 0, message) == 0)
        {
            throw new InvalidOperationException($"The close request to window {window} could not be sent.");
        }

        XFlush(_connection);
    }

    public void Dispose()
    {
        XCloseDisplay(_connection);
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height,
        ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XGetPixel(IntPtr image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XSendEvent(IntPtr display, ulong window, int propagate, long eventMask,
        long* message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);
}
