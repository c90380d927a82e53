namespace PlumoTools.Data;

/// <summary>What a development build switches on: the developer console, and simulated advertisements.</summary>
public sealed class DevelopmentBuildSettings
{
    private bool _enableDevConsole = true;
    private bool _simulateAdsImpressions;

    public bool IsDevConsoleEnabled
    {
        get => _enableDevConsole;
        set => _enableDevConsole = value;
    }

    public bool IsAdsSimulationEnabled
    {
        get => _simulateAdsImpressions;
        set => _simulateAdsImpressions = value;
    }

    public void ResetToDefault()
    {
        _enableDevConsole = true;
        _simulateAdsImpressions = false;
    }
}
