using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

internal sealed class CrateFactory : Factory<CrateFactory, Crate>
{
    /// <summary>Crates are built half a unit up and turned, so that a new one's local pose is telling.</summary>
    public static Template<Crate> CrateTemplate { get; } = new(() =>
        new SceneObject("crate", new Transform { LocalPosition = new Vector3(0, 0.5f, 0) }).Add(new Crate()));

    public static CrateFactory Spawn(FactoryPoolType policy = FactoryPoolType.Default, int stock = 0) =>
        Stage.Lasting.Add(new CrateFactory { Template = CrateTemplate, PullType = policy, Stock = stock });
}
