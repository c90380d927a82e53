using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Tests.Settings;

/// <summary>A headless run whose save document reads a settings asset that each test fills as it needs.</summary>
public abstract class SettingsRun : IDisposable
{
    protected SettingsRun()
    {
        Host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
    }

    protected HeadlessHost Host { get; }

    protected static GameSaveData Save => GameSaveData.Instance!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the settings the loaded asset and the rules of the save.</summary>
    protected static GameSettings Use(GameSettings settings)
    {
        Assets.Register(GameSettings.AssetName, () => settings);
        settings.InstallSaveRules();
        return settings;
    }
}
