namespace Quillmoor.Engine.Animation;

/// <summary>Where a layer is in one of its states.</summary>
public readonly record struct StateInfo(string Name, int Layer, float NormalizedTime, float Length, bool Looping)
{
    /// <summary>Seconds since the state began, at its own speed.</summary>
    public float Time => NormalizedTime * Length;

    public bool IsNamed(string name) => Name == name;
}
