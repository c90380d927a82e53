using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>Holds one tool pickup template per upgrade.</summary>
public sealed class ToolResourceFactory : TypedFactory<ToolResourceFactory, ToolResource, UpgradeType>;
