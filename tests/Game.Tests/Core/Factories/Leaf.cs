using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

/// <summary>A product of a random factory that notes which template its create hook saw.</summary>
internal sealed class Leaf : MultyFactoryProduct
{
    public int IndexAtCreate { get; private set; } = -1;

    protected override void OnCreate() => IndexAtCreate = Index;
}
