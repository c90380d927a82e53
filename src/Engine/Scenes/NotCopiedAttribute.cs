namespace Quillmoor.Engine.Scenes;

/// <summary>Marks a settable property that a copy of a tree must not take over: it is derived, or passing state.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
