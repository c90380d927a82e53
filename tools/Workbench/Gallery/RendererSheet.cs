/*
 * Lists one scene for each feature of the renderer, nearly all of them built by Stages. The sea
 * and the island get a second to run before they are drawn.
 */
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The renderer's features, one exhibit each: light, shadow, fog, sea, blending, interface, targets.</summary>
internal sealed class RendererSheet : IGallerySheet
{
    public string Name => "renderer";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Light and shadow", scene => Stages.Yard(scene, fog: false));
        yield return new Exhibit("Fog", scene => Stages.Yard(scene, fog: true));
        yield return new Exhibit("Sea and coast", Stages.Coast) { Seconds = 1 };
        yield return new Exhibit("Blending and interface", Stages.Glass);
        yield return new Exhibit("Render texture", Stages.Mirror);
        yield return new Exhibit("Home island", LocationBuilder.Scene(SampleIsland.Location)) { Seconds = 1 };
        yield return new Exhibit("Lowest quality", scene =>
        {
            // Quality is static and not part of the scene, so it is set here, when the scene is
            // built, and not when the exhibits are listed.
            Quality.Multisampling = 0;
            Quality.Shadows = false;
            Stages.Yard(scene, fog: false);
        });
    }
}
