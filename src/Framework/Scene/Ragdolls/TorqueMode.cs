namespace PlumoTools;

/// <summary>How a torque changes a body's spin: over a step or at once, and with or without its mass.</summary>
public enum TorqueMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
