using System.Text;
using PlumoTools.Localization;
using Quillmoor.Game.Core.Localization;

namespace Quillmoor.Content.Texts;

/// <summary>
/// The texts the game ships: a comma-separated table of a key and the twelve languages per row, whose
/// "_enable_lang" row marks the languages offered, and the table of right-to-left characters.
/// </summary>
public static class GameTexts
{
    private const string TableResource = "Texts.csv";
    private const string UnicodeTableResource = "UnicodeTable.bytes";

    /// <summary>The text keys that screens switch between while they are open.</summary>
    public static LocalizationDynamicKeys DynamicKeys => new()
    {
        MoveToContainerKey = "move_to_container_key",
        MoveToInventroyKey = "move_to_inventory_key",
        EquipKey = "equip_key",
        OkKey = "ok_key",
        NewKey = "new_key",
        InfoKey = "info_key",
        SellItemsKey = "sell_items_key",
        BlackMarketKey = "black_market_key",
    };

    /// <summary>
    /// Provides the right-to-left table under the name the text reordering asks for, and the screens' switching
    /// keys under their asset's name.
    /// </summary>
    public static void Register()
    {
        Assets.Register(UnicodeTable.ResourceName, ReadUnicodeTable);
        Assets.Register(nameof(LocalizationDynamicKeys), () => DynamicKeys);
    }

    public static TextReader OpenTable() => new StreamReader(Open(TableResource), Encoding.UTF8);

    public static KelvoKitCsvLocalizationProvider CreateProvider()
    {
        using var reader = OpenTable();
        return new KelvoKitCsvLocalizationProvider(reader);
    }

    /// <summary>
    /// The configuration the game starts localization with: the shipped table, in the device's language.
    /// </summary>
    public static LocalizationServiceConfigAsset CreateConfig() => new() { LocalizationProvider = CreateProvider() };

    private static byte[] ReadUnicodeTable()
    {
        using var stream = Open(UnicodeTableResource);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Stream Open(string resource) =>
        typeof(GameTexts).Assembly.GetManifestResourceStream(resource)
        ?? throw new InvalidOperationException($"The content was built without {resource}.");
}
