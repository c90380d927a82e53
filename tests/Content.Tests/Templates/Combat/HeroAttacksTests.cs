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
}
