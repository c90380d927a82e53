/*
 * Ties a kind of stat bonus to a description key and two icons. No member is marked for JSON, so
 * opt-in serialization skips them.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The description and icons of a kind of stat bonus.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BoostTypeDescriptor
    {
        /// <summary>
        /// Starts at None, so a record built without a type is tied to no bonus kind.
        /// </summary>
        private BoostType _type = BoostType.None;
        private string _descriptionKey = "";
        private UiSprite? _icon;
        private UiSprite? _iconSmall;

        public BoostType Type { get => _type; init => _type = value; }

        public string DescriptionKey { get => _descriptionKey; init => _descriptionKey = value; }

        public UiSprite? Icon { get => _icon; init => _icon = value; }

        public UiSprite? IconSmall { get => _iconSmall; init => _iconSmall = value; }
    }
}
