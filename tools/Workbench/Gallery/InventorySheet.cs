/*
 * Stages the bag screen in five states, each a set of held resources, a number of chosen cells and
 * a time to run before the picture. Open readies preferences, settings, save, island and texts in
 * that order, then adds an Opener, which shows the screen when it starts and chooses cells a few
 * frames later. Settings, save and texts are reached through statics, so each exhibit prepares
 * them again before its screen opens.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Inventory;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Inventory;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The bag screen over the island: coming in, at rest with a few kinds, two kinds chosen, a full grid.</summary>
internal sealed class InventorySheet : IGallerySheet
{
    private static readonly (ResourceType Type, int Count)[] Few =
        [(ResourceType.Wood, 23), (ResourceType.Stone, 12), (ResourceType.IronOre, 4), (ResourceType.Fruit, 7),
            (ResourceType.Bucks, 3)];

    public string Name => "inventory";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return Moment("Opening", seconds: 0.12f, Few, chosen: 0);
        yield return Moment("A few kinds", seconds: 1, Few, chosen: 0);
        yield return Moment("Two chosen", seconds: 1, Few, chosen: 2);
        // Eighteen enum values in a row from Wood on, each held in an amount of 2 plus its own
        // number, so no two cells show the same amount.
        yield return Moment("Eighteen kinds, scrolling", seconds: 1,
            [.. Enumerable.Range((int)ResourceType.Wood, 18).Select(type => ((ResourceType)type, 2 + type))], chosen: 1);
        yield return Moment("Empty", seconds: 1, [], chosen: 0);
    }

    private static Exhibit Moment(string title, float seconds, (ResourceType Type, int Count)[] held, int chosen) =>
        new(title, scene => Open(scene, held, chosen)) { Width = 540, Height = 960, Seconds = seconds };

    private static void Open(Scene scene, (ResourceType Type, int Count)[] held, int chosen)
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        _ = GameSettings.Instance;
        GameSaveData.Preload();
        var save = GameSaveData.Instance!;
        // The limit is set before anything is added, so the amounts below are added against 400;
        // the kinds in Few come to 49 together.
        save.SetResourcesLimit(ResourceStorageContainer.Placement, 400);
        foreach (var (type, count) in held)
        {
            save.AddResource(ResourceStorageContainer.Placement, type, count, "gallery");
        }

        LocationBuilder.Build(SampleIsland.Location, scene);
        LocalizationService.Instance.SetConfig(GameTexts.CreateConfig(), configAction: null);
        LocalizationService.Instance.Run();
        InventoryScreenScene.Register();
        scene.Add(new SceneObject("Opener").With(new Opener { Chosen = chosen }));
    }

    /// <summary>Opens the bag once the island stands, and chooses its first cells a moment later.</summary>
    private sealed class Opener : Component
    {
        private int _frames;

        public required int Chosen { get; init; }

        protected override void OnStart() => InventoryScreen.Show();

        protected override void OnFrame()
        {
            // The count goes up before the test, so this passes on the third frame only. If the
            // screen is not found then, nothing is chosen and no later frame tries again.
            if (++_frames != 3 || Stage.Find<InventoryScreen>() is not { } screen)
            {
                return;
            }

            foreach (var element in screen.Elements.Take(Chosen))
            {
                element.IsChosen = true;
            }
        }
    }
}
