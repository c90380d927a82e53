namespace Quillmoor.Engine.Ui;

/// <summary>
/// What an element asks of a layout along one axis: the least room, the room it prefers, and its share of any spare
/// room.
/// </summary>
public record struct LayoutSizes(float Min, float Preferred, float Flexible)
{
    /// <summary>The larger of each measure, as several sources on one object combine.</summary>
    public readonly LayoutSizes Max(LayoutSizes other) =>
        new(MathF.Max(Min, other.Min), MathF.Max(Preferred, other.Preferred), MathF.Max(Flexible, other.Flexible));
}
