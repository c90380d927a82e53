using Newtonsoft.Json;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The picture and texts of a home upgrade, and whether it opens a room or enlarges one.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HomeUpgradeVisualContainer
    {
        private UiSprite? _image;
        private string _nameKey = "";
        private bool _upRoom;
        private bool _upSize;

        public UiSprite? Image { get => _image; init => _image = value; }

        public string NameKey { get => _nameKey; init => _nameKey = value; }

        public bool UpRoom { get => _upRoom; init => _upRoom = value; }

        public bool UpSize { get => _upSize; init => _upSize = value; }
    }
}
