/*
 * Checks that a place in a level opens its screen when the hero stands on it and closes it when he
 * leaves. The one test sets a shop place and an upgrade place on opposite sides of his start,
 * moves his transform directly, and runs the host until the list of screens changes.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens.Shop;
using Quillmoor.Content.Screens.Upgrades;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Game.Screens.Shop;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Content.Tests.Screens.Shop;

public sealed class PlacesInLevelTests : LevelRun
{
    [Fact]
    public void The_hero_stepping_onto_a_place_opens_its_screen_and_stepping_off_closes_it()
    {
        Load();
        var start = Player.Transform.Position;
        var scene = Player.SceneObject.Scene!;
        ShopPlace.AddTo(scene, start + new Vector3(8, 0, 0), openFromStart: true);
        UpgradePlace.AddTo(scene, start + new Vector3(-8, 0, 0));
        Host.Run(seconds: 0.2f);
        Assert.Empty(UIScreenLayout.Screens);

        Player.Transform.Position = start + new Vector3(8, 0, 0);
        Host.RunUntil(() => UIScreenLayout.FindScreen<ShopScreen>() is not null);
        Host.Run(seconds: 0.5f);
        Player.Transform.Position = start;
        // Waiting for an empty list means the shop cannot still be open when the upgrade place is
        // reached.
        Host.RunUntil(() => UIScreenLayout.Screens.Count == 0);

        Player.Transform.Position = start + new Vector3(-8, 0, 0);
        Host.RunUntil(() => UIScreenLayout.FindScreen<UpgradeScreen>() is not null);
        Host.Run(seconds: 0.5f);
        var upgrades = UIScreenLayout.FindScreen<UpgradeScreen>()!;
        Assert.NotEmpty(upgrades.Elements);
        Player.Transform.Position = start;
        Host.RunUntil(() => UIScreenLayout.Screens.Count == 0);
    }
}
