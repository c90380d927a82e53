using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Backpack skins and pets: their offers, timers, icons and the capacity skins add.
public sealed partial class GameSettings
{
    private List<BackpackVisual> _backpackVisual = [];

    [JsonProperty]
    private int _backpackOfferTime = 60;

    [JsonProperty]
    private int _backpackCooldownTime = 120;

    [JsonProperty]
    private int _backpackExtendedCapacity = 50;

    [JsonProperty]
    private int _backpackAdditionalExtendedCapacity = 100;

    [JsonProperty]
    private BackpackType _firstBackpackOfferType = BackpackType.Unicorn;

    [JsonProperty]
    private bool _backpackEndlessEnable = true;

    [JsonProperty]
    private bool _backpackInfiniteEnable = false;

    private List<PetContentDescriptor> _petContentDescriptors = [];

    [JsonProperty]
    private float _petOfferTime = 60;

    [JsonProperty]
    private float _petCooldownTime = 120;

    [JsonProperty]
    private bool _useFirstPetForFree = true;

    public IReadOnlyList<BackpackVisual> BackpackVisuals
    {
        get => _backpackVisual;
        init => _backpackVisual = [.. value];
    }

    /// <summary>Seconds a backpack offer stays on display and its extra capacity lasts.</summary>
    public int BackpackOfferTime { get => _backpackOfferTime; init => _backpackOfferTime = value; }

    public int BackpackCooldownTime { get => _backpackCooldownTime; init => _backpackCooldownTime = value; }

    /// <summary>The extra bag capacity of the first backpack skin.</summary>
    public int BackpackExtendedCapacity { get => _backpackExtendedCapacity; init => _backpackExtendedCapacity = value; }

    /// <summary>The extra bag capacity of every further skin.</summary>
    public int BackpackAdditionalExtendedCapacity
    {
        get => _backpackAdditionalExtendedCapacity;
        init => _backpackAdditionalExtendedCapacity = value;
    }

    public BackpackType FirstBackpackOfferType
    {
        get => _firstBackpackOfferType;
        init => _firstBackpackOfferType = value;
    }

    /// <summary>Backpack skins add up their capacity.</summary>
    public bool BackpackEndlessEnable { get => _backpackEndlessEnable; init => _backpackEndlessEnable = value; }

    public bool BackpackInfiniteEnable { get => _backpackInfiniteEnable; init => _backpackInfiniteEnable = value; }

    public IReadOnlyList<PetContentDescriptor> PetContentDescriptors
    {
        get => _petContentDescriptors;
        init => _petContentDescriptors = [.. value];
    }

    /// <summary>Seconds a pet offer stays on display and a pet ride lasts.</summary>
    public float PetOfferTime { get => _petOfferTime; init => _petOfferTime = value; }

    public float PetCooldownTime { get => _petCooldownTime; init => _petCooldownTime = value; }

    public bool UseFirstPetForFree { get => _useFirstPetForFree; init => _useFirstPetForFree = value; }

    /// <summary>The bag capacity the player's backpack skins add: the first skin's, then every further one's.</summary>
    public int BackpackAccumulatedCapacity()
    {
        var skins = _backpackEndlessEnable ? GameSaveData.Instance?.PlayerBackpackGetSkinCount ?? 0 : 0;
        return skins <= 0 ? 0 : _backpackExtendedCapacity + ((skins - 1) * _backpackAdditionalExtendedCapacity);
    }

    public UiSprite? GetBackPackOfferIcon(BackpackType type) => GetBackpackVisual(type)?.Icon;

    public UiSprite? GetBackPackOfferIconSmall(BackpackType type) => GetBackpackVisual(type)?.IconSmall;

    public PetContentDescriptor? GetPetContentDescriptor(CharacterPetType type) =>
        _petContentDescriptors.FirstOrDefault(record => record.Type == type);

    private BackpackVisual? GetBackpackVisual(BackpackType type) =>
        _backpackVisual.FirstOrDefault(record => record.Type == type);
}
