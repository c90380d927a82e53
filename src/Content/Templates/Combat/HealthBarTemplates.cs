using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Health;

namespace Quillmoor.Content.Templates.Combat;

/// <summary>
/// The bars over characters' heads: a dark rounded trough with a bright fill and a pale one that catches up behind
/// it; the hero's is green with its health written on it, the enemies' red with their level on a badge, and the
/// fishing timer blue.
/// </summary>
public static class HealthBarTemplates
{
    private static readonly Vector2 CanvasSize = new(300, 54);
    private const float CanvasScale = 0.0085f;
    private const float Inset = 7;
    private const float NumberSize = 40;
    private const float BadgeSide = 64;

    /// <summary>
    /// Where the bars come among the signs in the world: the hero's over every foe's, so that its own health stays
    /// readable in a crowd however late a foe's bar came up.
    /// </summary>
    public const int FoeBarOrder = 0;

    public const int HeroBarOrder = FoeBarOrder + 1;

    private static readonly SlabPainting EnemyFill = Palette.BarFill with
    {
        Top = Color.Hex(0xFF8A70),
        Bottom = Color.Hex(0xF0443A),
        Lip = Color.Hex(0xB82E2E),
    };

    private static readonly SlabPainting FishFill = Palette.BarFill with
    {
        Top = Color.Hex(0x8FD8FF),
        Bottom = Color.Hex(0x3D9DF2),
        Lip = Color.Hex(0x2A74C4),
    };

    private static readonly SlabPainting TrailingFill = Palette.BarFill with
    {
        Top = Color.Hex(0xFFF6E3),
        Bottom = Color.Hex(0xFFE9C0),
        Lip = Color.Hex(0xE2BE86),
    };

    public static HealthBarFactory Factory() => new()
    {
        Templates =
        [
            new(() => Build(HealthBarType.Player, Palette.BarFill)),
            new(() => Build(HealthBarType.Enemy, EnemyFill)),
            new(() => Build(HealthBarType.Fish, FishFill)),
        ],
    };

    public static HealthBar Build(HealthBarType type, SlabPainting fill)
    {
        var canvas = UiCanvas.CreateWorld($"{type} health bar", CanvasSize);
        canvas.Transform.LocalScale = new Vector3(CanvasScale);
        canvas.Require<UiCanvas>().SortingOrder = type == HealthBarType.Player ? HeroBarOrder : FoeBarOrder;
        canvas.Add(new UiGroup { BlocksPointer = false, Interactable = false });
        var trough = Kit.Slab(canvas, "Trough", Kit.Fill(), Palette.Trough);
        var trailing = Filled(trough, "Trailing", TrailingFill);
        var main = Filled(trough, "Fill", fill);
        var number = Kit.LightLabel(trough, "0", NumberSize, Kit.Fill(margin: 2));
        var level = Kit.Slab(canvas, "Level", Kit.At(new Vector2(0, 0.5f), new Vector2(BadgeSide), new Vector2(-8, 0)),
            Palette.Badge);
        var levelNumber = Kit.LightLabel(level, "1", NumberSize, Kit.Fill(margin: 6));
        return canvas.Add(new HealthBar
        {
            Type = type,
            Image = main,
            AdditionalImage = trailing,
            HealthValue = number,
            LevelValue = levelNumber,
        });
    }

    private static UiImage Filled(SceneObject trough, string name, IPainting painting)
    {
        var image = new UiImage
        {
            Painting = painting,
            Kind = ImageKind.Filled,
            FillKind = FillKind.Horizontal,
            FillAmount = 1,
            ReceivesPointer = false,
        };
        Kit.Node(trough, name, Kit.Fill(margin: Inset), image);
        return image;
    }
}
