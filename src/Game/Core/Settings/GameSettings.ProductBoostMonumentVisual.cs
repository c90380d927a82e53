/*
 * Pairs a monument type with its icon for GetProductBoostMonumentVisual. The contract is opt-in
 * and neither field is marked, so Json.NET leaves both values out of the JSON.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The icon of a monument type.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ProductBoostMonumentVisual
    {
        private MonumentType _type = MonumentType.None;
        private UiSprite? _icon;

        public MonumentType Type { get => _type; init => _type = value; }

        public UiSprite? Icon { get => _icon; init => _icon = value; }
    }
}
