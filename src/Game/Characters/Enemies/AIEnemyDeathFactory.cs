using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>The bodies that killed enemies leave, a template per kind.</summary>
public sealed class AIEnemyDeathFactory : TypedFactory<AIEnemyDeathFactory, AIEnemyDeath, AIEnemyType>;
