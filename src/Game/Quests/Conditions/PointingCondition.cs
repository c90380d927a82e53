using Quillmoor.Game.Quests.Hints;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>A condition with at most one hint arrow over its goal, which goes once the goal is reached.</summary>
public abstract class PointingCondition : IslandTutorialCondition
{
    private HintArrow? _hintArrow;

    /// <summary>The arrow's transform, for kinds whose camera goal is the arrow itself.</summary>
    protected Transform? ArrowTransform => _hintArrow.Exists() ? _hintArrow.Transform : null;

    /// <summary>Places the arrow over a point, unless one stands already or the goal is reached.</summary>
    protected void PointAt(Transform? target) => PointAt(target.Exists() ? target.Position : null);

    protected void PointAt(Vector3? point)
    {
        if (point is { } at && _hintArrow is null && !WasPerformed)
        {
            _hintArrow = HintArrow.Create(at + HintArrowOffset);
        }
    }

    protected void RemoveArrow() => HintArrow.Return(ref _hintArrow);

    /// <summary>Marks the goal reached, taking the arrow away first.</summary>
    protected void Done()
    {
        RemoveArrow();
        CurrentValue = Math.Max(CurrentValue, 1);
    }
}
