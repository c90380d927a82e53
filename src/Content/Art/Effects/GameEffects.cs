using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// The game's one-shot effects, one template for each kind, and the factory that plays them. Each location's scene
/// adds the factory, so that its effects live and go with it.
/// </summary>
public static class GameEffects
{
    private static readonly Func<CustomVfx>[] Builds =
    [
        FirePoof.Build,
        Foliage.Leaves,
        Foliage.Pines,
        ShardBurst.Crystal,
        ShardBurst.Gold,
        ShardBurst.Iron,
        ShardBurst.Rock,
        CellUnlock.Rise,
        CellUnlock.Puff,
        HitFlash.White,
        HitFlash.Red,
        StarRing.Build,
        WaterSplash.Build,
        MassifBurst.Dirt,
        MassifBurst.Ice,
        MassifBurst.Rock,
        CropPuff.Build,
        RespawnSwirl.Build,
        TidyUpPoof.Build,
    ];

    /// <summary>A template of every effect.</summary>
    public static List<Template<CustomVfx>> Templates() => [.. Builds.Select(build => new Template<CustomVfx>(build))];

    /// <summary>The effects' factory, on an object of its own at the root of the scene.</summary>
    public static CustomVfxFactory AddTo(Scene scene) =>
        scene.Add(new SceneObject("Effects")).Add(new CustomVfxFactory { Templates = Templates() });
}
