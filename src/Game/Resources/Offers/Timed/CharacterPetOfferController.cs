using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>The running pet rides, and the rest each pet takes after one before it can be ridden again.</summary>
public sealed class CharacterPetOfferController : BaseOfferController<CharacterPetOfferController, CharacterPetType>
{
    public override float Time => Settings.PetOfferTime;

    public override TimerIconType TimerIconType => TimerIconType.Pet;

    protected override float CooldownTime => Settings.PetCooldownTime;

    private static GameSettings Settings => GameSettings.Instance!;

    protected override UiSprite? GetIcon(CharacterPetType key) => Settings.GetPetContentDescriptor(key)?.Icon;
}
