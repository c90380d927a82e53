/*
 * Holds a pet type with two separate icons, either of which may be null; the type is opt-in with
 * no marked field, so Json.NET skips all three values and initializers supply them.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The icons of a pet.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class PetContentDescriptor
    {
        private CharacterPetType _type;
        private UiSprite? _icon;
        private UiSprite? _iconOfferScreen;

        public CharacterPetType Type { get => _type; init => _type = value; }

        public UiSprite? Icon { get => _icon; init => _icon = value; }

        public UiSprite? IconOfferScreen { get => _iconOfferScreen; init => _iconOfferScreen = value; }
    }
}
