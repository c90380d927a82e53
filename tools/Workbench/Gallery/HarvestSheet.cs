using Quillmoor.Content.Templates.Emitters;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The rocks and the far islands' trees through the game's camera: each in a row of its damage stages from whole
/// to felled, the same up close, and each just struck beside ones growing back.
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
        new("Struck, and growing back", scene => CropsSheet.Struck(scene, [.. Rocks[1..], .. Trees[..3],
            .. Trees[3..]])) { Seconds = 0.3f },
    ];
}
