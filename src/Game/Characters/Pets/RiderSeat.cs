namespace Quillmoor.Game.Characters.Pets;

/// <summary>
/// Sits the rider on a riding model while the model is shown: the rider's hips are kept on the seat, so the rider
/// rises and bobs with the pet's back, and the rider is put down on the ground again when the model is hidden.
/// </summary>
public sealed class RiderSeat : Component
{
    /// <summary>The rider's root, moved as a whole.</summary>
    public required Transform Rider { get; init; }

    /// <summary>The rider's part that sits: the hips.</summary>
    public required Transform Hips { get; init; }

    /// <summary>The point on the pet's back that the hips sit on.</summary>
    public required Transform Seat { get; init; }

    protected override void OnEnable() => Sit();

    protected override void OnLateFrame() => Sit();

    protected override void OnDisable()
    {
        if (Rider.Exists())
        {
            Rider.LocalPosition = Vector3.Zero;
        }
    }

    private void Sit() => Rider.Position += Seat.Position - Hips.Position;
}
