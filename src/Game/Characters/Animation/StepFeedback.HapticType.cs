namespace Quillmoor.Game.Characters.Animation;

public sealed partial class StepFeedback
{
    /// <summary>The pulse a footfall sends to the hand.</summary>
    public enum HapticType
    {
        None = 0,
        HumanoidStep = 1,
        MountSoftStep = 2,
        MountSharpStep = 3,
        MountFlop = 4,
        Grass = 5,
    }
}
