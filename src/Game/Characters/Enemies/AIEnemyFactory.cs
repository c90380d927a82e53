using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>The enemies of a location, a template per kind, and those killed and put away.</summary>
public sealed class AIEnemyFactory : TypedFactory<AIEnemyFactory, AIEnemy, AIEnemyType>;
