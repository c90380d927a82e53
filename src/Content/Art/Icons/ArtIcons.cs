using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Icons;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Art.Icons;

/// <summary>
/// The interface's icons, each rendered from the model of the same name, so that an icon always matches what the
/// world shows. Tools are shown side-on and tilted, handle at the lower left; everything else three-quarters.
/// </summary>
public static class ArtIcons
{
    /// <summary>The side in pixels of an icon that is not asked for at a size of its own.</summary>
    public const int StandardSize = 256;

    /// <summary>The tools the hero carries, which are shown held up on a slant.</summary>
    public static IReadOnlyList<string> Tools { get; } = ["Axe", "Pickaxe", "Sword", "Sickle", "Shovel", "Fishing rod"];

    /// <summary>Every model that the interface shows as an icon.</summary>
    public static IReadOnlyList<string> All { get; } =
        [.. Tools, "Backpack", "Log", "Stone", "Coin", "Banknotes", "Gem"];

    /// <summary>Handle to the lower left, head to the upper right, turned a little to show the blade's bevel.</summary>
    public static IconPose Held { get; } = new()
    {
        Turn = Quaternion.FromAngles(0, 0, z: -45) * Quaternion.FromYaw(-20),
        Pitch = 10,
    };

    /// <summary>The icon of a model; the same texture every time for the same name and size.</summary>
    public static Texture Of(string model, int size = StandardSize) =>
        IconStudio.Get(model, size, () => Models.Named(model).Build(0), Tools.Contains(model) ? Held : null);

    /// <summary>The icon as a whole-texture sprite for an interface image.</summary>
    public static UiSprite Sprite(string model, int size = StandardSize) => UiSprite.Whole(Of(model, size));
}
