namespace Quillmoor.Game.Resources.Motions;

/// <summary>A fall, or a rise, straight to a fixed height above the ground, ready on arrival.</summary>
public sealed class DropDownResourceBehaviour : ResourceBehaviour
{
    public const float RestHeight = 0.5f;
    public const float FallTime = 0.5f;

    protected override IEnumerator<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect)
    {
        yield return Wait.For(MoveRoutine(position with { Y = RestHeight }, FallTime));
        readyToCollect?.Invoke(true);
        yield return Wait.For(RotateRoutine());
    }
}
