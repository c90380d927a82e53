using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>What the service falls back on without a real provider: the device's culture and no texts.</summary>
public sealed class LocalizationProviderStub : ILocalizationProvider
{
    public LocalizationProviderStub() => DefaultCulture = CultureInfo.CurrentCulture;

    public CultureInfo DefaultCulture { get; }

    public CultureInfo CurrentCulture => DefaultCulture;

    public IEnumerable<CultureInfo> GetSupportedCultures() => [DefaultCulture];

    public bool TryChangeCurrentCulture(CultureInfo culture) => false;

    public bool HasLocalizedString(string key) => false;

    public LocalizedStringResult? GetLocalizedString(string key) => null;
}
