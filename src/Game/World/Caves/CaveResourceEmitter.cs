using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Instances;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Game.World.Caves;

/// <summary>
/// A rock to mine in a cave whose wear is kept across the player's death: its health goes into the cave's record
/// when the player dies and comes back when the player stands in the cave again. A piece built twice from one
/// template holds the same emitters, so each takes its piece's index into its id, as the piece's enemies do.
/// </summary>
public sealed class CaveResourceEmitter : MultiInstanceBehaviour<CaveResourceEmitter>
{
    private string? _templateId;

    public required EntityId EntityId { get; init; }

    public required BaseResourceEmitter ResourceEmitter { get; init; }

    public string Id => EntityId.Id;

    /// <summary>The scene of the cave, whose record keeps the emitter's health.</summary>
    public string CaveName => SceneObject.Scene?.Name ?? "";

    /// <summary>Stores the health of every cave emitter standing now.</summary>
    public static void StoreStateAll()
    {
        foreach (var emitter in GetInstances())
        {
            emitter.StoreState();
        }
    }

    /// <summary>Brings back the stored health of every cave emitter standing now.</summary>
    public static void RestoreStateAll()
    {
        foreach (var emitter in GetInstances())
        {
            emitter.RestoreState();
        }
    }

    /// <summary>Makes the id the template's id, a hyphen and the piece's index.</summary>
    public void SetChunkIndex(int index)
    {
        _templateId ??= EntityId.Id;
        EntityId.ChangeId(_templateId, index);
    }

    public void StoreState() => Record()?.SetEntityHealthCondition(Id, ResourceEmitter.Health);

    /// <summary>Takes the stored health, breaking the parts to match, and forgets it; with none stored, nothing.</summary>
    public void RestoreState()
    {
        if (Record() is not { } record)
        {
            return;
        }

        if (record.GetEntityHealthCondition(Id, out var health))
        {
            ResourceEmitter.Health = health;
        }

        record.ClearEntityHealthCondition(Id);
    }

    private IslandCaveStateContainer? Record() =>
        GameSaveData.Instance?.GetIslandCaveStateContainer(CaveName);
}
