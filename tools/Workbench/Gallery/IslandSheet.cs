using Quillmoor.Content.Locations;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The home island, dressed, through the game's camera on the hero, to stand beside the look's picture.</summary>
internal sealed class IslandSheet : IGallerySheet
{
    public string Name => "island";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Home island", LocationBuilder.Scene(SampleIsland.Location)) { Seconds = 1 };
    }
}
