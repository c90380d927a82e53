/*
 * Reads the physics layer indices once, in the static constructor, and keeps them in get-only
 * properties, so later reads need no name lookup. ObjectLayerMask builds its bit masks from these
 * values.
 */
namespace Quillmoor.Game.Core.Layering;

/// <summary>The indices of the game's physics layers, looked up by name at first use; -1 for a missing one.</summary>
public static class ObjectLayer
{
    static ObjectLayer()
    {
        // The layers must be defined before the lookups below. An index read too early would be -1
        // and, with no setter to correct it, would stay so for the life of the process.
        GameLayers.Define();
        Default = Layers.IndexOf("Default");
        Player = Layers.IndexOf("Player");
        PlayerTrigger = Layers.IndexOf("PlayerTrigger");
        Resource = Layers.IndexOf("Resource");
        ResourceTrigger = Layers.IndexOf("ResourceTrigger");
        DefaultTrigger = Layers.IndexOf("DefaultTrigger");
        Projectile = Layers.IndexOf("Projectile");
        InreriorObject = Layers.IndexOf("InreriorObject");
        Sand = Layers.IndexOf("Sand");
        SandTrigger = Layers.IndexOf("SandTrigger");
    }

    public static int Default { get; }

    public static int Player { get; }

    public static int PlayerTrigger { get; }

    public static int Resource { get; }

    public static int ResourceTrigger { get; }

    public static int DefaultTrigger { get; }

    public static int Projectile { get; }

    public static int InreriorObject { get; }

    public static int Sand { get; }

    public static int SandTrigger { get; }
}
