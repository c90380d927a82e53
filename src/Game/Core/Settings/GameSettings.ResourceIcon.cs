/*
 * Pairs a resource type with its sprite for GetResourceIcon. Neither field is marked under the
 * opt-in contract, so JSON carries neither; a record without a type counts as Money.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The icon of a resource type.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceIcon
    {
        private ResourceType _type = ResourceType.Money;
        private UiSprite? _sprite;

        public ResourceType Type { get => _type; init => _type = value; }

        public UiSprite? Sprite { get => _sprite; init => _sprite = value; }
    }
}
