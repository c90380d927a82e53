namespace Quillmoor.Game.World.Unlocking;

/// <summary>Bobs a floating thing gently up and down about where it was set.</summary>
public sealed class ObjectLevitation : Component
{
    private Vector3 _initialPosition;

    public float Amplitude { get; init; } = 1;

    public float Speed { get; init; } = 1;

    protected override void OnCreate() => _initialPosition = Transform.LocalPosition;

    protected override void OnFrame() =>
        Transform.LocalPosition = _initialPosition + (Vector3.Up * (MathF.Sin(Clock.Time * Speed) * Amplitude));
}
