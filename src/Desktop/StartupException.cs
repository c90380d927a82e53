namespace Quillmoor.Desktop;

/// <summary>The desktop cannot run the game here; the message says why in one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
