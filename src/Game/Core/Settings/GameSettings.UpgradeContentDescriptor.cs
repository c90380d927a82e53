using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>How an upgrade is presented: its icons, name and the tutorial that locks it.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class UpgradeContentDescriptor
    {
        private UpgradeType _upgradeType;
        private UiSprite? _icon;
        private UiSprite? _boostIcon;
        private string _nameKey = "";
        private string _tutorialLock = "";

        public UpgradeType UpgradeType { get => _upgradeType; init => _upgradeType = value; }

        public UiSprite? Icon { get => _icon; init => _icon = value; }

        public UiSprite? BoostIcon { get => _boostIcon; init => _boostIcon = value; }

        public string NameKey { get => _nameKey; init => _nameKey = value; }

        /// <summary>The tutorial that locks the upgrade; empty: never locked.</summary>
        public string TutorialLock { get => _tutorialLock; init => _tutorialLock = value; }
    }
}
