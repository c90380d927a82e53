namespace Quillmoor.Engine.Animation;

/// <summary>The tests that a transition's condition makes of a parameter.</summary>
public enum ConditionKind
{
    Greater,
    Less,
    Equals,
    NotEquals,
    True,
    False,

    /// <summary>The trigger is set; taking the transition resets it.</summary>
    Trigger,
}
