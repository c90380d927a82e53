namespace PlumoTools;

/// <summary>Turns its object steadily on real time, so it spins while the game is paused.</summary>
public sealed class LoadingSpinner : Component
{
    public float DegreesPerSecond { get; init; } = -300;

    protected override void OnFrame()
    {
        var angles = Transform.LocalAngles;
        Transform.LocalAngles = angles with { Z = (angles.Z + DegreesPerSecond * Clock.RealDelta) % 360 };
    }
}
