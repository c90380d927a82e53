using System.Reflection;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Engine.Platform;

/// <summary>
/// What the game asks of the program around it: its name and version, where its files live, haptics and leave
/// to quit; the clipboard is <see cref="Clipboard"/>. The host fills it in after the run begins; headless runs keep
/// the in-memory defaults.
/// </summary>
public static class Application
{
    static Application() => Statics.OnReset(() =>
    {
        DataFolder = "";
        Files = new MemoryFileSystem();
        Haptics = new RecordingHaptics();
        IsQuitRequested = false;
        QuitRequested = null;
    });

    public static string ProductName { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "Quillmoor";

    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "0.0.0";

    /// <summary>Where the player's files live; empty when they live in memory.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The files of <see cref="DataFolder"/>.</summary>
    public static IFileSystem Files { get; set; } = new MemoryFileSystem();

    public static IHaptics Haptics { get; set; } = new RecordingHaptics();

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Raised once when the game asks to quit; the host ends the run after the frame.</summary>
    public static event Action? QuitRequested;

    public static void RequestQuit()
    {
        if (IsQuitRequested)
        {
            return;
        }

        IsQuitRequested = true;
        Log.Guard(QuitRequested);
    }
}
