/*
 * Adds an icon to the inherited product id; under the opt-in contract that id is stored in JSON
 * and the icon isn't.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The icon of a product.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ProductContentDescriptor : ProductDescriptor
    {
        private UiSprite? _icon;

        public UiSprite? Icon { get => _icon; init => _icon = value; }
    }
}
