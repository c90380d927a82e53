using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The distant islands' workshops standing whole on the home island's meadow, each fed a few of what it works
/// and caught half through a batch: its bar over the roof, its pads' boards with their stores, its machinery.
/// </summary>
internal sealed class FactoriesSheet : IGallerySheet
{
    private const int Fed = 5;

    private static readonly Vector3 Spot = HomeIslandSpots.Booth.Position + new Vector3(-9, 0, 3);

    public string Name => "factories";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var kind in DistantFactories.All)
        {
            yield return new Exhibit($"{kind.Name} at work", scene => Build(scene, kind)) { Seconds = 4.2f };
        }
    }

    private static void Build(Scene scene, DistantFactories.Kind kind)
    {
        GalleryGame.Start().IntroWasPassed = true;
        scene.Add("Stats").Add(new GameplayData()).Initialize();
        LevelScene.Build(scene, LevelScene.Location, LevelHarvest.Home);
        var factory = DistantFactories.AddTo(scene, kind, Spot, yaw: 180);
        scene.Add("Director").Add(new Director(factory));
    }

    /// <summary>Feeds the workshop and sets the hero before it once the island has placed the hero.</summary>
    private sealed class Director(ResourceProcessingFactory factory) : Component
    {
        private bool _done;

        protected override void OnFrame()
        {
            if (_done || Island.Instance is not { IsLoaded: true, PlayerCharacter: { } hero })
            {
                return;
            }

            _done = true;
            hero.Transform.Position = Spot + new Vector3(-3.5f, 0, -4);
            factory.FromStorage.AddResource(factory.From, Fed);
        }
    }
}
