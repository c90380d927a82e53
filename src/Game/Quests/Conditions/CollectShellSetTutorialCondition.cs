namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to gather so many shells and the like from the beach: collected as any set of resources is.</summary>
public sealed class CollectShellSetTutorialCondition : CollectResourceSetTutorialCondition;
