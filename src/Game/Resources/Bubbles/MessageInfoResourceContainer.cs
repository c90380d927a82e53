using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>The icon an info bubble shows over the player for a tool it lacks.</summary>
public sealed record MessageInfoResourceContainer(UpgradeType UpgradeType, UiSprite Icon);
