/*
 * Shows bubbles, a booth and a workshop at work on the home island. Each exhibit hands Build an
 * action; Build starts a game, sets up the level with both buildings, and leaves a Director to run
 * the action once the island is loaded. Several actions merely move the hero or add resources, and
 * the game's own components then produce what the picture shows.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens.Bubbles;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// What production and the bubbles look like on the home island: the hero speaking, the booth asking for wood, a
/// tip with its button, faces rising, a workshop half through a batch, the booth selling, and the booth once it has
/// closed.
/// </summary>
internal sealed class ProductionSheet : IGallerySheet
{
    /// <summary>
    /// Set off from the booth, 9 along X and 3 along Z, so the workshop moves along if the booth's
    /// spot is changed.
    /// </summary>
    private static readonly Vector3 WorkshopSpot = HomeIslandSpots.Booth.Position + new Vector3(-9, 0, 3);

    public string Name => "production";

    /// <summary>
    /// Seconds run from the loading of the scene and not from the action, so each must also cover
    /// the Director's wait for the island.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Speech bubble", scene => Build(scene, Speak)) { Seconds = 1.6f };
        yield return new Exhibit("Info bubble at the booth", scene => Build(scene, AskForWood)) { Seconds = 1.2f };
        yield return new Exhibit("Tip with a button", scene => Build(scene, Tip)) { Seconds = 0.8f };
        yield return new Exhibit("Emoji rising", scene => Build(scene, Cheer)) { Seconds = 1.1f };
        yield return new Exhibit("Workshop at work", scene => Build(scene, Work)) { Seconds = 4.2f };
        yield return new Exhibit("Selling wood", scene => Build(scene, Sell)) { Seconds = 0.5f };
        yield return new Exhibit("Booth closed", scene => Build(scene, Close)) { Seconds = 1 };
    }

    private static void Build(Scene scene, Action<Stand> act)
    {
        // The game is started before anything joins the scene, because the level and the actions
        // work on its save.
        GalleryGame.Start().IntroWasPassed = true;
        scene.Add("Stats").Add(new GameplayData()).Initialize();
        LevelScene.Build(scene, LevelScene.Location, LevelHarvest.Home);
        BubbleTemplates.AddTo(scene);
        scene.Add("Resource views").Add(new ResourceViewFactory { Templates = ZoneTemplates.Views });
        var booth = BoothTemplate.AddTo(scene, HomeIslandSpots.Booth.Position, yaw: 180);
        // The name is also the key to the workshop's storages: Work asks for the ids of "Sawmill",
        // so the two must be changed together.
        var workshop = WorkshopTemplate.AddTo(scene, "Sawmill", WorkshopSpot, yaw: 180);
        var stand = new Stand(booth, workshop);
        scene.Add("Director").Add(new Director(() => act(stand)));
    }

    /// <summary>
    /// Needs no building, and takes the stand just to fit the action that Build expects, as Tip and
    /// Cheer do.
    /// </summary>
    private static void Speak(Stand stand) =>
        Message.Create(Hero.MessageAnchor, "Chop the trees by the beach and bring the logs to the booth!");

    /// <summary>The hero walks onto the pad with an empty bag.</summary>
    private static void AskForWood(Stand stand) => Hero.Transform.Position = stand.Booth.Transform.Position;

    private static void Tip(Stand stand) =>
        MessageInfo.Create(MessageInfoType.BaseButton, anchor: null, new MessageInfoData
        {
            DescriptionKey = MessageInfoHandlerDiamond.DescriptionKey,
            Icon = BubbleTemplates.ToolIcons[1].Icon,
            IconScale = 0.9f,
            ButtonAction = () => { },
        });

    /// <summary>
    /// Three faces at different offsets from the hero, one overhead and one to either side, so that
    /// they rise apart from each other.
    /// </summary>
    private static void Cheer(Stand stand)
    {
        Emoji.Create(EmojiType.Love, Hero.Transform.Position + Vector3.Up * 2.6f);
        Emoji.Create(EmojiType.Money, Hero.Transform.Position + new Vector3(-2.2f, 1.4f, 0));
        Emoji.Create(EmojiType.Tss, Hero.Transform.Position + new Vector3(2.2f, 1.8f, 0));
    }

    /// <summary>The hero walks onto the pad with logs in the bag, and the booth's own zone starts the sale.</summary>
    private static void Sell(Stand stand)
    {
        // The logs go into the bag before the hero is moved, so he already carries all 20 when the
        // booth's zone meets him.
        GameSaveData.Instance!.AddResource(Game.Resources.Storages.ResourceStorage.PlayerStorageName,
            ResourceType.Wood, count: 20, placement: null);
        Hero.Transform.Position = stand.Booth.Transform.Position;
    }

    /// <summary>
    /// Puts the wood straight into the workshop's input storage, so the batch does not depend on
    /// the hero carrying it there; he just stands 4 units off.
    /// </summary>
    private static void Work(Stand stand)
    {
        Hero.Transform.Position = WorkshopSpot + new Vector3(0, 0, -4);
        var (input, _, _) = WorkshopTemplate.StorageIds("Sawmill");
        GameSaveData.Instance!.AddResource(input, ResourceType.Wood, count: 5, placement: null);
    }

    /// <summary>
    /// The hero stands 1.5 units short of the booth's position, where Sell puts him right on it,
    /// and his bag gets a stone instead of wood.
    /// </summary>
    private static void Close(Stand stand)
    {
        Hero.Transform.Position = stand.Booth.Transform.Position + new Vector3(0, 0, -1.5f);
        GameSaveData.Instance!.AddResource(Game.Resources.Storages.ResourceStorage.PlayerStorageName, ResourceType.Stone, count: 1, placement: null);
    }

    /// <summary>
    /// Looked up afresh at each use, and valid only after the island has its hero, which is why the
    /// actions run from the Director and not from Build.
    /// </summary>
    private static Game.Characters.Player.PlayerCharacter Hero => Island.Instance!.PlayerCharacter!;

    private sealed record Stand(ResourceConverter Booth, ResourceProcessingFactory Workshop);

    /// <summary>Acts once the island has placed its hero.</summary>
    private sealed class Director(Action act) : Component
    {
        private bool _done;

        protected override void OnFrame()
        {
            if (_done || Island.Instance is not { IsLoaded: true })
            {
                return;
            }

            // Set before the action runs, so one that throws is not tried again on the next frame.
            _done = true;
            act();
        }
    }
}
