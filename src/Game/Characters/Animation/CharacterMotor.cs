namespace Quillmoor.Game.Characters.Animation;

/// <summary>Moves and turns a body's object directly, for characters that walk without the navigation grid.</summary>
public sealed class CharacterMotor : Component
{
    public void Move(Vector3 offset) => Transform.Position += offset;

    public void Rotate(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Facing(direction);
        }
    }
}
