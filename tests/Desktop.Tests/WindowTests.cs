using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Quillmoor.App;

namespace Quillmoor.Desktop.Tests;

/// <summary>The built game in a real window on a virtual display, driven by real pointer events.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Sea = 0x219EE3;
    private const int Grass = 0x8FD653;
    private const int Sand = 0xFBE3A2;

    private readonly string _dataDir = Directory.CreateTempSubdirectory("quillmoor-window-").FullName;

    private string MixPath => _dataDir + ".mix";

    public void Dispose()
    {
        Directory.Delete(_dataDir, recursive: true);
        File.Delete(MixPath);
    }

    [Fact]
    public void Clicks_show_and_sound_also_after_a_pause_and_a_resize_and_SIGTERM_ends_the_run_with_a_save()
    {
        using var display = StartDisplay();
        var soundToFile = new Dictionary<string, string>
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = MixPath,
        };
        using var game = GameProcess.Start(display.Name, soundToFile, ["--data-dir", _dataDir]);
        var window = Xdotool(display, "search", "--sync", "--onlyvisible", "--name", "^Quillmoor$").Trim();
        var (left, top, width, height) = Geometry(display, window);
        Assert.Equal(9f / 16, (float)width / height, tolerance: 0.01f);
        Assert.True(height > VirtualDisplay.Height / 2, $"The window is only {height} pixels high.");

        var centre = (X: left + (width / 2), Y: top + (height / 2));
        WaitForColour(display, centre, Sea, game);
        Xdotool(display, "mousemove", "--sync", "--window", window, "100", "100", "click", "1");
        WaitForColour(display, centre, Grass, game);

        // Hidden, the game pauses and saves at once; a click brings it back even with no window manager to focus it.
        var preferences = Path.Combine(_dataDir, "preferences.json");
        Xdotool(display, "windowunmap", "--sync", window);
        Tool.Eventually(() => File.Exists(preferences) && SavedClicks(preferences) == 1, "the save on pausing");
        Xdotool(display, "windowmap", "--sync", window);

        // Made as large as the display, the window's lower right corner lies where the old window never reached.
        Xdotool(display, "windowmove", "--sync", window, "0", "0");
        Xdotool(display, "windowsize", "--sync", window, $"{VirtualDisplay.Width}", $"{VirtualDisplay.Height}");
        var corner = (X: VirtualDisplay.Width - 20, Y: VirtualDisplay.Height - 30);
        Xdotool(display, "mousemove", "--sync", $"{corner.X}", $"{corner.Y}", "click", "1");
        WaitForColour(display, corner, Sand, game);

        game.Signal();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Exception", game.Errors);
        Assert.Equal(2, SavedClicks(preferences));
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
    public void Escape_on_the_first_screen_leaves_the_game_with_a_save()
    {
        using var display = StartDisplay();
        using var game = GameProcess.Start(display.Name, "--data-dir", _dataDir);
        var window = Xdotool(display, "search", "--sync", "--onlyvisible", "--name", "^Quillmoor$").Trim();
        Xdotool(display, "mousemove", "--sync", "--window", window, "50", "50", "click", "1");
        Xdotool(display, "key", "--window", window, "Escape");

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(1, SavedClicks(Path.Combine(_dataDir, "preferences.json")));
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
        File.WriteAllText(held.PathOf("preferences.json"), "{\"Demo.Clicks\": 4}");
        var error = new StringWriter();

        Assert.Equal(ExitCodes.DataFolder, Program.Run(["--data-dir", _dataDir], TextWriter.Null, error));
        Assert.Contains("Another copy", error.ToString());
        Assert.Equal(["game.lock", "preferences.json"],
            Directory.GetFiles(_dataDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("{\"Demo.Clicks\": 4}", File.ReadAllText(held.PathOf("preferences.json")));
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

    private static int SavedClicks(string path) => (int)JsonNode.Parse(File.ReadAllText(path))!["Demo.Clicks"]!;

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

    private static void WaitForColour(VirtualDisplay display, (int X, int Y) at, int colour, GameProcess game)
    {
        Tool.Eventually(() => Near(display.PixelAt(at.X, at.Y), colour) || game.HasExited,
            $"#{colour:X6} at {at}, showing #{display.PixelAt(at.X, at.Y):X6}");
        Assert.False(game.HasExited, $"The game ended early:\n{game.Errors}");
    }

    private static bool Near(int pixel, int colour)
    {
        const int Tolerance = 2;
        for (var shift = 0; shift < 24; shift += 8)
        {
            if (Math.Abs(((pixel >> shift) & 0xFF) - ((colour >> shift) & 0xFF)) > Tolerance)
            {
                return false;
            }
        }

        return true;
    }
}
