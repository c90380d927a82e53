namespace Quillmoor.Game.Characters.Workers;

/// <summary>The kinds of hired worker, one for each resource a worker gathers.</summary>
public enum AIResourceCollectorType
{
    WoodCollector,
    StoneCollector,
    IronOreCollector,
}
