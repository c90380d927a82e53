/*
 * Carries a weapon's configured record through to the shots fired with it. The settings are filled
 * before Load, the bow is tied to its sphere and attack, and activating it hands its action,
 * bullet, period and radius on to them.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Game.Tests.Combat;

public sealed class WeaponTests : Arena
{
    [Fact]
    public void A_worn_bow_sets_its_shot_bullets_rhythm_and_reach_and_its_foes_are_shot()
    {
        // As the remote configuration gives the weapons their records.
        JsonConvert.PopulateObject(
            """{ "_weaponDescriptors": [{ "_id": "long_bow", "_attackRadius": 8, "_attackPeriod": 0.5 }] }""",
            Settings);
        Load();
        var tools = Player.SceneObject.Add(new CharacterToolController { Tools = [] });
        var bow = Player.SceneObject.AddChild("Long bow").Add(new CharacterWeapon
        {
            Id = "long_bow",
            ToolController = tools,
            ToolAction = CharacterAction.UseCrossbow,
            Attack = Bow,
            TriggerSet = Spheres,
            BulletType = BulletType.Bolt,
        });
        var sphere = Spheres.Triggers[1];
        // The sphere must list the bow before SetActive, which selects the sphere by its weapon.
        sphere.Weapons.Add(bow);
        Spheres.OnDamageChanged(4);
        Bow.Damage = 4;

        bow.SetActive(true);
        // Seven units away lies inside the configured reach of 8.
        var foe = Dummy(SpawnAt + new Vector3(7, 0, 0));
        Host.Run(seconds: 2.8f);

        Assert.Equal(
            (CharacterAction.UseCrossbow, BulletType.Bolt, 0.5f, 8f),
            (Bow.ToolAction, Bow.BulletType, Bow.AttackPeriod, sphere.Trigger.Radius));
        Assert.False(Spheres.DefaultAttackTrigger.SceneObject.Active);
        // Three bolts of 4 land within the 2.8 seconds, leaving 38.
        Assert.Equal(50 - (3 * 4), foe.Value);
    }
}
