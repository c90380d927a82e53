/*
 * Adds display data to the base item record; the type is opt-in and neither field here is marked,
 * so Json.NET skips both and they are set through init.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The name and icon of an equipment item.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class InventoryItemContentDescriptor : BaseInventoryItemDescriptor
    {
        private string _nameKey = "";
        private UiSprite? _icon;

        public string NameKey { get => _nameKey; init => _nameKey = value; }

        public UiSprite? Icon { get => _icon; init => _icon = value; }
    }
}
