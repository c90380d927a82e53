/*
 * Tests the two alerts on the screen: a mark that shows while enemies are about, and a warning
 * icon that floats over an enemy aware of the hero or waits at the edge with an arrow. The
 * constructor leaves a recipe that builds both when the arena's scene is filled, so the fields are
 * null until the first Spawn. Tests then add, remove or move enemies and read the icons' state.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Screens.Hud.Alerts;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Tests.Enemies;

public sealed class EnemyAlertTests : EnemyArena
{
    private UIAlertButton? _button;
    private UIAlertIcon? _icon;

    public EnemyAlertTests() => AddMore = scene =>
    {
        _button = MakeButton(scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Alerts"));
        // The area stops 100 short of each screen edge, which gives the icon a border to wait at.
        var area = canvas.AddChild(new SceneObject("Area").With(new UiRect().Stretch(margin: 100)));
        var icon = area.AddChild(new SceneObject("Icon").With(
            new UiRect().Place(new Vector2(0.5f), new Vector2(120)), new UiGroup()));
        var arrow = icon.AddChild(new SceneObject("Arrow").With(
            new UiRect().Place(new Vector2(0.5f), new Vector2(60)), new UiGroup()));
        _icon = icon.Add(new UIAlertIcon
        {
            Area = area.Require<UiRect>(),
            Icon = icon.Require<UiRect>(),
            Arrow = arrow.Require<UiRect>(),
            ArrowGroup = arrow.Require<UiGroup>(),
            IconGroup = icon.Require<UiGroup>(),
        });
    };

    [Fact]
    public void The_mark_shows_with_the_first_enemy_and_goes_with_the_last()
    {
        var first = Spawn(new Vector3(-5, 0, -5));
        var second = Spawn(new Vector3(5, 0, -5));
        Assert.True(_button!.Icon.Active);

        first.Destroy();
        // The mark is read a frame after the removal, here and for the second enemy.
        Host.Step();
        Assert.True(_button.Icon.Active);
        second.Destroy();
        Host.Step();
        Assert.False(_button.Icon.Active);
    }

    [Fact]
    public void On_a_battle_island_the_mark_never_shows()
    {
        // Must be set before Spawn, which loads the location and so builds the island.
        MakeIsland = (spawn, ground) =>
            new Island { NavMeshSurfaces = [ground], PlayerCharacterSpawnPoint = spawn, BattleZone = true };
        Spawn(new Vector3(-5, 0, -5));

        Assert.False(_button!.Icon.Active);
    }

    [Fact]
    public void A_mark_switched_on_with_no_island_loaded_stays_quiet()
    {
        // This button lives outside the location's scene and is switched on before any island
        // exists. It must stay hidden when an island and an enemy come later, and log no error on
        // the way.
        var scene = Stage.Lasting;
        var button = MakeButton(scene);
        Host.Step();
        Load();
        Spawn(new Vector3(-5, 0, -5));

        Assert.False(button.Icon.Active);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void The_warning_floats_over_an_enemy_that_has_seen_the_hero_and_hides_when_none_has()
    {
        var enemy = Spawn(new Vector3(-1, 0, -4));
        Host.Run(seconds: 1);
        // A second has passed with the enemy near but unaware, so being close is not enough for
        // the warning.
        Assert.Null(_icon!.Target);
        Assert.Equal(0, _icon.IconGroup.Alpha);

        // Makes the enemy aware without it having to see anyone.
        enemy.AddThreatPoint(Player.Transform.Position);
        Host.Run(seconds: 1);
        Assert.Same(enemy, _icon.Target);
        Assert.Equal(1, _icon.IconGroup.Alpha);
        Assert.Equal(0, _icon.ArrowGroup.Alpha);
        // The icon was built at zero, so any other position shows that it was moved to the enemy.
        Assert.True(_icon.Icon.AnchoredPosition != Vector2.Zero);

        // Far off to the side, it waits at the edge with its arrow out.
        enemy.Agent.PlaceAt(new Vector3(-9.5f, 0, 9.5f));
        // Keeps the enemy from walking back into view while the icon settles.
        enemy.Agent.Speed = 0;
        Host.Run(seconds: 2);
        Assert.Equal(1, _icon.ArrowGroup.Alpha);
    }

    private static UIAlertButton MakeButton(Scene scene)
    {
        var root = scene.Add("Alert button");
        var mark = root.AddChild("Mark");
        return root.Add(new UIAlertButton { Icon = mark });
    }
}
