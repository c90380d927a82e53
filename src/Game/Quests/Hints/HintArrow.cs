using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Quests.Hints;

/// <summary>
/// The marker over what the player should go to next. Whoever places one keeps it until they give it back, and
/// keeps at most one.
/// </summary>
public sealed class HintArrow : FactoryProduct
{
    /// <summary>An arrow from the pool at a world position; none when the location has no arrow factory.</summary>
    public static HintArrow? Create(Vector3 position)
    {
        if (HintArrowFactory.Instance is not { } factory)
        {
            return null;
        }

        var arrow = factory.Create();
        arrow.Transform.Position = position;
        return arrow;
    }

    /// <summary>Gives back the arrow held in a field, if any, and clears the field.</summary>
    public static void Return(ref HintArrow? arrow)
    {
        if (arrow is { } held)
        {
            arrow = null;
            if (held.IsAlive)
            {
                held.Destroy();
            }
        }
    }
}
