using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>The view a tool chest shows when it offers a tool: the golden tool lying on its lid.</summary>
/// <param name="Type">The tool it stands for.</param>
/// <param name="Object">What is shown for it.</param>
public sealed record ViewContainer(UpgradeType Type, SceneObject Object);
