using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Core.Layering;

/// <summary>
/// The game's table of physics layers and which of them meet. The layers are defined once for the process; the
/// meetings are set again whenever the engine's state is reset.
/// </summary>
public static class GameLayers
{
    /// <summary>The layer names, in the order they are defined. Some spellings are the game's own and stay.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Default", "Player", "PlayerTrigger", "Resource", "ResourceTrigger", "DefaultTrigger", "Projectile",
        "InreriorObject", "Sand", "SandTrigger",
    ];

    // A bullet ends on any collider that is not a character's body, so it must not meet zones or other bullets.
    private static readonly string[] KeptFromProjectiles =
        ["PlayerTrigger", "ResourceTrigger", "DefaultTrigger", "SandTrigger", "Projectile"];

    static GameLayers()
    {
        // The engine's matrix must be in use before this reset is registered, so that its own reset runs first.
        DefineAll();
        Statics.OnReset(ApplyMatrix);
    }

    /// <summary>Makes sure the layers exist and the matrix is set; calling it again changes nothing.</summary>
    public static void Define() => DefineAll();

    private static void DefineAll()
    {
        foreach (var name in Names)
        {
            Layers.Define(name);
        }

        ApplyMatrix();
    }

    private static void ApplyMatrix()
    {
        var projectile = Layers.IndexOf("Projectile");
        foreach (var name in KeptFromProjectiles)
        {
            PhysicsWorld.SetLayersMeet(projectile, Layers.IndexOf(name), meet: false);
        }
    }
}
