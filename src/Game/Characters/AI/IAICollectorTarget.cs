using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.AI;

/// <summary>A place a worker walks to for a kind of resource, which says whether it can serve one now.</summary>
public interface IAICollectorTarget : IAITarget
{
    bool IsReady(ResourceType type);
}
