using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Game.Characters.Player;

// The pet the player rides and the backpack it wears, with the bag places a backpack adds.
public sealed partial class PlayerCharacter
{
    private Action<BackpackType, float>? _backpackCreated;
    private Action<BackpackType>? _backpackExpired;
    private CharacterBackpackOfferController? _backpackOffers;
    private float? _bagValue;

    /// <summary>The mount selection, which also sets how fast the walker goes.</summary>
    public CharacterPetController? PetController { get; init; }

    /// <summary>Mounts a pet with a puff of smoke; <see cref="CharacterPetType.None"/> dismounts.</summary>
    public void SelectPet(CharacterPetType type)
    {
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        PetController?.PetType = type;
    }

    /// <summary>Wears a backpack skin, which the save keeps as the player's, and sizes the bag for it.</summary>
    public void GetBackpack(BackpackType type)
    {
        GameSaveData.Instance?.PlayerCharacterBackpack = type;
        ApplyBagLimit();
    }

    private void FollowBackpackOffers()
    {
        if (GameSettings.Instance?.BackpackEndlessEnable == true && GameSaveData.Instance is { } save)
        {
            GetBackpack(save.PlayerCharacterBackpack);
        }

        _backpackOffers = CharacterBackpackOfferController.Instance;
        if (_backpackOffers is null)
        {
            return;
        }

        _backpackCreated ??= (type, _) => GetBackpack(type);
        _backpackExpired ??= _ => GetBackpack(BackpackType.Default);
        _backpackOffers.Created += _backpackCreated;
        _backpackOffers.Expired += _backpackExpired;
    }

    private void UnfollowBackpackOffers()
    {
        if (_backpackOffers.Exists())
        {
            _backpackOffers.Created -= _backpackCreated;
            _backpackOffers.Expired -= _backpackExpired;
        }

        _backpackOffers = null;
    }

    /// <summary>
    /// The bag holds its stat's places plus what the backpack adds: the skins taken so far where they add up for
    /// good, or the running backpack offer's places otherwise.
    /// </summary>
    private void ApplyBagLimit()
    {
        // Without the stats there is no bag size to add to, and the save keeps the one it has.
        if (_bagValue is not { } bag || Collector is not { } collector || GameSaveData.Instance is not { } save
            || GameSettings.Instance is not { } settings)
        {
            return;
        }

        var limit = (int)bag;
        if (settings.BackpackEndlessEnable)
        {
            if (save.PlayerCharacterBackpack != BackpackType.Default)
            {
                limit += settings.BackpackAccumulatedCapacity();
            }
        }
        else if (CharacterBackpackOfferController.Instance is { } offers && offers.HasActive())
        {
            limit += settings.BackpackExtendedCapacity;
            UIInventoryButton.Instance?.ShowExtendedCapacity(offers.GetOfferTime(save.PlayerCharacterBackpack));
        }

        save.SetResourcesLimit(collector.StorageId, limit);
    }
}
