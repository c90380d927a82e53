namespace Quillmoor.Engine.Scenes;

/// <summary>The hooks for which the engine visits only the components that override them. Named as the methods are.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    OnStart = 1 << 0,
    OnFrame = 1 << 1,
    OnLateFrame = 1 << 2,
    OnPhysicsStep = 1 << 3,
    OnPause = 1 << 4,
    OnFocus = 1 << 5,
    OnContactBegin = 1 << 6,
    OnContactStay = 1 << 7,
    OnContactEnd = 1 << 8,
}
