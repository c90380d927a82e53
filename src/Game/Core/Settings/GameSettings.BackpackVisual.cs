/*
 * Pairs a backpack type with two icons for the settings' lookups, which take the first record of a
 * type. No member is marked for JSON, so opt-in serialization neither fills nor writes them.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The icons of a backpack skin: the offer's and the bag button's.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BackpackVisual
    {
        private BackpackType _type;
        private UiSprite? _icon;
        private UiSprite? _iconSmall;

        public BackpackType Type { get => _type; init => _type = value; }

        public UiSprite? Icon { get => _icon; init => _icon = value; }

        public UiSprite? IconSmall { get => _iconSmall; init => _iconSmall = value; }
    }
}
