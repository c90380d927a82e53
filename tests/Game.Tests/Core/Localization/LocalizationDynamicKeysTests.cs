/*
 * Checks that the localization keys come from a registered asset and are then reused.
 */
using Quillmoor.Game.Core.Localization;

namespace Quillmoor.Game.Tests.Core.Localization;

public sealed class LocalizationDynamicKeysTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_keys_are_the_asset_loaded_by_its_name_once()
    {
        var loads = 0;
        Assets.Register("LocalizationDynamicKeys", () =>
        {
            // Counts factory runs, so a second load would show even if it returned equal keys.
            loads++;
            return new LocalizationDynamicKeys { EquipKey = "equip_key", OkKey = "ok_key" };
        });

        var keys = LocalizationDynamicKeys.Instance!;

        Assert.Equal(("equip_key", "ok_key"), (keys.EquipKey, keys.OkKey));
        // Reads Instance a second time, which must not run the factory again.
        Assert.Same(keys, LocalizationDynamicKeys.Instance);
        Assert.Equal(1, loads);
    }
}
