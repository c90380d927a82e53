using PlumoTools.Localization;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Texts;
using Quillmoor.Game.Core.Localization;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Content.Checks;

/// <summary>
/// Reads all content and reports what does not hold together: text keys without a text in every offered language,
/// references to ids that nothing describes, names of models and assets that nothing provides, repeated ids that
/// key the save, prices that nothing can pay, and rounds of trades that make something from nothing.
/// </summary>
public sealed partial class ContentCheck
{
    private readonly List<ContentFinding> _findings = [];

    public ContentCheck(
        GameSettings settings,
        KelvoKitCsvLocalizationProvider texts,
        LocalizationDynamicKeys dynamicKeys,
        IReadOnlyList<Location> locations)
    {
        Settings = settings;
        Texts = texts;
        DynamicKeys = dynamicKeys;
        Locations = locations;
    }

    public GameSettings Settings { get; }

    public KelvoKitCsvLocalizationProvider Texts { get; }

    public LocalizationDynamicKeys DynamicKeys { get; }

    public IReadOnlyList<Location> Locations { get; }

    /// <summary>The check of what the game ships. It registers the game's content to see what it provides.</summary>
    public static ContentCheck Shipped()
    {
        GameContent.Register();
        return new ContentCheck(
            ShippedSettings.Build(), GameTexts.CreateProvider(), GameTexts.DynamicKeys, [SampleIsland.Location]);
    }

    /// <summary>Every finding, in the order of the areas checked; empty when the content holds together.</summary>
    public IReadOnlyList<ContentFinding> Run()
    {
        _findings.Clear();
        CheckTexts();
        CheckReferences();
        CheckUniqueIds();
        CheckAssets();
        CheckPrices();
        CheckTrades();
        return [.. _findings];
    }

    private void Report(string area, string message) => _findings.Add(new ContentFinding(area, message));
}
