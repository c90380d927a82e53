namespace Quillmoor.Engine.Tests.Tweens;

/// <summary>A value to tween, which a test can also kill as a target.</summary>
internal sealed class Box : ILiving
{
    public float Value { get; set; }

    public bool IsAlive { get; set; } = true;
}
