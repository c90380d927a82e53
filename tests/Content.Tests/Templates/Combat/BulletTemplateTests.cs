/*
 * Fires one bullet of each listed kind side by side down a range and follows them until a wall
 * stops them. The scene is registered with the bullet factory, the effects and the wall, then
 * loaded, and the host steps until the factory instance exists, because Bullet.Create depends on
 * it. The same shots are examined twice, first in mid-flight and then after they should have hit.
 */
using Quillmoor.Content.Art.Bullets;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Core.Layering;

namespace Quillmoor.Content.Tests.Templates.Combat;

public sealed class BulletTemplateTests
{
    [Fact]
    public void Every_kind_has_a_model_of_its_own_and_flies_with_its_streak_until_a_wall_ends_it()
    {
        using var host = new HeadlessHost();
        Stage.Register("Range", scene =>
        {
            scene.Add("Bullets").Add(BulletTemplates.Factory());
            GameEffects.AddTo(scene);
            var wall = scene.Add(new SceneObject("Wall") { Layer = ObjectLayer.Default });
            wall.Transform.Position = new Vector3(0, 1, 12);
            wall.Add(new BoxHitbox { Size = new Vector3(60, 4, 0.5f) });
        });
        Stage.Load("Range");
        host.RunUntil(() => BulletFactory.Instance is not null);

        // Lanes lie three units apart, starting at x = -9, well within the wall's 60 units of
        // width.
        var shots = BulletModels.Kinds.Select((type, i) =>
            Bullet.Create(type, attacker: null, "Player", new Vector3(i * 3 - 9, 1, 0), Vector3.UnitZ, 1, false)!)
            .ToList();
        host.Run(seconds: 0.25f);
        Assert.All(shots, shot =>
        {
            Assert.True(shot.SceneObject.Active);
            // The lower bound allows for 0.2 of the 0.25 seconds, so a bullet of speed 20 must be
            // past 4. The upper bound keeps it short of the wall's near face at 11.75.
            Assert.InRange(shot.Transform.Position.Z, BulletTemplates.SpeedOf(shot.Type) * 0.2f, 11);
            Assert.True(shot.Trails[0].PointCount > 1, $"{shot.Type} leaves no streak");
        });
        host.Run(seconds: 2.5f);

        Assert.All(shots, shot => Assert.False(shot.SceneObject.Active, $"{shot.Type} flew through the wall"));
        Assert.Equal(BulletModels.Kinds.Count,
            shots.Select(shot => shot.SceneObject.FindBelow<ModelRenderer>(includeInactive: true)!.Mesh).Distinct().Count());
    }
}
