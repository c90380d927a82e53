namespace Quillmoor.Engine.Animation;

/// <summary>The kinds of value on which a state machine's transitions and blends depend.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition that asks for it is taken, or it is reset.</summary>
    Trigger,
}
