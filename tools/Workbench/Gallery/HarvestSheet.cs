using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Game.Core.Stats;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The rocks and the far islands' trees through the game's camera: each in a row of its damage stages from whole
/// to felled, the same up close, and each just struck beside ones growing back; and the rocks and crops of the home
/// island's districts as the game shows them once every cell has risen.
/// </summary>
internal sealed class HarvestSheet : IGallerySheet
{
    private const float CloseDistance = 16;
    private const int WideWidth = 760;

    private static readonly EmitterRecipe[] Rocks =
        [HarvestTemplates.Boulder, OreTemplates.IronVein, OreTemplates.GoldRock, OreTemplates.DiamondCrag];

    private static readonly EmitterRecipe[] Trees =
    [
        DistantTreeTemplates.SakuraTree, DistantTreeTemplates.DeadTree, DistantTreeTemplates.WinterTree,
        DistantTreeTemplates.Bamboo, DistantTreeTemplates.Cactus,
    ];

    public string Name => "harvest";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Rocks, whole to rubble", scene => CropsSheet.Staged(scene, Rocks, Stages.Distance)) { Width = WideWidth },
        new("Far trees, whole to stump", scene => CropsSheet.Staged(scene, Trees, Stages.Distance))
        {
            Width = WideWidth,
        },
        new("Rocks up close", scene => CropsSheet.Staged(scene, Rocks, CloseDistance)) { Width = 1080 },
        new("Far trees up close", scene => CropsSheet.Staged(scene, Trees, CloseDistance)) { Width = 1080 },
        new("Struck, and growing back", scene => CropsSheet.Struck(scene, [.. Rocks[1..], .. Trees]))
        {
            Seconds = 0.3f,
        },
        new("The mines in the game", scene => Island(scene, "Cell_Mines_2")) { Seconds = 1.5f },
        new("The quarry in the game", scene => Island(scene, "Cell_Quarry_2")) { Seconds = 1.5f },
        new("The melon field in the game", scene => Island(scene, "Cell_Farm_4")) { Seconds = 1.5f },
    ];

    /// <summary>The home island with every cell risen, the hero standing in the middle of one.</summary>
    private static void Island(Scene scene, string cell)
    {
        var save = GalleryGame.Start();
        save.IntroWasPassed = true;
        foreach (var rising in HomeIslandPlan.RisingCells)
        {
            save.PurchaseProduct(rising.ProductId);
        }

        save.SetCurrentPosition(HomeIslandPlan.Find(cell)!.Centre);
        scene.Add("Stats").Add(new GameplayData()).Initialize();
        LevelScene.Build(scene, LevelScene.Location, LevelHarvest.Home, growing: true);
    }
}
