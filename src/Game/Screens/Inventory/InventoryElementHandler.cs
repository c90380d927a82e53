using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Inventory;

/// <summary>The owner of inventory cells that decides whether a kind may be chosen and hears each choice.</summary>
public interface InventoryElementHandler
{
    void ElementWasChosen(ResourceType type, bool chosen);

    bool ElementCanBeChosen(ResourceType type);
}
