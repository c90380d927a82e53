namespace Quillmoor.Engine.Tweens;

/// <summary>What a <see cref="Curve"/> gives outside the times of its first and last keys.</summary>
public enum CurveWrap
{
    /// <summary>The value of the nearest end key.</summary>
    Clamp,

    /// <summary>The curve again from its start.</summary>
    Loop,

    /// <summary>The curve backwards, then forwards, and so on.</summary>
    PingPong,
}
