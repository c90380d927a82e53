using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Core.Vfx;

/// <summary>
/// A pooled one-shot effect. Its particles and sounds start as its object is switched on, and it goes back to the
/// pool by itself once its life time has passed.
/// </summary>
public class CustomVfx : TypedFactoryProduct<CustomVfxType>
{
    public const float DefaultLifeTime = 3;

    /// <summary>Seconds of game time from its start to its return.</summary>
    public float LifeTime { get; init; } = DefaultLifeTime;

    /// <summary>
    /// Starts an effect at a world position, under the effect factory's object. Null, with an error logged, when
    /// the loaded scenes hold no effect factory or it has no template of that type.
    /// </summary>
    public static CustomVfx? Create(CustomVfxType type, Vector3 position)
    {
        if (CustomVfxFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(CustomVfxFactory)} is loaded to play {type}");
            return null;
        }

        var effect = factory.Create(type);
        effect?.Initialize(position);
        return effect;
    }

    private void Initialize(Vector3 position)
    {
        Transform.Position = position;
        DestroyWithDelay(LifeTime);
    }
}
