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
}
