using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens.Bubbles;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Content.Templates.Production;

/// <summary>
/// What the home island needs for trading and talking: the bubbles' overlay and
/// the wood booth on its spot, facing the beach so that its pad lies on the player's way up.
/// </summary>
public static class LevelProduction
{
    /// <summary>The booth turns its front, and its pad, towards the camera and the beach.</summary>
    public const float BoothYaw = 180;

    /// <summary>Sets the pieces into the scene and gives the wood booth's seller.</summary>
    public static ResourceConverter AddTo(Scene scene)
    {
        BubbleTemplates.AddTo(scene);
        return BoothTemplate.AddTo(scene, HomeIslandSpots.Booth.Position, BoothYaw);
    }
}
