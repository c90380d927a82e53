using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Resources.Materials;

namespace Quillmoor.Content.Art;

/// <summary>The material that golden pickups and harvestable objects wear: the world's gold under the sun.</summary>
public static class GoldenMaterial
{
    public static void Register() =>
        Assets.Register(GoldenLook.MaterialName, () => new Material(GoldenLook.MaterialName) { Tint = Palette.Gold });
}
