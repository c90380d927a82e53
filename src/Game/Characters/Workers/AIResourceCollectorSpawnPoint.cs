namespace Quillmoor.Game.Characters.Workers;

/// <summary>
/// Where a hired worker of a kind comes from: while the point is on, its worker is out at work; switched off, the
/// worker is put away.
/// </summary>
public sealed class AIResourceCollectorSpawnPoint : Component
{
    private readonly List<AIResourceCollector> _activeCharacters = [];

    public required AIResourceCollectorType AICharacterType { get; init; }

    /// <summary>The workers out from this point.</summary>
    public IReadOnlyList<AIResourceCollector> ActiveCharacters => _activeCharacters;

    protected override void OnEnable()
    {
        if (AIResourceCollector.Create(AICharacterType, Transform.Position, Transform.Rotation) is { } worker)
        {
            _activeCharacters.Add(worker);
        }
    }

    protected override void OnDisable()
    {
        foreach (var worker in _activeCharacters)
        {
            if (worker.Exists())
            {
                worker.Destroy();
            }
        }

        _activeCharacters.Clear();
    }
}
