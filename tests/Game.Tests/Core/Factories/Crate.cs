using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

/// <summary>A pooled product that counts its enables and carries a value to tween.</summary>
internal sealed class Crate : FactoryProduct
{
    public int Enables { get; private set; }

    public float Glow { get; set; }

    protected override void OnEnable() => Enables++;
}
