namespace Corvane;

/// <summary>A pass of the start-up run. Passes go from the highest value down; any value is a layer.</summary>
public enum AppHostLayer
{
    Application = 0,
    CommonServices = 10,
    CommonServiceModules = 20,
    Environment = 50,
    Core = 1000,
    Default = CommonServices,
}
