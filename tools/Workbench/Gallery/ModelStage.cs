using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The stage of the sheets that show one model to a tile: a round grass plinth a little wider than the model, the
/// sun, and the camera looking down on it from just far enough to see all of it.
/// </summary>
internal static class ModelStage
{
    private const float Pitch = 28;
    private const float FieldOfView = 30;

    /// <param name="bounds">Where the model stands in the scene.</param>
    /// <param name="width">How much wider than the model's reach the plinth is.</param>
    /// <param name="foot">The height of the plinth's top, for a model that reaches below the ground.</param>
    public static void Around(Scene scene, Bounds bounds, float width, float foot = 0)
    {
        var reach = MathF.Max(bounds.Size.Length() / 2, 0.5f);
        var plinth = Sculpt.Mesh($"Plinth {MathF.Round(reach, 1)}", builder => builder.Extrusion(
            Outlines.Regular(sides: 24, radius: reach * width), bottom: -0.3f, height: 0.3f, Palette.Grass,
            bevel: 0.08f));
        scene.Add(Sculpt.Object("Plinth", plinth)).Transform.LocalPosition = new Vector3(0, foot, 0);

        var camera = scene.Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        var distance = reach / MathF.Sin(FieldOfView / 2 * Maths.ToRadians) * 1.08f;
        camera.Transform.Rotation = Quaternion.FromAngles(Pitch, 0, 0);
        camera.Transform.Position = bounds.Center - camera.Transform.Forward * distance;
        var sun = scene.Add(new Sun { ShadowSize = reach * 6 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }
}
