using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>How one item of equipment looks: its slot, the tier its trim shows, and the pieces it is made of.</summary>
public sealed record ItemLook(string Id, InventoryItemType Slot, int Tier, Func<IReadOnlyList<WornPiece>> Pieces);
