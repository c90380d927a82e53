using PlumoTools.Localization;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Workbench.Gallery;

/// <summary>A fresh game behind a screen's exhibit: the shipped settings and texts, and a new save with a roomy bag.</summary>
internal static class GalleryGame
{
    private const int BagRoom = 500;

    /// <param name="settings">Settings in place of the shipped ones, as the remote configuration changes them.</param>
    public static GameSaveData Start(GameSettings? settings = null)
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        if (settings is not null)
        {
            settings.InstallSaveRules();
            Assets.Register(GameSettings.AssetName, () => settings);
        }

        GameTexts.Register();
        _ = GameSettings.Instance;
        GameSaveData.Preload();
        var save = GameSaveData.Instance!;
        save.SetResourcesLimit(ResourceStorageContainer.Placement, BagRoom);
        LocalizationService.Instance.SetConfig(GameTexts.CreateConfig(), configAction: null);
        LocalizationService.Instance.Run();
        return save;
    }
}
