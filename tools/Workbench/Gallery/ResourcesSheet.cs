using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Every resource's pickup on a grass plinth, turned three-quarters to its own camera.</summary>
internal sealed class ResourcesSheet : IGallerySheet
{
    private const int Side = 300;
    private const float Pitch = 28;
    private const float FieldOfView = 30;

    public string Name => "resources";

    public IEnumerable<Exhibit> Exhibits() =>
        ResourceModels.All.Select(model =>
            new Exhibit(model.Name, scene => Show(scene, model)) { Width = Side, Height = Side });

    private static void Show(Scene scene, Model model)
    {
        var made = model.Build(0);
        made.Transform.LocalRotation = Quaternion.FromYaw(200);
        scene.Add(made);
        var bounds = made.Get<ModelRenderer>()!.Mesh.Bounds.Transformed(made.Transform.WorldMatrix);
        var reach = MathF.Max(bounds.Size.Length() / 2, 0.5f);
        var plinth = Sculpt.Mesh($"Plinth {MathF.Round(reach, 1)}", builder => builder.Extrusion(
            Outlines.Regular(sides: 24, radius: reach * 1.25f), bottom: -0.3f, height: 0.3f, Palette.Grass,
            bevel: 0.08f));
        scene.Add(Sculpt.Object("Plinth", plinth));

        var camera = scene.Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        var distance = reach / MathF.Sin(FieldOfView / 2 * Maths.ToRadians) * 1.08f;
        camera.Transform.Rotation = Quaternion.FromAngles(Pitch, 0, 0);
        camera.Transform.Position = bounds.Center - camera.Transform.Forward * distance;
        var sun = scene.Add(new Sun { ShadowSize = reach * 6 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }
}
