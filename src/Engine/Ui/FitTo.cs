namespace Quillmoor.Engine.Ui;

/// <summary>What <see cref="FitToContent"/> sizes an axis to.</summary>
public enum FitTo
{
    /// <summary>Leaves the size as it is set.</summary>
    None,

    /// <summary>The least size layout measured.</summary>
    Least,

    /// <summary>The preferred size layout measured.</summary>
    Preferred,
}
