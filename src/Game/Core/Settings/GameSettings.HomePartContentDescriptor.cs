using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>How a home part is presented: icon, kind of object, editor tab and tag.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HomePartContentDescriptor : BaseHomePartDescriptor
    {
        private UiSprite? _icon;
        private InteriorObjectType _objectType = InteriorObjectType.BigFurniture;
        private HomeScreenType _screenType = HomeScreenType.Interior;
        private string _tag = "";

        public UiSprite? Icon { get => _icon; init => _icon = value; }

        public InteriorObjectType ObjectType { get => _objectType; init => _objectType = value; }

        public HomeScreenType ScreenType { get => _screenType; init => _screenType = value; }

        /// <summary>A free tag; "Wall" marks wall parts.</summary>
        public string Tag { get => _tag; set => _tag = value; }

        public static HomePartContentDescriptor Create(string id) => new() { Id = id };
    }
}
