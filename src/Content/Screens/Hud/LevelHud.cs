using Quillmoor.Content.Art.Sounds.Music;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>
/// What every location adds for its run: the session with the location's own HUD canvas, which shows while the run
/// is under way and holds the bag and hero cards, and the location's music and ambience.
/// </summary>
public static class LevelHud
{
    /// <summary>Above the boot scene's HUD, below the screens.</summary>
    public const int SortingOrder = GameHud.HudOrder + 2;

    public sealed record Options(BackgroundClip? Music = null, BackgroundClip? Ambience = null)
    {
        public bool HideInventoryButton { get; init; }

        public bool HideHeroButton { get; init; }

        public bool HideHomeFakeButton { get; init; } = true;
    }

    public static GameSession Build(Scene scene, Options options)
    {
        var canvas = UiCanvas.CreateScreen("Level HUD", SortingOrder);
        // The group draws nothing of its own, so the stick still gets the presses beside its cards.
        var group = Kit.Node(canvas, "Run", Kit.Fill()).Add(new UiGroup());
        var hero = HudButtons.Hero(group.SceneObject, new Vector2(-36, 300));
        var bag = HudButtons.Bag(group.SceneObject, new Vector2(-36, 70));
        scene.Add(canvas);

        var session = new GameSession
        {
            Canvas = canvas.Require<UiCanvas>(),
            CanvasGroups = [group],
            InventoryButton = bag.SceneObject.Require<PlumoTools.Ui.Buttons.PlumoButton>(),
            HeroButton = hero.SceneObject.Require<PlumoTools.Ui.Buttons.PlumoButton>(),
            HideInventoryButton = options.HideInventoryButton,
            HideHeroButton = options.HideHeroButton,
            HideHomeFakeButton = options.HideHomeFakeButton,
        };
        var root = scene.Add(new SceneObject(nameof(GameSession)).With(session));
        if (options.Music is { } music)
        {
            root.Add(new PlayWhenRendered { Music = music });
        }

        if (options.Ambience is { } ambience)
        {
            var source = root.AddChild("Ambience").Add(new SoundSource());
            root.Add(new PlayWhenRendered { Music = ambience, Source = source });
        }

        return session;
    }
}
