/*
 * Finds out which feedback a landing shot plays by giving the candidates different haptic kinds
 * and reading what the recording service received. The haptics plugin has to be running and the
 * feedback library registered before Load, and only then is a bullet fired at a dummy.
 */
using Corvane;
using PlumoTools;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Tests.Core.Feedbacks;
using Feedback = Quillmoor.Game.Core.Feedbacks.FeedbacksLibrary.Feedback;

namespace Quillmoor.Game.Tests.Combat;

public sealed class ShotSoundTests : Arena
{
    private readonly RecordingHapticService _haptics = new();

    // Each moment's feedback buzzes a kind of its own, which tells which of them a landing shot played.
    [Theory]
    [InlineData(BulletType.Magic, false, "MediumImpact")]
    [InlineData(BulletType.Magic, true, "HeavyImpact")]
    [InlineData(BulletType.Arrow, false, "LightImpact")]
    public void A_bolt_of_magic_that_strikes_a_character_lands_as_a_blow_and_an_arrow_with_its_thud(
        BulletType type, bool critical, string played)
    {
        var run = AppHost.CreateDefault().AddPlugin(new RecordingHapticsPlugin(_haptics)).Build()
            .RunAsync(CancellationToken.None);
        // The host is advanced until the start-up task has completed, so the recorder is in place
        // before the shot.
        Host.RunUntil(() => run.IsCompleted);
        Assets.Register("FeedbacksLibrary", () => new FeedbacksLibrary
        {
            HitAttacks = [new Feedback { HapticFallback = HapticFeedbackType.MediumImpact }],
            CriticalHitAttacks = [new Feedback { HapticFallback = HapticFeedbackType.HeavyImpact }],
            ArrowHit = new Feedback { HapticFallback = HapticFeedbackType.LightImpact },
        });
        Load();
        var target = Dummy(new Vector3(3, 0, 0), id: CharacterHealth.PlayerId);
        Bullet.Create(type, attacker: null, CharacterHealth.PlayerId, new Vector3(0, 1, 0), Vector3.UnitX, damage: 12,
            critical);
        Host.Run(seconds: 0.5f);

        // The lost health proves that the shot landed, so a wrong buzz cannot be blamed on a miss.
        Assert.True(target.Value < 50);
        // Comparing the whole list also rules out a second feedback played along with the right
        // one.
        Assert.Equal([played], _haptics.Played.Select(buzz => buzz.Buzz));
    }
}
