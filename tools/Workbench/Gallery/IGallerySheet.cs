namespace Quillmoor.Workbench.Gallery;

/// <summary>One contact sheet of <c>./workbench gallery DIR</c>, written as DIR/Name.png. Found by reflection.</summary>
public interface IGallerySheet
{
    string Name { get; }

    IEnumerable<Exhibit> Exhibits();
}
