using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Locations;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Effects as play would set them off on the home island, seen whole through the game's camera, to judge them
/// beside the look's picture: leaves from a tree, chips from a boulder, a hit on the slime, stars over a coin and a
/// splash by the pier.
/// </summary>
internal sealed class EffectsIslandSheet : IGallerySheet
{
    private static readonly Vector3 OffThePier = new(-0.6f, -1, -3.4f);

    public string Name => "effects-island";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var seconds in new[] { 0.15f, 0.45f })
        {
            yield return new Exhibit($"On the island {seconds:0.00}s", Show) { Seconds = seconds };
        }
    }

    private static void Show(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        GameEffects.AddTo(scene);
        scene.Add(new SceneObject("Player")).Add(new Player());
    }

    private static Vector3 FirstOf(string model) =>
        SampleIsland.Location.Things.First(thing => thing.Model == model).Position;

    /// <summary>Sets the effects off together once the island stands.</summary>
    private sealed class Player : Component
    {
        protected override void OnStart()
        {
            CustomVfx.Create(CustomVfxType.FxLeaves, FirstOf("Round tree"));
            CustomVfx.Create(CustomVfxType.FxShardsRock, FirstOf("Boulder"));
            CustomVfx.Create(CustomVfxType.FxHit, FirstOf("Slime"));
            CustomVfx.Create(CustomVfxType.FxStars, FirstOf("Coin"));
            CustomVfx.Create(CustomVfxType.FxPines, FirstOf("Pine tree"));
            CustomVfx.Create(CustomVfxType.FxWaterSplash, FirstOf("Pier") + OffThePier);
        }
    }
}
