using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An ordered list of upgrades, such as an upgrade screen's, written as a JSON array.</summary>
    public sealed class UpgradeTypeReorderableList : List<UpgradeType>;
}
