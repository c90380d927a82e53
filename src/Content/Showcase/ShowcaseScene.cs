using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Showcase;

/// <summary>
/// The first thing the window shows, once the boot scene has started the framework, until the game's own start
/// comes: the home island, with a button that opens the upgrade offer over it.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>Where the button that opens the popup sits, in canvas units from the lower left.</summary>
    public static readonly Vector2 OpenSpot = new(930, 150);

    /// <summary>A spot that the open offer's panel covers and the island shows through otherwise.</summary>
    public static readonly Vector2 PanelSpot = new(75, 900);

    public static void Register() => Stage.Register(Name, Build);

    private static void Build(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Hud"));
        var open = Kit.Button(canvas, "Upgrades", Kit.At(Vector2.Zero, new Vector2(200), OpenSpot - new Vector2(100)),
            Palette.Title, "+", size: 96);
        canvas.Add(new PopupOpener { OpenButton = open });
    }
}
