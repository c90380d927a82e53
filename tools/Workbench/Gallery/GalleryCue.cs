namespace Quillmoor.Workbench.Gallery;

/// <summary>Acts once the exhibit's scene stands, for what needs the hooks of its objects to have run.</summary>
internal sealed class GalleryCue(Action act) : Component
{
    protected override void OnStart() => act();
}
