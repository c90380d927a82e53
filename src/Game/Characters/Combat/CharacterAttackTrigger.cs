using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>An attack sphere that belongs to some weapons and is switched on only while one of them is worn.</summary>
public sealed class CharacterAttackTrigger : CharacterHealthTrigger
{
    /// <summary>The weapons it serves; a weapon made after the sphere joins it here.</summary>
    public List<CharacterWeapon> Weapons { get; init; } = [];

    public bool IsApplicableToWeapon(CharacterWeapon? weapon) => weapon is not null && Weapons.Contains(weapon);

    public void OnWeaponSelected(CharacterWeapon? weapon) => SetActive(IsApplicableToWeapon(weapon));

    public void SetActive(bool value) => SceneObject.Active = value;
}
