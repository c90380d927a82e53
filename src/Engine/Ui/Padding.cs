namespace Quillmoor.Engine.Ui;

/// <summary>Room kept free inside a layout group's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float amount) => new(amount, amount, amount, amount);

    /// <summary>Left and right on axis 0, top and bottom on axis 1.</summary>
    public float Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;

    /// <summary>Where content starts: from the left on axis 0, from the top on axis 1.</summary>
    public float Start(int axis) => axis == 0 ? Left : Top;
}
