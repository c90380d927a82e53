/*
 * Checks how the tool the hero holds drives the attacks and the reach rings, on a level loaded
 * through LevelRun. Selecting a tool sets the wind-up time of the attack it serves, and together
 * with the number of foes decides whether a ring is active.
 */
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Content.Tests.Templates.Combat;

public sealed class HeroAttacksTests : LevelRun
{
    [Theory]
    [InlineData(CharacterAction.UseEmptyHands, 0, HeroFightClips.PunchTime)]
    [InlineData(CharacterAction.UseSword, 0, HeroFightClips.SwordStrikeTime)]
    [InlineData(CharacterAction.UseCrossbow, 1, HeroFightClips.CrossbowShotTime)]
    public void The_tool_taken_up_for_a_blow_times_the_attack_it_serves(CharacterAction swing, int attack,
        float windUp)
    {
        Load();
        var tools = Player.SceneObject.FindBelow<CharacterToolController>()!;

        tools.SelectTool(swing);

        Assert.Equal(windUp, Player.Attacks[attack].StartAttackTime);
        Assert.IsType(attack == 0 ? typeof(CharacterMeleeAttack) : typeof(CharacterRangedAttack), Player.Attacks[attack]);
    }

    [Fact]
    public void A_weapon_in_hand_shows_its_reach_on_the_ground_while_foes_are_about_and_bare_fists_show_none()
    {
        Load();
        var tools = Player.SceneObject.FindBelow<CharacterToolController>()!;
        var set = Player.CharacterAttackTriggerSet!;
        // A local function, so the active rings are gathered afresh at each assertion.
        List<string> Rings() =>
        [
            .. set.Triggers.Where(sphere => sphere.TriggerBound!.SceneObject.IsActive)
                .Select(sphere => sphere.SceneObject.Name),
        ];

        tools.SelectTool(CharacterAction.UseSword);
        set.OnEnemyCountChanged(1);
        Assert.Single(Rings());

        // The foe count is still 1 here, so the ring can have gone only because of the tool.
        tools.SelectTool(CharacterAction.UseEmptyHands);
        Assert.Empty(Rings());

        tools.SelectTool(CharacterAction.UseSword);
        // Now the sword is in hand and the count is zero, which shows that a weapon alone does not
        // bring up a ring.
        set.OnEnemyCountChanged(0);
        Assert.Empty(Rings());
    }
}
