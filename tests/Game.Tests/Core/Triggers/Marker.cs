/*
 * Closes the trigger view over Walker for the fading test.
 */
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Tests.Core.Triggers;

internal sealed class Marker : BaseTriggerView<Walker>;
