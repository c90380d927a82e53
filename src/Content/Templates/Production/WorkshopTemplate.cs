using PlumoTools;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics.Icons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Content.Templates.Production;

/// <summary>
/// A workshop that turns one resource into another: a small house with crates and a barrel beside it, its input,
/// output and work stores named after it, and a progress bar over it that shows while a batch is worked on.
/// </summary>
public static class WorkshopTemplate
{
    private static readonly Vector2 BarSize = new(380, 76);
    private const float BarHeight = 4.6f;
    private const float BuildingScale = 0.7f;
    private const float BadgeSide = 112;
    private const int IconPixels = 160;

    /// <summary>The ids of a workshop's three stores.</summary>
    public static (string Input, string Output, string Work) StorageIds(string name) =>
        ($"{name}Input", $"{name}Output", $"{name}Work");

    /// <summary>Stands a workshop of an id, turning one resource into another, and returns it.</summary>
    public static ResourceProcessingFactory AddTo(Scene scene, string name, Vector3 position, float yaw,
        ResourceType from = ResourceType.Wood, ResourceType to = ResourceType.WoodenPlank)
    {
        var placement = new Placement("House", position, yaw, BuildingScale);
        var workshop = LocationBuilder.AddThing(scene, placement);
        workshop.Name = name;
        LevelObstacles.Block(workshop, placement);
        foreach (var (model, offset, turn) in new[]
                 {
                     ("Crate", new Vector3(2.9f, 0, 0.6f), 20f), ("Crate", new Vector3(3.3f, 0, -0.9f), -15f),
                     ("Barrel", new Vector3(-3.0f, 0, 0.8f), 0f),
                 })
        {
            var prop = Art.Models.Named(model).Build(0);
            workshop.AddChild(prop);
            prop.Transform.LocalPosition = offset / BuildingScale;
            prop.Transform.LocalRotation = Quaternion.FromYaw(turn);
            prop.Transform.LocalScale = new Vector3(1 / BuildingScale);
        }

        var factory = Equip(workshop, name, BarHeight / BuildingScale, from, to);
        factory.ProgressBar.SceneObject.Transform.LocalScale /= BuildingScale;
        return factory;
    }

    /// <summary>
    /// Fits a building with the gear of a workshop that turns one resource into another: its input, output and work
    /// stores named after it, and a progress bar at a height over it, with what comes out on a badge at its start,
    /// that shows while a batch is worked on.
    /// </summary>
    public static ResourceProcessingFactory Equip(SceneObject workshop, string name, float barHeight,
        ResourceType from, ResourceType to, Animator? machinery = null, Vfx? smoke = null)
    {
        var (input, output, work) = StorageIds(name);
        var board = WorldBoards.Board(workshop, "Progress", BarSize, barHeight);
        // The bar pops in and out by its group's scale, so the group stands under the canvas, whose scale is the world's.
        var group = new UiGroup { BlocksPointer = false };
        var shown = Kit.Node(board, "Bar", Kit.Fill(), group);
        var trough = Kit.Slab(shown, "Trough", Kit.Fill(), Palette.Trough with { Outline = 5 });
        var fill = new UiImage
        {
            Painting = Palette.BarFill,
            Kind = ImageKind.Filled,
            FillKind = FillKind.Horizontal,
            FillAmount = 0,
            ReceivesPointer = false,
        };
        Kit.Node(trough, "Fill", Kit.Fill(margin: 9), fill);
        // What comes out, on a badge at the bar's start, so that the bar tells what is being made.
        var badge = Kit.Slab(shown, "Product", Kit.At(new Vector2(0, 0.5f), new Vector2(BadgeSide), new Vector2(-BadgeSide / 3, 0)),
            Palette.Coin with { Top = Color.Hex(0xFFF6E3), Bottom = Color.Hex(0xFFE9C0), Lip = Color.Hex(0xE2BE86) });
        badge.Require<UiImage>().ReceivesPointer = false;
        Kit.Node(badge, "Picture", Kit.Fill(margin: 12), new UiImage { Sprite = Picture(to), ReceivesPointer = false });
        var bar = board.Add(new UIProgressBar
        {
            ProgressRoot = trough.Transform,
            ProgressImage = fill,
            Canvas = group,
            ShowCounter = false,
        });

        return workshop.Add(new ResourceProcessingFactory
        {
            From = from,
            To = to,
            FromStorage = Storage(workshop, "Input", input),
            ToStorage = Storage(workshop, "Output", output),
            BufferStorage = Storage(workshop, "Work", work),
            ProgressBar = bar,
            Animator = machinery,
            WorkVfx = smoke,
        });
    }

    /// <summary>The picture of a resource, rendered from its model.</summary>
    public static UiSprite Picture(ResourceType type)
    {
        var product = ResourceTypeNames.Latin(type);
        return UiSprite.Whole(IconStudio.Get($"{product} icon", IconPixels, () => ResourceModels.Build(product)));
    }

    /// <summary>A store of a building, kept in the save under its id.</summary>
    public static ResourceStorage Storage(SceneObject building, string name, string id)
    {
        var holder = building.AddChild(name);
        return holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = id }) });
    }
}
