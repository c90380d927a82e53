namespace Quillmoor.Engine.Animation;

/// <summary>
/// A named value of a state machine and what it starts at; ints and flags hold their value as a number.
/// </summary>
public sealed record Parameter(string Name, ParameterKind Kind, float Default);
