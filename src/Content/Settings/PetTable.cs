using Quillmoor.Content.Art;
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

    /// <summary>Each modelled skin's picture on the offer screen and timer, and its small one on the bag button.</summary>
    public static BackpackVisual[] Backpacks() =>
    [
        .. BackpackSkins.Modelled().Select(skin => new BackpackVisual
        {
            Type = skin.Type,
            Icon = ArtIcons.Sprite(skin.Model.Name, OfferIconSize),
            IconSmall = ArtIcons.Sprite(skin.Model.Name, SmallIconSize),
        }),
    ];
}
