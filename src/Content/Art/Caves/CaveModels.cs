namespace Quillmoor.Content.Art.Caves;

/// <summary>The caves' models and the island's gates by name, for the gallery, the icons and locations to place.</summary>
public static class CaveModels
{
    public static IReadOnlyList<Model> Catalogue { get; } =
    [
        new("Cave pillar", variant => Sculpt.Object("Cave pillar", CaveRock.Pillar(variant % 3))),
        new("Cave crystals", CaveCrystal.Build),
        new("Cave torch", _ => CaveTorch.Build()),
        new("Cave mouth", _ => CaveMouth.Build(island: true)),
        new("Cave way out", _ => CaveMouth.Build(island: false)),
        new("Teleport stone", _ => TeleportStone.Build()),
    ];
}
