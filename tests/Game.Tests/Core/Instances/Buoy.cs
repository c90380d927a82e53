/*
 * A second tracked class, proving that registries are kept per class.
 */
using Quillmoor.Game.Core.Instances;

namespace Quillmoor.Game.Tests.Core.Instances;

internal sealed class Buoy : MultiInstanceBehaviour<Buoy>;
