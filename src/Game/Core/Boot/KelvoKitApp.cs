using System.Reflection;
using KelvoKit;

namespace Quillmoor.Game.Core.Boot;

/// <summary>Starts the publisher's kit once the application has loaded, before the boot scene's objects are.</summary>
public static class KelvoKitApp
{
    public const string AppKeyMetadata = "KelvoKitAppKey";

    /// <summary>The key the publisher gave the game, as the build set it.</summary>
    public static string AppKey { get; } = typeof(KelvoKitApp).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(metadata => metadata.Key == AppKeyMetadata)?.Value ?? "";

    /// <summary>Starts the kit with no banner of its own and its canvas above the game's; once is enough.</summary>
    public static void Init()
    {
        if (KelvoKit.KelvoKit.isInitialized)
        {
            return;
        }

        KelvoKit.KelvoKit.init(new KelvoKitAppSettings { AppKey = AppKey }.ToConfig());
    }
}
