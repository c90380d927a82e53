namespace Quillmoor.Game.Core.Triggers;

/// <summary>Sits on the object of a ball-shaped trigger of unit diameter, and sizes it by its scale.</summary>
public sealed class TriggerBound : Component
{
    public void SetRadius(float radius) => Transform.LocalScale = new Vector3(2 * radius);
}
