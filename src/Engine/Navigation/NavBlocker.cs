namespace Quillmoor.Engine.Navigation;

/// <summary>
/// A box of ground that the grid built by a <see cref="NavGridBuilder"/> never lets anyone walk, whatever surface
/// lies under it. For ground that opens later, use a <see cref="NavObstacle"/> instead.
/// </summary>
public class NavBlocker : Component
{
    private static readonly Registry<NavBlocker> Running = new();

    static NavBlocker() => Statics.OnReset(Running.Clear);

    public static Registry<NavBlocker> All => Running;

    /// <summary>The box's size in x and z, before the object's scale.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    public NavFootprint Footprint =>
        NavFootprint.Box(Transform.Position.XZ, Size * Transform.WorldScale.XZ, Transform.Angles.Y);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
