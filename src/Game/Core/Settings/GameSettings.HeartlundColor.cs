/*
 * Ties a colour type to its colour value and sprite for the flag lookups. The class is opt-in and
 * marks no member, so Json.NET carries none of its values.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A flag colour and its swatch.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeartlundColor
    {
        private HeartlundColorType _type = HeartlundColorType.Blue;
        /// <summary>
        /// White until an initializer gives a colour.
        /// </summary>
        private Color _color = new(R: 1, G: 1, B: 1);
        private UiSprite? _sprite;

        public HeartlundColorType Type { get => _type; init => _type = value; }

        public Color Color { get => _color; init => _color = value; }

        public UiSprite? Sprite { get => _sprite; init => _sprite = value; }
    }
}
