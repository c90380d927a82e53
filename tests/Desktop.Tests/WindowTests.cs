using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Quillmoor.App;
using Quillmoor.Content.Showcase;
using Quillmoor.Engine.Platform;

namespace Quillmoor.Desktop.Tests;

/// <summary>The built game in a real window on a virtual display, driven by real pointer events.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("quillmoor-window-").FullName;

    private string MixPath => _dataDir + ".mix";

    public void Dispose()
    {
        Directory.Delete(_dataDir, recursive: true);
        File.Delete(MixPath);
    }

    [Fact]
    public void Clicks_open_the_popup_also_after_a_pause_and_a_resize_and_SIGTERM_ends_the_run_with_a_save()
    {
        using var display = StartDisplay();
        var soundToFile = new Dictionary<string, string>
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = MixPath,
        };
        using var game = GameProcess.Start(display.Name, soundToFile, ["--data-dir", _dataDir]);
        var window = Xdotool(display, "search", "--sync", "--onlyvisible", "--name", "^Quillmoor$").Trim();
        var geometry = Geometry(display, window);
        Assert.Equal(9f / 16, (float)geometry.Width / geometry.Height, tolerance: 0.01f);
        Assert.True(geometry.Height > VirtualDisplay.Height / 2, $"The window is only {geometry.Height} pixels high.");

        WaitFor(display, ToPixel(geometry, ShowcaseScene.PanelSpot), IsIsland, "the island", game);
        Click(display, ToPixel(geometry, ShowcaseScene.OpenSpot));
        WaitFor(display, ToPixel(geometry, ShowcaseScene.PanelSpot), IsPanel, "the popup's panel", game);

        // Hidden, the game pauses and saves at once; a click brings it back even with no window manager to focus it.
        var preferences = Path.Combine(_dataDir, "preferences.json");
        Xdotool(display, "windowunmap", "--sync", window);
        Tool.Eventually(() => File.Exists(preferences) && SavedOpenings(preferences) == 1, "the save on pausing");
        Xdotool(display, "windowmap", "--sync", window);

        // Made as large as the display, the window puts the button where the old window never reached.
        Xdotool(display, "windowmove", "--sync", window, "0", "0");
        Xdotool(display, "windowsize", "--sync", window, $"{VirtualDisplay.Width}", $"{VirtualDisplay.Height}");
        geometry = Geometry(display, window);
        Xdotool(display, "windowfocus", "--sync", window);
        Xdotool(display, "key", "--window", window, "Escape");
        WaitFor(display, ToPixel(geometry, ShowcaseScene.PanelSpot), IsIsland, "the island again", game);
        Click(display, ToPixel(geometry, ShowcaseScene.OpenSpot));
        WaitFor(display, ToPixel(geometry, ShowcaseScene.PanelSpot), IsPanel, "the panel after the resize", game);

        game.Signal();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Exception", game.Errors);
        Assert.Equal(2, SavedOpenings(preferences));
        Assert.Contains("The run ended.", File.ReadAllText(Path.Combine(_dataDir, "game.log")));
        Assert.InRange(Loudest(MixPath), 0.05f, 1);
    }

    [Theory]
    [InlineData(Signal.Terminate)]
    [InlineData(Signal.Interrupt)]
    public void A_signal_wakes_a_paused_game_and_ends_the_run_cleanly(Signal signal)
    {
        using var display = StartDisplay();
        using var game = GameProcess.Start(display.Name, "--data-dir", _dataDir);
        var window = Xdotool(display, "search", "--sync", "--onlyvisible", "--name", "^Quillmoor$").Trim();
        Xdotool(display, "windowunmap", "--sync", window);
        var log = Path.Combine(_dataDir, "game.log");
        Tool.Eventually(() => File.ReadAllText(log).Contains("Paused."), "the pause");

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.EndsWith("The run ended.\n", File.ReadAllText(log));
        Assert.DoesNotContain("Resumed.", File.ReadAllText(log));
    }

    [Fact]
    public void Escape_closes_the_popup_then_leaves_the_game_with_a_save()
    {
        using var display = StartDisplay();
        using var game = GameProcess.Start(display.Name, "--data-dir", _dataDir);
        var window = Xdotool(display, "search", "--sync", "--onlyvisible", "--name", "^Quillmoor$").Trim();
        var geometry = Geometry(display, window);
        WaitFor(display, ToPixel(geometry, ShowcaseScene.PanelSpot), IsIsland, "the island", game);
        Click(display, ToPixel(geometry, ShowcaseScene.OpenSpot));
        WaitFor(display, ToPixel(geometry, ShowcaseScene.PanelSpot), IsPanel, "the popup's panel", game);

        // The first Escape closes the popup; the second leaves from the island.
        Xdotool(display, "key", "--window", window, "Escape");
        WaitFor(display, ToPixel(geometry, ShowcaseScene.PanelSpot), IsIsland, "the island again", game);
        Xdotool(display, "key", "--window", window, "Escape");

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(1, SavedOpenings(Path.Combine(_dataDir, "preferences.json")));
    }

    [Theory]
    [InlineData(false, "needs a display")]
    [InlineData(true, "OpenGL 3.3")]
    public void With_no_display_or_no_OpenGL_3_3_the_game_says_so_in_one_line_and_fails(bool hasDisplay, string reason)
    {
        using var display = hasDisplay ? StartDisplay() : null;
        var oldDriver = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" };
        using var game = GameProcess.Start(display?.Name, oldDriver, ["--data-dir", _dataDir]);

        Assert.Equal(ExitCodes.NoWindow, game.WaitForExit());
        var lines = game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal([lines.Single(line => line.Contains(reason))], lines);
        Assert.False(File.Exists(Path.Combine(_dataDir, "game.log")));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_and_changes_nothing()
    {
        using var held = Engine.Storage.DataFolder.Open(_dataDir);
        File.WriteAllText(held.PathOf("preferences.json"), "{\"Showcase.Opened\": 4}");
        var error = new StringWriter();

        Assert.Equal(ExitCodes.DataFolder, Program.Run(["--data-dir", _dataDir], TextWriter.Null, error));
        Assert.Contains("Another copy", error.ToString());
        Assert.Equal(["game.lock", "preferences.json"],
            Directory.GetFiles(_dataDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("{\"Showcase.Opened\": 4}", File.ReadAllText(held.PathOf("preferences.json")));
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--data-dir")]
    public void A_wrong_command_line_prints_the_usage_and_fails(string argument)
    {
        var output = new StringWriter();

        var exitCode = Program.Run([argument], output, output);

        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", output.ToString());
        Assert.Contains("--data-dir", output.ToString());
        Assert.Empty(Directory.GetFileSystemEntries(_dataDir));
    }

    /// <summary>The largest sample of a file of raw floats.</summary>
    private static float Loudest(string path)
    {
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path));
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        return loudest;
    }

    private static VirtualDisplay StartDisplay()
    {
        if (!VirtualDisplay.IsAvailable)
        {
            Assert.Skip("Xvfb is not installed; tools/scripts/system-packages installs it.");
        }

        return VirtualDisplay.Start();
    }

    private static int SavedOpenings(string path) =>
        (int)JsonNode.Parse(File.ReadAllText(path))![PopupOpener.OpenedKey]!;

    /// <summary>A canvas point as a display pixel, for a window letterboxed as the game does it.</summary>
    private static (int X, int Y) ToPixel((int Left, int Top, int Width, int Height) window, Vector2 canvas)
    {
        var scale = MathF.Min(window.Width / Screen.CanvasSize.X, window.Height / Screen.CanvasSize.Y);
        var left = window.Left + ((window.Width - (Screen.CanvasSize.X * scale)) / 2);
        var top = window.Top + ((window.Height - (Screen.CanvasSize.Y * scale)) / 2);
        return ((int)(left + (canvas.X * scale)), (int)(top + ((Screen.CanvasSize.Y - canvas.Y) * scale)));
    }

    private static void Click(VirtualDisplay display, (int X, int Y) at) =>
        Xdotool(display, "mousemove", "--sync", $"{at.X}", $"{at.Y}", "click", "1");

    /// <summary>The panel's cream, from its light top to its warmer foot.</summary>
    private static bool IsPanel(int pixel) => Red(pixel) >= 0xF0 && Green(pixel) >= 0xD8 && Blue(pixel) is >= 0xA8 and <= 0xF0;

    /// <summary>
    /// Anything drawn that is not the panel, the black of an empty window, the letterbox or the blue of the splash
    /// before it has faded enough to let clicks through.
    /// </summary>
    private static bool IsIsland(int pixel) =>
        !IsPanel(pixel) && pixel != 0 && pixel != 0x2B2540 && Blue(pixel) < Green(pixel);

    private static int Red(int pixel) => (pixel >> 16) & 0xFF;

    private static int Green(int pixel) => (pixel >> 8) & 0xFF;

    private static int Blue(int pixel) => pixel & 0xFF;

    private static string Xdotool(VirtualDisplay display, params string[] arguments) =>
        Tool.Run("xdotool", arguments, display.Name);

    private static (int Left, int Top, int Width, int Height) Geometry(VirtualDisplay display, string window)
    {
        var shell = Xdotool(display, "getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    private static void WaitFor(
        VirtualDisplay display, (int X, int Y) at, Func<int, bool> shows, string what, GameProcess game)
    {
        Tool.Eventually(() => shows(display.PixelAt(at.X, at.Y)) || game.HasExited,
            $"{what} at {at}, showing #{display.PixelAt(at.X, at.Y):X6}");
        Assert.False(game.HasExited, $"The game ended early:\n{game.Errors}");
    }
}
