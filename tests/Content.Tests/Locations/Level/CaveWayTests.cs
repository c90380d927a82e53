using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>
/// The walk from the landing down to the first cave, over the land and buildings that the quest line has raised
/// when it sends the player there.
/// </summary>
public sealed class CaveWayTests : LevelRun
{
    private const string CaveStep = "EnterCave_1";

    // The hero's body and a stride more than a swordsman sees, so that one standing at its camp does not notice it.
    private const float Stride = 1.5f;

    public CaveWayTests()
    {
        StartServices();
        LevelScene.Register();
    }

    [Fact]
    public void The_way_from_the_landing_to_the_mines_mouth_keeps_out_of_sight_of_every_bands_swordsmen()
    {
        var before = LevelQuests.Line.TakeWhile(id => id != CaveStep).ToHashSet();
        foreach (var cell in HomeIslandPlan.RisingCells.Where(cell => before.Contains("Purchase" + cell.ProductId)))
        {
            Save.PurchaseProduct(cell.ProductId);
        }

        foreach (var plot in LevelWorkshopPlots.All.Where(plot => plot.Step is { } step && before.Contains(step)))
        {
            Save.PurchaseProduct(plot.Product);
        }

        Load();
        var path = new NavPath();
        var status = NavGround.Grid!.FindPath(Player.Transform.Position, LevelGates.MinesMouth.Position,
            Player.Agent.AreaMask, path);
        var camps = Stage.FindAll<SurfaceEnemySet>(includeInactive: true);
        var notice = GameSettings.Instance!.GetEnemyDescriptor(AIEnemyType.SkeletonSwordsman)!.TriggerRadius + Stride;

        Assert.Equal(NavPathStatus.Complete, status);
        Assert.NotEmpty(camps);
        var seen = from camp in camps
                   let apart = Nearest(path.Corners, camp.Transform.Position.XZ)
                   where apart <= notice
                   select $"{camp.SceneObject.Name} {apart:0.0} from the way";
        Assert.Empty(seen);
    }

    // How near a way of straight legs comes to a point on the ground.
    private static float Nearest(IReadOnlyList<Vector3> corners, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < corners.Count; i++)
        {
            var from = corners[i - 1].XZ;
            var leg = corners[i].XZ - from;
            var along = leg == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, leg) / leg.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + (leg * along)));
        }

        return nearest;
    }
}
