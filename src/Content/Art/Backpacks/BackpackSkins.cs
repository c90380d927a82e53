using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Backpacks;

/// <summary>
/// Every backpack skin by type, each the plain pack's size and footing so that any of them straps onto the hero's
/// back, or hangs on the offer's stand, where the plain one does.
/// </summary>
public static class BackpackSkins
{
    /// <summary>Every skin but the plain pack, in the order of the type.</summary>
    public static IReadOnlyList<BackpackType> Skins { get; } =
        [.. Enumerable.Range(1, (int)BackpackType.Count - 1).Select(type => (BackpackType)type)];

    /// <summary>The skins as the catalogue lists them, as "Backpack Panda" and so on.</summary>
    public static IReadOnlyList<Model> Catalogue { get; } =
        [.. Skins.Select(type => new Model(NameOf(type), _ => Sculpt.Object(NameOf(type), Mesh(type), isStatic: false)))];

    /// <summary>The model name of a skin; the plain pack is "Backpack".</summary>
    public static string NameOf(BackpackType type) =>
        type == BackpackType.Default ? nameof(Backpack) : $"{nameof(Backpack)} {type}";

    public static Mesh Mesh(BackpackType type) => type == BackpackType.Default
        ? Backpack.Mesh()
        : Sculpt.Mesh(NameOf(type), Shape(type));

    /// <summary>
    /// Hangs every skin, the plain pack among them, under a mount and returns the component that shows one of them
    /// at a time; all start hidden but the plain pack.
    /// </summary>
    public static CharacterBackpack Dress(SceneObject mount)
    {
        var backpacks = new List<CharacterBackpack.Backpack>();
        foreach (var type in (ReadOnlySpan<BackpackType>)[BackpackType.Default, .. Skins])
        {
            var skin = mount.AddChild(Sculpt.Object(type.ToString(), Mesh(type), isStatic: false));
            skin.Active = type == BackpackType.Default;
            backpacks.Add(new CharacterBackpack.Backpack(type, skin));
        }

        return mount.Add(new CharacterBackpack { Backpacks = backpacks });
    }

    private static Action<ShapeBuilder> Shape(BackpackType type) => type switch
    {
        BackpackType.Aqualang => GearPacks.Aqualang,
        BackpackType.Unicorn => PlushPacks.Unicorn,
        BackpackType.Chacker => TravelPacks.Chacker,
        BackpackType.Forester => TravelPacks.Forester,
        BackpackType.Heart => PlushPacks.Heart,
        BackpackType.Hipster => TravelPacks.Hipster,
        BackpackType.Wastelander => GearPacks.Wastelander,
        BackpackType.Spaceman => GearPacks.Spaceman,
        BackpackType.Panda => PlushPacks.Panda,
        BackpackType.Tourist => TravelPacks.Tourist,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No backpack skin is of this type."),
    };
}
