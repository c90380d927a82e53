using Quillmoor.Content.Screens;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Health;

namespace Quillmoor.Content.Tests.Templates.Combat;

public sealed class HealthBarTemplateTests
{
    private const float Apart = 0.5f;

    // In a fight the hero's bar comes up first, a foe's after it and a blow's number last of all, though a pooled
    // number may well have come up before either; where they meet, what is drawn later covers the rest. The signs
    // overlap, one behind the other, so that how far off a piece of the draws lies tells whose it is.
    [Fact]
    public void The_heros_bar_covers_the_foes_bars_and_the_damage_numbers_cover_both_whatever_came_up_first()
    {
        using var host = new HeadlessHost();
        var camera = Stage.Lasting.Add(new SceneObject("Eye")).Add(new Camera());
        float[] depths = [10 - Apart, 10, 10 + Apart];
        Place(CounterTemplates.Damage.Build().SceneObject, depths[2]);
        Place(HealthBarTemplates.Build(HealthBarType.Player, Palette.BarFill).SceneObject, depths[1]);
        Place(HealthBarTemplates.Build(HealthBarType.Enemy, Palette.BarFill).SceneObject, depths[0]);
        var view = new CameraView { View = camera.ViewMatrix, Projection = camera.ProjectionMatrix(9 / 16f) };

        UiCollector.CollectWorld(camera, view);

        var order = new List<int>();
        foreach (var draw in view.Overlay)
        {
            for (var i = 0; i + 2 < draw.Mesh.IndexCount; i += 3)
            {
                // The draw's matrix carries a piece onto the canvas in perspective, its distance left in w.
                var distance = MathF.Abs(Vector4.Transform(new Vector4(draw.Mesh.Positions[draw.Mesh.Indices[i]], 1),
                    draw.World).W);
                var whose = Array.FindIndex(depths, depth => MathF.Abs(depth - distance) < Apart / 2);
                if (order.Count == 0 || order[^1] != whose)
                {
                    order.Add(whose);
                }
            }
        }

        Assert.Equal([0, 1, 2], order);
    }

    private static void Place(SceneObject sign, float depth)
    {
        Stage.Lasting.Add(sign);
        sign.Transform.Position = new Vector3(0, 0, depth);
        foreach (var group in sign.FindAllBelow<UiGroup>())
        {
            group.Alpha = 1;
        }
    }
}
