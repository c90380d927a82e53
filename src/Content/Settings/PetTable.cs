using Quillmoor.Content.Art.Backpacks;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Art.Pets;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>The pictures of the pets and backpack skins on offer, rendered from their models so they always match.</summary>
internal static class PetTable
{
    private const int OfferIconSize = 320;
    private const int HudIconSize = 128;
    private const int SmallIconSize = 96;

    /// <summary>Each pet's timer icon on the HUD and its big picture on the offer screen.</summary>
    public static PetContentDescriptor[] Pets() =>
    [
        .. PetModels.Types.Select(type => new PetContentDescriptor
        {
            Type = type,
            Icon = ArtIcons.Sprite(type.ToString(), HudIconSize),
            IconOfferScreen = ArtIcons.Sprite(type.ToString(), OfferIconSize),
        }),
    ];

    /// <summary>Each skin's picture on the offer screen and timer, and its small one on the bag button.</summary>
    public static BackpackVisual[] Backpacks() =>
    [
        .. BackpackSkins.Skins.Select(type => new BackpackVisual
        {
            Type = type,
            Icon = ArtIcons.Sprite(BackpackSkins.NameOf(type), OfferIconSize),
            IconSmall = ArtIcons.Sprite(BackpackSkins.NameOf(type), SmallIconSize),
        }),
    ];
}
