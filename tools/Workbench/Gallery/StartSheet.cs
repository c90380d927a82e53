using Quillmoor.Content;
using Quillmoor.Content.Boot;

namespace Quillmoor.Workbench.Gallery;

/// <summary>A first launch as the window shows it: the splash, the home island after it, and a change of location.</summary>
internal sealed class StartSheet : IGallerySheet
{
    public string Name => "start";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Behind the splash", Boot) { Seconds = 0.5f };
        yield return new Exhibit("On the home island", Boot) { Seconds = 2.5f };
        yield return new Exhibit("Travelling under the transit shadow", scene =>
        {
            Boot(scene);
            scene.Add(new SceneObject(nameof(Traveller)).With(new Traveller()));
        })
        { Seconds = 2.05f };
    }

    private static void Boot(Scene scene)
    {
        GameContent.Register();
        Stage.Load(BootScene.Name);
    }
}
