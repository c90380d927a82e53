using System.Globalization;
using Corvane;

namespace PlumoTools.Localization;

/// <summary>
/// Turns localization keys into texts of the current culture and tells text views which language settings apply.
/// It is configured while the host is built and started once by the framework; until then every query throws.
/// It keeps the process's current culture, which drives number and date formatting, equal to its own.
/// </summary>
public sealed partial class LocalizationService
{
    public const string ServiceNotReadyMessage = "LocalizationService is not yet ready.";

    private static readonly CultureInfo FallbackCulture = CultureInfo.GetCultureInfo("en-US");
    private static LocalizationService? _instance;

    private ILocalizationServiceConfig? _config;
    private Action<ILocalizationServiceConfig>? _configAction;
    private ILocalizationProvider _provider = new LocalizationProviderStub();
    private CultureInfo? _currentCulture;

    static LocalizationService() => Statics.OnReset(() => _instance = null);

    internal LocalizationService()
    {
    }

    /// <summary>Raised once, when the service has started.</summary>
    public event Action? Ready;

    public event Action? ChangedCurrentCulture;

    public static LocalizationService Instance => _instance ??= new LocalizationService();

    public bool IsReady { get; private set; }

    /// <summary>Whether a real provider serves the texts; without one every key shows itself.</summary>
    public bool IsEnabled { get; private set; }

    public CultureInfo? DefaultCulture { get; private set; }

    public ILanguageSettings? DefaultLanguageSettings { get; private set; }

    public ILanguageSettings? CurrentLanguageSettings { get; private set; }

    public CultureInfo CurrentCulture
    {
        get
        {
            if (_currentCulture is null)
            {
                _currentCulture = CultureInfo.CurrentCulture;
            }
            else if (!CultureInfo.CurrentCulture.Equals(_currentCulture))
            {
                ApplyToProcess(_currentCulture);
            }

            return _currentCulture;
        }
    }

    public string? DefaultCultureName => DefaultCulture?.Name;

    public string? CurrentCultureName => CurrentCulture.Name;

    /// <summary>Keeps a configuration and an action to run on it when the service starts.</summary>
    public void SetConfig(ILocalizationServiceConfig? config, Action<ILocalizationServiceConfig>? configAction)
    {
        _config = config;
        _configAction = configAction;
    }

    /// <summary>Starts the service with the providers bound in a host's container.</summary>
    public void Run(IAppHost host) => Run(host.ServiceContainer as IServiceProvider);

    /// <summary>Starts the service: picks the provider and the culture, then raises <see cref="Ready"/>.</summary>
    /// <param name="services">The host's services, asked for a provider when the configuration names none.</param>
    public void Run(IServiceProvider? services = null)
    {
        ILocalizationProvider? provider = null;
        if (_config is { } config)
        {
            _configAction?.Invoke(config);
            _configAction = null;
            provider = config.LocalizationProvider
                ?? services?.GetService(typeof(ILocalizationProvider)) as ILocalizationProvider;
        }

        var isEnabled = provider is not null;
        _provider = provider ?? new LocalizationProviderStub();

        DefaultCulture = _provider.DefaultCulture ?? FallbackCulture;
        DefaultLanguageSettings = FindLanguageSettings(DefaultCulture);

        var wanted = _config?.CurrentCulture ?? CultureInfo.CurrentCulture;
        if (!wanted.Equals(_provider.CurrentCulture) && !_provider.TryChangeCurrentCulture(wanted))
        {
            wanted = _provider.CurrentCulture;
        }

        SetCulture(wanted);
        CurrentLanguageSettings = FindLanguageSettings(wanted);

        IsEnabled = isEnabled;
        IsReady = true;
        Ready?.Invoke();
    }

    public bool SetCurrentCulture(string name) => SetCurrentCulture(CultureInfo.GetCultureInfo(name));

    public bool SetCurrentCulture(CultureInfo culture)
    {
        ThrowIfNotReady();
        if (culture.Equals(CurrentCulture))
        {
            return true;
        }

        if (!_provider.TryChangeCurrentCulture(culture))
        {
            return false;
        }

        SetCulture(culture);
        CurrentLanguageSettings = GetLanguageSettings(culture);
        ChangedCurrentCulture?.Invoke();
        return true;
    }

    private void SetCulture(CultureInfo culture)
    {
        _currentCulture = culture;
        ApplyToProcess(culture);
    }

    // A culture set inside an async method is lost when it returns, so the frame loop sets it again.
    private static void ApplyToProcess(CultureInfo culture)
    {
        CultureInfo.CurrentCulture = culture;
        MainThread.Post(() =>
        {
            if (_instance?._currentCulture is { } current && current.Equals(culture))
            {
                CultureInfo.CurrentCulture = culture;
            }
        });
    }

    private void ThrowIfNotReady()
    {
        if (!IsReady)
        {
            throw new InvalidOperationException(ServiceNotReadyMessage);
        }
    }
}
