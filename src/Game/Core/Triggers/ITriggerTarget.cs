namespace Quillmoor.Game.Core.Triggers;

/// <summary>Something a trigger volume tracks. It tells when it is disabled, so that no zone keeps it.</summary>
public interface ITriggerTarget
{
    event Action<ITriggerTarget>? Disabled;
}
