/*
 * Supplies three exhibits of the trade shop, all through Open. It builds the island, starts the
 * gallery game, puts the given bag into the save and registers the shop screen, then leaves the
 * Show call to a cue. The bag must be in the save before the shop opens, as the rows are made from
 * what there is to sell.
 */
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Shop;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The trade shop over the island: with a full bag, with a row half chosen, and with nothing to sell.</summary>
internal sealed class ShopSheet : IGallerySheet
{
    public string Name => "shop";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("A full bag", scene => Open(scene, Full)) { Width = 810, Height = 1440, Seconds = 1 };
        // No width or height is set, so the exhibit takes the default size, the one in the title.
        // Of the 48 wood, a slider at 0.5 chooses 24.
        yield return new Exhibit("At 540 x 960, half the wood chosen", scene => Open(scene, Full, slider: 0.5f))
        {
            Seconds = 1,
        };
        // An empty bag adds nothing to the save, and the flag asks for the empty illustration.
        yield return new Exhibit("Nothing to sell", scene => Open(scene, [], empty: true)) { Seconds = 1 };
    }

    private static readonly (ResourceType Type, int Count)[] Full =
    [
        (ResourceType.Wood, 48), (ResourceType.Stone, 25), (ResourceType.Diamond, 3), (ResourceType.IronOre, 12),
    ];

    private static void Open(Scene scene, (ResourceType Type, int Count)[] bag, float slider = 1, bool empty = false)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        GalleryGame.Start();
        foreach (var (type, count) in bag)
        {
            // The save instance is taken as present, which holds only once GalleryGame.Start has
            // run.
            GameSaveData.Instance!.AddResource(ResourceStorageContainer.Placement, type, count, placement: null);
        }

        ShopScreenScene.Register();
        scene.Add(new SceneObject("Opener").With(new GalleryCue(() => ShopScreen.Show(new ShopScreen.Parameters
        {
            ResourceTypes = [ResourceType.Wood, ResourceType.Stone, ResourceType.IronOre, ResourceType.Fish,
                ResourceType.Gold, ResourceType.Diamond],
            UseEmptyIllustration = empty,
        }, shownCallback: shop =>
        {
            // With nothing to sell there may be no rows, and taking the first would throw.
            // Otherwise the first row's slider is set, to 1 unless the caller asks for less.
            if (shop.ShopElements.Count > 0)
            {
                shop.ShopElements[0].Slider.Value = slider;
            }
        }))));
    }
}
