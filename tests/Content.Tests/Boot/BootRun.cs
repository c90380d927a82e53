using PlumoTools.Ui.Screens;
using Quillmoor.Content.Boot;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Content.Tests.Boot;

/// <summary>
/// The game started headless from its boot scene over a data folder in memory, as the window starts it, and
/// launched again from what the last run left on that disk.
/// </summary>
public sealed class BootRun : IDisposable
{
    public const string SaveKey = "GameSaveData";

    public BootRun(MemoryFileSystem? disk = null)
    {
        Disk = disk ?? new MemoryFileSystem();
        Host = new HeadlessHost();
        Open();
    }

    public MemoryFileSystem Disk { get; }

    public HeadlessHost Host { get; private set; }

    public static GameManager Manager => GameManager.Instance!;

    public static bool IsLevelLoaded => Manager.LevelLoader is { IsLoaded: true, CurrentSession: not null };

    /// <summary>Puts a file into the data folder before the next launch.</summary>
    public void Write(string fileName, string text) =>
        Disk.Write(fileName, System.Text.Encoding.UTF8.GetBytes(text));

    public string Read(string fileName) => System.Text.Encoding.UTF8.GetString(Disk.Read(fileName));

    /// <summary>Loads the boot scene and runs until a location is loaded with its session.</summary>
    public void Boot()
    {
        Stage.Load(BootScene.Name);
        Host.RunUntil(() => GameManager.Instance?.LevelLoader is { IsLoaded: true });
    }

    /// <summary>Reads the opening chat of a new game to its end, a tap a line, so that the island takes input.</summary>
    public void PassOpeningChat()
    {
        Host.RunUntil(() => UIScreenLayout.FindScreen<StartSomnarScreen>() is { LinesShown: > 0 });
        while (UIScreenLayout.FindScreen<StartSomnarScreen>() is { } chat)
        {
            var lines = chat.LinesShown;
            chat.Next();
            Host.RunUntil(() => UIScreenLayout.FindScreen<StartSomnarScreen>() is null || chat.LinesShown > lines);
        }
    }

    /// <summary>Taps the middle of an interface object, as laid out now, and runs that frame.</summary>
    public void Tap(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        var pixel = Screen.ToPixel(new Vector2(centre.X, centre.Y));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    /// <summary>Ends the run as closing the window does, then writes the preferences as the desktop does.</summary>
    public void Quit()
    {
        Lifecycle.End();
        Preferences.Save();
    }

    /// <summary>Quits and starts the next launch at the same moment over the same disk.</summary>
    public void Relaunch()
    {
        var now = Host.Time.Now;
        Quit();
        Host.Dispose();
        Host = new HeadlessHost();
        Host.Time.Now = now;
        Open();
    }

    public void Dispose() => Host.Dispose();

    private void Open()
    {
        Application.Files = Disk;
        Application.DataFolder = "";
        Preferences.Open(Disk, folder: "");
        GameContent.Register();
    }
}
