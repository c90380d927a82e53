/*
 * Ties an emblem type to its sprite for the flag lookups. No member is marked for JSON, so the
 * values come from object initializers.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>A flag emblem and its picture.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeartlundEmblem
    {
        private HeartlundEmblemType _type = HeartlundEmblemType.None;
        /// <summary>
        /// Stays null when no picture is given.
        /// </summary>
        private UiSprite? _view;

        public HeartlundEmblemType Type { get => _type; init => _type = value; }

        public UiSprite? View { get => _view; init => _view = value; }
    }
}
