namespace Quillmoor.Workbench.Gallery;

/// <summary>Carries a figure and its camera over the ground at a steady velocity, so that what it leaves stays behind.</summary>
internal sealed class Stroll : Component
{
    public required Vector3 Velocity { get; init; }

    protected override void OnFrame() => Transform.Position += Velocity * Clock.Delta;
}
