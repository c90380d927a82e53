/*
 * Accepts any resource and logs when its interaction begins and ends, in call order.
 */
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources;

/// <summary>The collecting side behind a pickup zone, noting what it is handed.</summary>
public sealed class TestPickupTaker : BehaviourTriggerTarget<IBaseResource>
{
    public List<string> Calls { get; } = [];

    public override bool IsValidTarget(IBaseResource target) => true;

    public override void OnBeginInteraction(IBaseResource target) => Calls.Add($"begin {Label(target)}");

    public override void OnEndInteraction(IBaseResource target) => Calls.Add($"end {Label(target)}");

    /// <summary>
    /// A resource is named by its rounded X position, so a test needs piles at distinct whole X
    /// values to tell them apart.
    /// </summary>
    private static string Label(IBaseResource target) => ((Component)target).Transform.Position.X.ToString("0");
}
