namespace Quillmoor.Framework.Tests.Localization;

/// <summary>Builds text tables in the shipped format: a key, then English to Arabic in the fixed order.</summary>
internal static class Tables
{
    public const string Header = "key,en,ru,de,fr,es,it,pt,ja,zh,ko,hi,ar";

    /// <summary>A row with texts for the languages named, empty elsewhere.</summary>
    public static string Row(string key, string en = "", string ru = "", string de = "", string fr = "",
        string ar = "") => $"{key},{en},{ru},{de},{fr},,,,,,,,{ar}";

    public static string Of(params string[] rows) => Header + "\n" + string.Join("\n", rows) + "\n";
}
