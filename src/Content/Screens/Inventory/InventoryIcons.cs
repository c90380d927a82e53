using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Icons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources;

namespace Quillmoor.Content.Screens.Inventory;

/// <summary>The icon of every resource the bag can hold, rendered from the resource's own pickup.</summary>
public static class InventoryIcons
{
    public const int Pixels = 192;

    /// <summary>The icon of a resource; none for one that has no model.</summary>
    public static UiSprite? Of(ResourceType type)
    {
        var name = ResourceTypeNames.Latin(type);
        if (!ResourceModels.All.Any(model => model.Name == name))
        {
            return null;
        }

        return UiSprite.Whole(IconStudio.Get($"Bag {name}", Pixels, () => ResourceModels.Build(name)));
    }
}
