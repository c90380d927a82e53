using Quillmoor.Content.Locations;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;

namespace Quillmoor.Content.Boot;

/// <summary>
/// The home island "Level" until the real one is declared: the sample island with its session and the session's
/// HUD group, so that the whole start runs from the splash to a playable location.
/// </summary>
public static class StandInLevel
{
    public static void Register() => Stage.Register(GameSaveData.LevelName, Build);

    private static void Build(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var canvas = UiCanvas.CreateScreen("Level HUD");
        var group = canvas.AddChild(new SceneObject("Buttons").With(new UiRect().Stretch())).Add(new UiGroup());
        scene.Add(canvas);
        var session = new GameSession { Canvas = canvas.Get<UiCanvas>(), CanvasGroups = [group] };
        scene.Add(new SceneObject(nameof(GameSession)).With(session));
    }
}
