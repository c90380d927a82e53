namespace Quillmoor.Engine.Timing;

/// <summary>The moments of a frame at which routines resume.</summary>
internal enum WaitPhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
