/*
 * Closes the targeted trigger over Walker and Collector for the tests.
 */
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Tests.Core.Triggers;

internal sealed class Catcher : BehaviourTargetedTrigger<Walker, Collector>;
