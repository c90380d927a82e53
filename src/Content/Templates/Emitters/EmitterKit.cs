using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Workers;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>
/// What every harvestable object is made of: a reach that harvesters walk into, a root that shrinks away and grows
/// back, a sway over its foot, its parts merged into one mesh per damage stage, a revive dial over it, and an
/// obstacle that walkers go round.
/// </summary>
public static class EmitterKit
{
    private const float DialSize = 120;
    private const float DialScale = 0.009f;
    private const float DialOutline = 10;
    private const float CameraPitch = 52;
    private const int ChipsPerPart = 3;
    private const float ChipSpread = 0.4f;
    private const float ChipRadius = 0.1f;

    public static ResourceEmitter Build(EmitterRecipe recipe)
    {
        var model = recipe.Model;
        var root = new SceneObject(model.Name) { Layer = ObjectLayer.ResourceTrigger };
        var scale = root.AddChild("Grown");
        var shake = scale.AddChild("Sway");
        var merged = shake.AddChild("Merged");
        var renderer = merged.Add(new ModelRenderer(model.Base, ArtMaterials.Lit));
        var partsRoot = shake.AddChild("Parts");
        partsRoot.Add(new ModelRenderer(model.Base, ArtMaterials.Lit));
        var parts = model.Parts.Select(part =>
        {
            var made = Sculpt.Part(partsRoot, part.Name, part.Centre, part.Mesh);
            return made.Add(new EmitterPart { UsePartSpawnPosition = true, Rigidbodies = Chips(root, part) });
        }).ToList();

        root.Add(new SphereHitbox { Radius = recipe.Reach, IsTrigger = true });
        var obstacle = root.Add(new NavObstacle { Shape = NavObstacleShape.Circle, Radius = recipe.ObstacleRadius });
        var timer = Dial(root, recipe.DialHeight);
        var emitter = root.Add(new ResourceEmitter
        {
            Type = recipe.Type,
            UpgradeType = recipe.Tool,
            Parts = parts,
            Root = scale.Transform,
            ShakeRoot = shake.Transform,
            Obstacle = obstacle,
            ReviveTimer = timer,
            VfxType = recipe.BreakVfx,
            HitVfxType = recipe.HitVfx,
            HitVfxHeight = recipe.HitVfxHeight,
            MeshIdPrefix = $"{model.Name} ",
            PartsMeshCombiner = merged.Add(new RuntimeMeshCombiner
            {
                MeshFiltersRoot = partsRoot,
                Renderer = renderer,
            }),
        });

        // Hired workers of its resource come to harvest it too.
        root.Add(new AIResourceSource { ResourceEmitter = emitter });
        return emitter;
    }

    /// <summary>
    /// The chips a part sheds, around its centre on the emitter itself, so that they neither merge with the parts
    /// nor shrink with the root.
    /// </summary>
    private static Body[] Chips(SceneObject root, EmitterPartModel part)
    {
        if (part.Chip is not { } chip)
        {
            return [];
        }

        var chips = new Body[ChipsPerPart];
        for (var i = 0; i < ChipsPerPart; i++)
        {
            var heading = i * 360f / ChipsPerPart + part.Centre.Y * 40;
            var around = Quaternion.FromYaw(heading) * new Vector3(0, 0, ChipSpread);
            var made = root.AddChild(new SceneObject($"{part.Name} chip {i}") { Active = false });
            made.Transform.LocalPosition = part.Centre + around;
            made.Transform.LocalRotation = Quaternion.FromAngles(i * 50, i * 70, 0);
            made.Add(new ModelRenderer(chip, ArtMaterials.Lit));
            made.Add(new SphereHitbox { Radius = ChipRadius });
            chips[i] = made.Add(new Body { Bounce = 0.35f });
        }

        return chips;
    }

    /// <summary>A dial that faces the game's camera, hidden until a felling shows it.</summary>
    private static ResourceReviveTimer Dial(SceneObject root, float height)
    {
        var holder = root.AddChild("Revive dial", new Vector3(0, height, 0));
        holder.Transform.LocalRotation = Quaternion.FromAngles(CameraPitch, 0, 0);
        holder.Transform.LocalScale = Vector3.Zero;
        var dial = holder.AddChild(UiCanvas.CreateWorld("Canvas", new Vector2(DialSize)));
        dial.Transform.LocalScale = new Vector3(DialScale);
        var group = dial.Add(new UiGroup { Alpha = 0 });
        Face(dial, "Face", new DialPainting(new Color32(0xFF, 0xF6, 0xE3, 0xFF), DialOutline));
        var fill = Face(dial, "Fill", new DialPainting(new Color32(0x4F, 0xC4, 0x37, 0xFF), DialOutline * 1.6f));
        fill.Kind = ImageKind.Filled;
        fill.FillKind = FillKind.Radial;
        fill.FillAmount = 0;
        return holder.Add(new ResourceReviveTimer { Canvas = group, Timer = fill });
    }

    private static UiImage Face(SceneObject dial, string name, DialPainting painting)
    {
        var face = dial.AddChild(new SceneObject(name) { Layer = dial.Layer });
        face.Add(new UiRect().Stretch());
        return face.Add(new UiImage { Painting = painting });
    }
}
