namespace Quillmoor.Engine.Text;

/// <summary>
/// One character of a text after its tags are read: the character, its colour if a tag set one, and bold.
/// </summary>
public readonly record struct StyledCharacter(int Character, Color32? Color = null, bool Bold = false);
