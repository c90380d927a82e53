namespace PlumoTools.Ui.Components;

/// <summary>Turns its object about its own forward axis by so many degrees every frame.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a frame, so the speed follows the frame rate.</summary>
    public float Speed { get; init; } = -0.1f;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Speed * Maths.ToRadians);
}
