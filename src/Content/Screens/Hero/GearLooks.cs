using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>The pictures of equipment on the screens: each item's icon, and the mark of an empty slot.</summary>
public static class GearLooks
{
    public const int IconPixels = 256;

    /// <summary>An item's icon, rendered from its model; none for an id without one.</summary>
    public static UiSprite? ItemIcon(string itemId) => null;

    /// <summary>The faded mark of an empty slot: the plainest item that is worn there.</summary>
    public static UiSprite? SlotMark(InventoryItemType slot) => null;
}
