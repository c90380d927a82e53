/*
 * Gives tests a factory of text-keyed shards on the lasting stage, with one template per key and
 * either a chosen pool policy or a stock count for each key.
 */
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

internal sealed class ShardFactory : TypedFactory<ShardFactory, Shard, string>
{
    public static ShardFactory Spawn(FactoryPoolType policy, params string[] types) =>
        Stage.Lasting.Add(new ShardFactory { Templates = [.. types.Select(Shard.Of)], PullType = policy });

    public static ShardFactory Stocked(params (string Type, int Count)[] stock) => Stage.Lasting.Add(new ShardFactory
    {
        Templates = [.. stock.Select(entry => Shard.Of(entry.Type))],
        Stock = stock,
    });
}
