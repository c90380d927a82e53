using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Tests.Core.Triggers;

/// <summary>Decides for its catcher which walkers count, and writes down what the catcher hands it.</summary>
internal sealed class Collector(List<string> diary) : BehaviourTriggerTarget<Walker>
{
    public bool IsFull { get; set; }

    public override bool IsValidTarget(Walker target) => !IsFull;

    public override void OnBeginInteraction(Walker target) => diary.Add($"collect {target.Name}");

    public override void OnEndInteraction(Walker target) => diary.Add($"lose {target.Name}");
}
