namespace PlumoTools;

/// <summary>The preset vibrations. <see cref="Default"/> is <see cref="LightImpact"/>.</summary>
public enum HapticFeedbackType
{
    None = 0,
    SoftLightImpact = 1,
    LightImpact = 2,
    Default = 2,
    MediumImpact = 3,
    HeavyImpact = 4,
    RigidImpact = 5,
    Success = 6,
    Failure = 7,
    Warning = 8,
    Selection = 9,
    SoftNoneImpact = 10,
}
