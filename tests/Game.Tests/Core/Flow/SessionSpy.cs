namespace Quillmoor.Game.Tests.Core.Flow;

/// <summary>Writes into the run's diary when its location goes away, with the transit shadow's fade then.</summary>
public sealed class SessionSpy : Component
{
    protected override void OnDestroy() =>
        FlowRun.Diary.Add($"{SceneObject.Scene?.Name} gone under {FlowRun.Shadow.Fade:0.##}");
}
