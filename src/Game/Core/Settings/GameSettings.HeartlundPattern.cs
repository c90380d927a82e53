/*
 * Ties a pattern type to its sprite, which may be null. As the class is opt-in without marked
 * members, code must supply both values through initializers.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A flag pattern and its picture.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeartlundPattern
    {
        private HeartlundPatternType _type = HeartlundPatternType.Pattern1;
        private UiSprite? _view;

        public HeartlundPatternType Type { get => _type; init => _type = value; }

        public UiSprite? View { get => _view; init => _view = value; }
    }
}
