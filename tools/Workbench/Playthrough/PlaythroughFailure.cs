namespace Quillmoor.Workbench.Playthrough;

/// <summary>Why a playthrough could not go on: stuck, out of time, or an error logged by the game.</summary>
internal sealed class PlaythroughFailure(string message) : Exception(message);
