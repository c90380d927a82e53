namespace Quillmoor.Game.World.Camera;

/// <summary>
/// The box of a location that the camera's followed point keeps inside, in x and z. It hands itself to the
/// camera when created; the last one created wins.
/// </summary>
public sealed class CameraBound : Component
{
    /// <summary>The box's size, before the object's scale, centred on the object.</summary>
    public Vector3 Size { get; init; } = new(10, 10, 10);

    public Bounds Bounds
    {
        get
        {
            var half = Vector3.Abs(Size * Transform.WorldScale) / 2;
            return new Bounds(Transform.Position - half, Transform.Position + half);
        }
    }

    protected override void OnCreate()
    {
        if (GameplayCamera.Instance is { } camera)
        {
            camera.CameraBound = this;
        }
    }
}
