namespace Quillmoor.Game.Core.Layering;

/// <summary>The single-bit mask of each of the game's physics layers; 0 for a missing layer.</summary>
public static class ObjectLayerMask
{
    public static int Default { get; } = Layers.Mask(ObjectLayer.Default);

    public static int Player { get; } = Layers.Mask(ObjectLayer.Player);

    public static int PlayerTrigger { get; } = Layers.Mask(ObjectLayer.PlayerTrigger);

    public static int Resource { get; } = Layers.Mask(ObjectLayer.Resource);

    public static int ResourceTrigger { get; } = Layers.Mask(ObjectLayer.ResourceTrigger);

    public static int DefaultTrigger { get; } = Layers.Mask(ObjectLayer.DefaultTrigger);

    public static int Projectile { get; } = Layers.Mask(ObjectLayer.Projectile);

    /// <summary>What a line-of-sight ray may hit: plain ground and obstacles, and the player.</summary>
    public static int ProjectileTarget { get; } = Default | Player;

    public static int InreriorObject { get; } = Layers.Mask(ObjectLayer.InreriorObject);

    public static int Sand { get; } = Layers.Mask(ObjectLayer.Sand);

    public static int SandTrigger { get; } = Layers.Mask(ObjectLayer.SandTrigger);
}
