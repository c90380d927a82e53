/*
 * Gives the registry tests a class whose instances are tracked by enabling.
 */
using Quillmoor.Game.Core.Instances;

namespace Quillmoor.Game.Tests.Core.Instances;

internal sealed class Beacon : MultiInstanceBehaviour<Beacon>;
