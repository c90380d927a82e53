namespace Quillmoor.Game.Core.Settings;

/// <summary>An ordered list of whole numbers in the settings, written as a JSON array.</summary>
public sealed class IntReorderableList : List<int>;
