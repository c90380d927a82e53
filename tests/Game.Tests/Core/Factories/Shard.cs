using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

/// <summary>A product keyed by text, as the factories keyed by item id have.</summary>
internal sealed class Shard : TypedFactoryProduct<string>
{
    public static Template<Shard> Of(string type) => new(() => new SceneObject(type).Add(new Shard { Type = type }));
}
