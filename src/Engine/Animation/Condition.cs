namespace Quillmoor.Engine.Animation;

/// <summary>One test of a parameter that a transition needs to pass.</summary>
public readonly record struct Condition(string Parameter, ConditionKind Kind, float Threshold = 0);
