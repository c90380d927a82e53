using Quillmoor.Game.Core.Instances;

namespace Quillmoor.Game.Resources.Grass;

/// <summary>Marks a character that the grass bends around as it walks through.</summary>
public sealed class GrassAgent : MultiInstanceBehaviour<GrassAgent>;
