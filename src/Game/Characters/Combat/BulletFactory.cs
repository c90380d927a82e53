using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>Pools the bullets, one template per kind.</summary>
public sealed class BulletFactory : TypedFactory<BulletFactory, Bullet, BulletType>;
