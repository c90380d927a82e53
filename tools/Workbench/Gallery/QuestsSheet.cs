/*
 * Photographs the quest line's task card and hint arrows. Card builds the island, the texts and
 * the HUD, then puts the card into the state its exhibit asks for; Arrows and Close build a scene
 * and point arrows at things in it. All three leave that last step to an AtStart component, so it
 * runs when the scene starts and not while it is being built. Exhibits that share a scene differ
 * in the moment, or the size, at which they are taken.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Quests.Cards;
using Quillmoor.Game.Quests.Hints;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The quest line's pieces over the island: the task card counting logs, bouncing in, and turned to its reward
/// with the flare crossing the claim button; and the hint arrows over the house, the booth and a log, at two
/// moments of their bob.
/// </summary>
internal sealed class QuestsSheet : IGallerySheet
{
    private const string Chop = "quest_chop_wood_key";

    public string Name => "quests";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Task card: 3 of 10 logs", scene => Card(scene, Counting)) with
        {
            Width = 810,
            Height = 1440,
            Seconds = 1.2f,
        };
        // The same scene as the one above, caught at 0.16 seconds instead of 1.2, while the card
        // is still on its way in.
        yield return new Exhibit("Task card bouncing in", scene => Card(scene, Counting)) with
        {
            Width = 810,
            Height = 1440,
            Seconds = 0.16f,
        };
        // The 1.55 seconds take in the 0.4 seconds that Performed waits before the card turns, and
        // leave over a second for the turn and the flare.
        yield return new Exhibit("Task card: the reward waits", scene => Card(scene, Performed)) with
        {
            Width = 810,
            Height = 1440,
            Seconds = 1.55f,
        };
        yield return new Exhibit("Hint arrows", Arrows) with { Width = 810, Height = 1440, Seconds = 0.4f };
        yield return new Exhibit("Hint arrows, a moment on", Arrows) with { Seconds = 0.75f };
        yield return new Exhibit("Hint arrow, close", Close) with { Seconds = 0.3f };
    }

    private static void Card(Scene scene, Action<TaskCard> state)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        // The texts are set up and running before the HUD is built, since the card is given a key
        // for its description and not the wording.
        LocalizationService.Instance.SetConfig(GameTexts.CreateConfig(), configAction: null);
        LocalizationService.Instance.Run();
        scene.Add(GameHud.Build());
        var session = LevelHud.Build(scene, new LevelHud.Options());
        var card = session.TaskCard!;
        card.SceneObject.Add(new AtStart(() =>
        {
            // The session hides its HUD until the run starts; here it is under way.
            session.CanvasGroups[0].Alpha = 1;
            state(card);
        }));
    }

    /// <summary>
    /// The card gets its data first, with a target of 10, and is then shown without delay and moved
    /// on to 3.
    /// </summary>
    private static void Counting(TaskCard card)
    {
        card.Initialize(new TaskCardData
        {
            TargetIcon = TaskCardView.Icon("Log"),
            DescriptionKey = Chop,
            TargetValue = 10,
            DescriptionTargetValue = 10,
            LevelNumber = 1,
        });
        card.ShowCard(delay: 0);
        card.UpdateValue(3);
    }

    /// <summary>
    /// Goes through the counting state first, because the card needs its data and must be showing
    /// before it can reach 10 of 10 and turn.
    /// </summary>
    private static void Performed(TaskCard card)
    {
        Counting(card);
        card.UpdateValue(10);
        card.MakePerformed(delay: 0.4f);
    }

    private static void Arrows(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        HintArrowTemplate.AddTo(scene);
        scene.Add(new SceneObject("Marks").With(new AtStart(() =>
        {
            Mark(scene, "House", height: 3.4f);
            Mark(scene, "Booth", height: 1.6f);
            // A negative height, so this arrow is placed below the log's own position, unlike the
            // two over the buildings.
            Mark(scene, "Log", height: -1.2f);
        })));
    }

    private static void Close(Scene scene)
    {
        Stages.Yard(scene, fog: false);
        var camera = scene.Find<Camera>(includeInactive: true)!;
        // Keeps the camera's angle and backs it 9 units away from the point (0, 1.5, 0), which
        // therefore sits in the middle of the picture.
        camera.Transform.Position = new Vector3(0, 1.5f, 0) - camera.Transform.Forward * 9;
        HintArrowTemplate.AddTo(scene);
        scene.Add(new SceneObject("Marks").With(new AtStart(() =>
        {
            HintArrow.Create(new Vector3(-1.1f, -1.6f, 0));
            HintArrow.Create(new Vector3(1.1f, -1.6f, 0));
        })));
    }

    /// <summary>
    /// Takes the first match in root order: a root whose name starts with the given one, or else an
    /// object of that name below it. "House" finds a root called "House level 1". Case counts, and
    /// a name that matches nothing throws.
    /// </summary>
    private static void Mark(Scene scene, string name, float height)
    {
        // A building's object is named by its level, "House level 1" and so on.
        var target = scene.Roots.Select(root => root.Name.StartsWith(name, StringComparison.Ordinal)
            ? root
            : root.FindNamed(name)).First(found => found is not null)!;
        HintArrow.Create(target.Transform.Position + new Vector3(0, height, 0));
    }

    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
