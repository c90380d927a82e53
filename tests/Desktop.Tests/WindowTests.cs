using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Quillmoor.App;
using Quillmoor.Engine.Platform;

namespace Quillmoor.Desktop.Tests;

/// <summary>The built game in a real window on a virtual display, driven by real pointer events.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("quillmoor-window-").FullName;

    private const string SaveKey = "GameSaveData";

    /// <summary>The money that the shipped settings grant on the first launch.</summary>
    private const int StartingMoney = 150;

    /// <summary>A spot where the island or the sea shows, once the splash has gone.</summary>
    private static readonly Vector2 IslandSpot = new(75, 900);

    /// <summary>The middle of the canvas, where a popup's panel stands.</summary>
    private static readonly Vector2 PanelSpot = new(540, 960);

    // The splash, the chat's four lines and its fade, with room for a slow machine.
    private const int ChatSeconds = 40;

    private static readonly DateTime LongAgo = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void The_splash_gives_way_to_the_island_and_pausing_SIGTERM_and_closing_each_save_for_the_next_launch()
    {
        using var display = StartDisplay();
        using (var game = GameProcess.Start(display.Name, "--data-dir", _dataDir))
        {
            var window = FindWindow(display);
            var geometry = Geometry(display, window);
            Assert.Equal(9f / 16, (float)geometry.Width / geometry.Height, tolerance: 0.01f);
            Assert.True(geometry.Height > VirtualDisplay.Height / 2, $"The window is {geometry.Height} pixels high.");
            PassOpeningChat(display, geometry, game);
            WaitFor(display, ToPixel(geometry, IslandSpot), IsIsland, "the island", game);

            // Hidden, the game pauses and saves at once; a click brings it back even with no window manager.
            Xdotool(display, "windowunmap", "--sync", window);
            Tool.Eventually(() => SavedMoney() == StartingMoney, "the save on pausing");
            var pausedAt = SavedAt();
            Xdotool(display, "windowmap", "--sync", window);
            Click(display, ToPixel(geometry, IslandSpot));
            var log = Path.Combine(_dataDir, "game.log");
            Tool.Eventually(() => File.ReadAllText(log).Contains("Resumed."), "the resume");

            game.Signal();
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain("Exception", game.Errors);
            Assert.True(SavedAt() > pausedAt, "SIGTERM ended the run without a save.");
        }

        // What the next launch finds is what it plays with, and what it writes back.
        Assert.False((bool)Save()["_isFirstLaunch"]!);
        var save = Save();
        save["_currencies"] = new JsonArray(777);
        save["_islandOfflineTime"] = LongAgo;
        StoreSave(save);
        using (var game = GameProcess.Start(display.Name, "--data-dir", _dataDir))
        {
            var window = FindWindow(display);
            WaitFor(display, ToPixel(Geometry(display, window), IslandSpot), IsIsland, "the island", game);

            display.RequestClose(ulong.Parse(window, CultureInfo.InvariantCulture));
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain("Exception", game.Errors);
        }

        Assert.Equal(777, SavedMoney());
        Assert.True(SavedAt() > LongAgo, "Closing the window ended the run without a save.");
        Assert.Contains("The run ended.", File.ReadAllText(Path.Combine(_dataDir, "game.log")));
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
        Tool.Eventually(() => File.Exists(log) && File.ReadAllText(log).Contains("Paused."), "the pause");

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.EndsWith("The run ended.\n", File.ReadAllText(log));
        Assert.DoesNotContain("Resumed.", File.ReadAllText(log));
    }

    [Fact]
    public void Escape_on_the_island_opens_the_settings_and_closes_them_again()
    {
        using var display = StartDisplay();
        using var game = GameProcess.Start(display.Name, "--data-dir", _dataDir);
        var window = FindWindow(display);
        var geometry = Geometry(display, window);
        PassOpeningChat(display, geometry, game);
        WaitFor(display, ToPixel(geometry, IslandSpot), IsIsland, "the island", game);

        // On a slow machine the opening chat can still wait on a line, or fade out, after the island shows clear,
        // and it takes no keys: as a player would, tap it on and press again until the settings show (a popup
        // growing in ignores an extra press).
        var panel = ToPixel(geometry, PanelSpot);
        var middle = ToPixel(geometry, Screen.CanvasSize / 2);
        var pressed = Stopwatch.StartNew();
        Xdotool(display, "key", "--window", window, "Escape");
        Tool.Eventually(() =>
        {
            if (!IsPanel(display.PixelAt(panel.X, panel.Y)) && pressed.Elapsed > TimeSpan.FromSeconds(4))
            {
                Xdotool(display, "mousemove", $"{middle.X}", $"{middle.Y}", "click", "1");
                Thread.Sleep(TimeSpan.FromSeconds(2));
                Xdotool(display, "key", "--window", window, "Escape");
                pressed.Restart();
            }

            return IsPanel(display.PixelAt(panel.X, panel.Y)) || game.HasExited;
        }, "the settings");
        Assert.False(game.HasExited, $"The game ended early:\n{game.Errors}");

        // A popup ignores Escape while it grows in; a player sees it stand first.
        var shownSince = Stopwatch.StartNew();
        Tool.Eventually(() => shownSince.Elapsed > TimeSpan.FromSeconds(2), "the settings to stand");
        Xdotool(display, "key", "--window", window, "Escape");
        WaitFor(display, ToPixel(geometry, PanelSpot), pixel => !IsPanel(pixel), "the island again", game);

        display.RequestClose(ulong.Parse(window, CultureInfo.InvariantCulture));
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(StartingMoney, SavedMoney());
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
        File.WriteAllText(held.PathOf("preferences.json"), "{\"GameSaveData\": \"{}\"}");
        var error = new StringWriter();

        Assert.Equal(ExitCodes.DataFolder, Program.Run(["--data-dir", _dataDir], TextWriter.Null, error));
        Assert.Contains("Another copy", error.ToString());
        Assert.Equal(["game.lock", "preferences.json"],
            Directory.GetFiles(_dataDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("{\"GameSaveData\": \"{}\"}", File.ReadAllText(held.PathOf("preferences.json")));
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

    private static VirtualDisplay StartDisplay()
    {
        if (!VirtualDisplay.IsAvailable)
        {
            Assert.Skip("Xvfb is not installed; tools/scripts/system-packages installs it.");
        }

        return VirtualDisplay.Start();
    }

    private static string FindWindow(VirtualDisplay display) =>
        Xdotool(display, "search", "--sync", "--onlyvisible", "--name", "^Quillmoor$").Trim();

    private string PreferencesPath => Path.Combine(_dataDir, "preferences.json");

    /// <summary>The save document, which the preferences hold as JSON text under its key.</summary>
    private JsonObject Save() =>
        JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(PreferencesPath))![SaveKey]!)!.AsObject();

    private void StoreSave(JsonObject save)
    {
        var preferences = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject();
        preferences[SaveKey] = save.ToJsonString();
        File.WriteAllText(PreferencesPath, preferences.ToJsonString());
    }

    /// <summary>When the save was written, as the document stamps it.</summary>
    private DateTime SavedAt() => (DateTime)Save()["_islandOfflineTime"]!;

    /// <summary>The saved money; -1 while nothing is saved.</summary>
    private int SavedMoney() =>
        File.Exists(PreferencesPath) && JsonNode.Parse(File.ReadAllText(PreferencesPath))![SaveKey] is not null
            ? (int)Save()["_currencies"]![0]!
            : -1;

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

    /// <summary>
    /// Anything drawn that is not the black of an empty window, the letterbox or the blue of the splash before it
    /// has faded enough to let clicks through.
    /// </summary>
    private static bool IsIsland(int pixel) => pixel != 0 && pixel != 0x2B2540 && Blue(pixel) < Green(pixel);

    /// <summary>The island as drawn with nothing over it: the chat dims it to dark greys, as the splash is.</summary>
    private static bool IsClear(int pixel) => IsIsland(pixel) && Green(pixel) >= 0x80;

    /// <summary>The cream and white of a popup's panel, which neither grass, sand nor sea comes near.</summary>
    private static bool IsPanel(int pixel) => Red(pixel) >= 0xF0 && Green(pixel) >= 0xE0 && Blue(pixel) >= 0xC0;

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

    /// <summary>
    /// A new game opens with a chat over a dimmed island, which moves on a click at a time: clicks the middle of the
    /// window, as a player would, until the island shows clear.
    /// </summary>
    private static void PassOpeningChat(
        VirtualDisplay display, (int Left, int Top, int Width, int Height) window, GameProcess game)
    {
        var island = ToPixel(window, IslandSpot);
        var middle = ToPixel(window, Screen.CanvasSize / 2);
        var clicks = Stopwatch.StartNew();
        while (!IsClear(display.PixelAt(island.X, island.Y)) && !game.HasExited
            && clicks.Elapsed < TimeSpan.FromSeconds(ChatSeconds))
        {
            // Without waiting for the pointer to move: it stays on the same spot from the second click on.
            Xdotool(display, "mousemove", $"{middle.X}", $"{middle.Y}", "click", "1");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        // The island shows clear while the chat still fades out, and the chat takes no keys until it has gone.
        Thread.Sleep(TimeSpan.FromSeconds(2));
    }

    private static void WaitFor(
        VirtualDisplay display, (int X, int Y) at, Func<int, bool> shows, string what, GameProcess game)
    {
        Tool.Eventually(() => shows(display.PixelAt(at.X, at.Y)) || game.HasExited,
            $"{what} at {at}, showing #{display.PixelAt(at.X, at.Y):X6}");
        Assert.False(game.HasExited, $"The game ended early:\n{game.Errors}");
    }
}
