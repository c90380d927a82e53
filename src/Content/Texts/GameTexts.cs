using System.Text;
using PlumoTools.Localization;

namespace Quillmoor.Content.Texts;

/// <summary>
/// The texts the game ships: a comma-separated table of a key and the twelve languages per row, whose
/// "_enable_lang" row marks the languages offered, and the table of right-to-left characters.
/// </summary>
public static class GameTexts
{
    private const string TableResource = "Texts.csv";
    private const string UnicodeTableResource = "UnicodeTable.bytes";

    /// <summary>Provides the right-to-left table under the name the text reordering asks for.</summary>
    public static void Register() => Assets.Register(UnicodeTable.ResourceName, ReadUnicodeTable);

    public static TextReader OpenTable() => new StreamReader(Open(TableResource), Encoding.UTF8);

    public static KelvoKitCsvLocalizationProvider CreateProvider()
    {
        using var reader = OpenTable();
        return new KelvoKitCsvLocalizationProvider(reader);
    }

    /// <summary>The configuration the game starts localization with: the shipped table, in the device's language.</summary>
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
