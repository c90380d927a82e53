namespace Quillmoor.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through a whole subtree at once. Nested groups multiply.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below still block the pointer and see down and up, but never click.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below to what lies underneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
